namespace Game.Mokko.MiniGame;

/// <summary>Makes squares, inside a waiting block or on top of a board cell, and keeps the cells whose top an effect made this step.</summary>
public sealed class SubBlockManager : Singleton<SubBlockManager>
{
    public const string SubBlockTemplate = "New/Prefabs/MiniGame/SubBlock";

    public List<int> NewBornCellList { get; } = [];

    /// <summary>A square inside a block view, at its layout offset and sibling place.</summary>
    public SubBlockController MakeSubBlock(int id, int index, Node parent, blockPosXY xy)
    {
        var node = Make(parent);
        node.LocalPosition = new Vector2(xy.x, xy.y);
        node.SiblingIndex = index;
        var subBlock = node.Require<SubBlockController>();
        subBlock.IDProperty = id;
        return subBlock;
    }

    /// <summary>A square on top of the cell's stack, which makes the cell PLACED.</summary>
    public SubBlockController MakeSubBlock(int id, CellController cell, Cell_Direction direction)
    {
        cell.CollectSubBlockID(id);
        var subBlock = Make(cell.SubBlockRoot).Require<SubBlockController>();
        subBlock.IDProperty = id;
        var special = DataManager.Instance.Tables.Find<BlockspecialJson>(id);
        subBlock.SetDirection(special is { isdirect: 0 } ? Cell_Direction.None : direction);
        cell.subBlocksInCell.Add(subBlock);
        cell.m_status = CELL_STATUS.PLACED;
        subBlock.cell = cell;
        return subBlock;
    }

    public void AddNewBornList(IEnumerable<int> positions) => NewBornCellList.AddRange(positions);

    public void ClearNewBornList() => NewBornCellList.Clear();

    private static Node Make(Node parent)
    {
        var node = Zibbets.Load<Template>(SubBlockTemplate)!.Instantiate(parent, "SubBlock");
        node.LocalPosition = Vector2.Zero;
        node.Scale = Vector2.One;
        return node;
    }
}
