namespace Game.Mokko.MiniGame;

/// <summary>Finds the board cell under a world point, as a point query against the cells that are on screen.</summary>
public sealed class CellHitTest : Singleton<CellHitTest>
{
    private readonly List<CellController> cells = [];

    public void Add(CellController cell)
    {
        if (!cells.Contains(cell)) cells.Add(cell);
    }

    public void Remove(CellController cell) => cells.Remove(cell);

    public CellController? CellAt(Vector2 world)
    {
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            var cell = cells[i];
            if (!cell.IsRunning) continue;
            if (cell.Node.WorldRect.Contains(world)) return cell;
        }
        return null;
    }
}
