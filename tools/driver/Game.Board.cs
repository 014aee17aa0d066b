using Game.Mokko.MiniGame;

namespace Mokko;

// Playing the puzzle board by pointer.
public sealed partial class Game
{
    /// <summary>Picks the block up and drags it so that its square with that index comes over the cell.</summary>
    public Game HoldBlockOver(BlockController block, int square, CellController cell, double seconds = 0.3)
    {
        PressAt(PointOf(block.touch.Node));
        var fromBlock = block.subList[square].Node.Position - block.Node.Position;
        var pointer = cell.Node.Position - fromBlock - new Vector2(0, BlockController.dragOffset);
        return MoveTo(cell.Node.LocalToScreen(cell.Node.WorldToLocal(pointer)), seconds);
    }

    /// <summary>Drags the block over the cell as <see cref="HoldBlockOver"/> does, and lets it go.</summary>
    public Game DropBlock(BlockController block, int square, CellController cell) =>
        HoldBlockOver(block, square, cell).Release();
}
