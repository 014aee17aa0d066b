namespace Game.Mokko.MiniGame;

/// <summary>A special square in a block's shape.</summary>
public sealed class SpecialPos(int id, int row, int col)
{
    public int id = id;
    public int row = row;
    public int col = col;
}

/// <summary>A dealt block, enough to build it again: its id, rotation, special squares and the changes effects made.</summary>
public sealed class BlockInfo
{
    public int id;
    public int deg;
    public List<SpecialPos> special = [];

    /// <summary>Square index in the block → the one id it was turned into, with its direction.</summary>
    public Dictionary<int, Dictionary<int, Cell_Direction>> effectCellDic = [];
}

/// <summary>A square id and its direction.</summary>
public sealed class SubBlockInfo(int id, Cell_Direction dir)
{
    public int id = id;
    public Cell_Direction dir = dir;
}

/// <summary>A solid cell of a shape: its index among the solid cells, its row and column.</summary>
public sealed class SubBlockPos(int pos, int row, int col)
{
    public int pos = pos;
    public int row = row;
    public int col = col;
}
