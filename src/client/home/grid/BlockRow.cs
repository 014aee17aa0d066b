using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>A row of cells of one area, in column order.</summary>
public sealed class BlockRow : Component
{
    public int rowIdx;
    public BlockMap blockMap = null!;
    public Block[] items = [];
}
