namespace Game.Mokko.MiniGame;

// The block that replaces the current one when the player rerolls: one that clears as many lines as possible.
public sealed partial class BlockChoice
{
    public const int SmallestBlock = 1;
    public const int SmallBlock = 2;
    private const int MostLines = 5;

    /// <summary>A block other than the replaced one that clears the most lines, else a small block that fits.</summary>
    public int GetBlockIDReroll(int previous, out int deg)
    {
        var grid = freeGrid();
        Shuffle(weightList);
        for (var lines = MostLines; lines >= 1; lines--)
        {
            for (var i = weightList.Count - 1; i >= 0; i--)
            {
                var id = weightList[i][0];
                if (id != previous && BlockShape.IsIDReroll(id, lines, out deg, grid)) return id;
            }
        }
        return Fallback(previous, grid, out deg);
    }

    /// <summary>
    /// Whether a reroll can deal another block than the one it replaces. It cannot when no block of the level clears a
    /// line and the small block that it falls back on is the one it replaces. Draws nothing, so it changes no reroll.
    /// </summary>
    public bool RerollCanChange(int current)
    {
        var grid = freeGrid();
        var clears = weightList.Any(entry => entry[0] != current
            && Enumerable.Range(1, MostLines).Any(lines => BlockShape.IsIDReroll(entry[0], lines, out _, grid)));
        return clears || Fallback(current, grid, out _) != current;
    }

    private int Fallback(int previous, int[,] grid, out int deg)
    {
        deg = 0;
        if (previous == SmallBlock || weightList.Any(entry => entry[0] == SmallBlock)) return SmallestBlock;
        return BlockShape.IsIDReroll(SmallBlock, 0, out deg, grid) ? SmallBlock : SmallestBlock;
    }

    private void Shuffle(List<List<int>> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Next(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
