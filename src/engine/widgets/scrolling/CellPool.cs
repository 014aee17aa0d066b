/*
 * Take reuses the cell put back last and instantiates only when that pattern's stack is empty. The
 * first SizeOf or Take for a pattern creates its entry, and Put destroys a cell whose pattern has
 * none.
 */
namespace Mokko.Engine;

/// <summary>Keeps a list's unused cells, by pattern, under an inactive node.</summary>
internal sealed class CellPool(Node list)
{
    private readonly Node shelf = new("Recycled", list) { Active = false };
    private readonly Dictionary<Template, (Vector2 Size, Stack<Node> Cells)> kinds = [];

    public Vector2 SizeOf(Template pattern) => KindOf(pattern).Size;

    public Node Take(Template pattern) => KindOf(pattern).Cells.TryPop(out var cell) ? cell : pattern.Instantiate(shelf);

    public void Put(Node cell)
    {
        if (!cell.IsAlive || cell.Template == null || !kinds.TryGetValue(cell.Template, out var kind))
        {
            cell.Destroy();
            return;
        }
        cell.SetParent(shelf);
        kind.Cells.Push(cell);
    }

    private (Vector2 Size, Stack<Node> Cells) KindOf(Template pattern)
    {
        if (kinds.TryGetValue(pattern, out var kind)) return kind;
        // One instance is laid out to measure the pattern, then stocked as its first cell.
        var first = pattern.Instantiate(shelf);
        Layout.Rebuild(first);
        return kinds[pattern] = (first.Size, new Stack<Node>([first]));
    }
}
