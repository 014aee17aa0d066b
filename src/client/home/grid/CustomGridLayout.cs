using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>How the cells of an area are laid out: a step from one row to the next, one from column to column.</summary>
public sealed class CustomGridLayout : Component
{
    public Vector2 rowVector = new(60, 30);
    public Vector2 columVector = new(60, -30);
    public int row = 1;
    public int colum = 1;

    /// <summary>The cell's pattern, holding a <see cref="Block"/>.</summary>
    public Template? prefab;

    public Vector2 PositionOf(int rowIndex, int column) => (rowVector * rowIndex) + (columVector * column);

    internal BlockRow[] Build(BlockMap map)
    {
        var rows = new BlockRow[row];
        for (var r = 0; r < row; r++)
        {
            var rowNode = new Node("Row" + r, Node);
            rows[r] = rowNode.Add<BlockRow>();
            (rows[r].rowIdx, rows[r].blockMap) = (r, map);
            rows[r].items = [.. Enumerable.Range(0, colum).Select(c => MakeBlock(rowNode, rows[r], c))];
        }

        return rows;
    }

    private Block MakeBlock(Node parent, BlockRow owner, int column)
    {
        var block = prefab!.Instantiate<Block>(parent);
        block.Node.Name = "Block" + column;
        block.Node.LocalPosition = PositionOf(owner.rowIdx, column);
        (block.row, block.idx) = (owner, column);
        return block;
    }
}
