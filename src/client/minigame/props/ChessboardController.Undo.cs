namespace Game.Mokko.MiniGame;

// What the plates do not hold of a square: its colour, how many steps it has sat, the change it waits for, and the life
// and rounds left to its effects. Undo gives these back to the squares that the previous plate puts back.
public sealed partial class ChessboardController
{
    /// <summary>The state of every square on the board as it stands now, cell by cell, bottom first.</summary>
    public SquaresKept KeepSquares()
    {
        var copy = new DeepCopy();
        return new SquaresKept([.. cells.Select(cell => cell.subBlocksInCell
            .Select(square => new SquareKept(square.m_id, square.Shade, square.step, square.ToChangeId, (BlockSpecialData)copy.Of(square.dataSpecial)!))
            .ToArray())]);
    }

    /// <summary>Gives each square that holds its kept place and id its kept state; call it after the plate is back.</summary>
    public void GiveBackSquares(SquaresKept kept)
    {
        var copy = new DeepCopy();
        for (var i = 0; i < cells.Length && i < kept.Cells.Length; i++)
        {
            var stack = cells[i].subBlocksInCell;
            var squares = kept.Cells[i];
            for (var t = 0; t < stack.Count && t < squares.Length; t++)
            {
                var (square, was) = (stack[t], squares[t]);
                if (square.m_id != was.Id) continue;
                if (square.Shade != was.Shade) square.Shade = was.Shade;
                square.step = was.Step;
                square.ToChangeId = was.ToChangeId;
                copy.Into(square.dataSpecial, was.Data);
            }
        }
    }

    public sealed record SquareKept(int Id, int Shade, int Step, int ToChangeId, BlockSpecialData Data);

    public sealed class SquaresKept(SquareKept[][] cells)
    {
        internal SquareKept[][] Cells { get; } = cells;
    }
}
