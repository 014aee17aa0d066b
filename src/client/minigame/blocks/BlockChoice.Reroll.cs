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
