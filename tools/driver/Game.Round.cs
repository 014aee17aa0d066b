using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko;

// Playing whole rounds of the puzzle by pointer.
public sealed partial class Game
{
    private const int BoardSide = ChessboardController.Size;

    /// <summary>The longest a round may take, in game seconds, before it counts as hung.</summary>
    private const double RoundPatience = 600;

    public RoundController Round => UIKit.GetPanel<UIMiniGameRoundPanel>()?.Round
        ?? throw new GameException("No round is open.");

    /// <summary>Drops the current block where it completes the most lines, turning it when it fits nowhere as it is.</summary>
    public Game PlayOneStep() => PlayOneStep(fewestLines: false);

    /// <summary>Drops the current block where it completes the fewest lines, turning it when it fits nowhere as it is.</summary>
    public Game PlayOneStepCompletingLeast() => PlayOneStep(fewestLines: true);

    private Game PlayOneStep(bool fewestLines)
    {
        UntilRoundIdle();
        var round = Round;
        var block = round.blockGoNow ?? throw new GameException("The round has no block to place.");
        for (var turn = 0; turn < 4; turn++)
        {
            if (BestCell(round.Chessboard!, block, fewestLines) is { } cell)
            {
                DropBlock(block, 0, cell);
                return Advance(0.1);
            }

            Tap(round.RotBtn.Node).Advance(0.3);
        }

        throw new GameException($"Block {block.id} fits nowhere on the board.");
    }

    /// <summary>Plays steps until the round's result shows.</summary>
    public UIMiniGameResultPanel PlayRound()
    {
        PlayUntil(() => UIKit.GetPanel<UIMiniGameResultPanel>() is { State: PanelState.Opening });
        return Until<UIMiniGameResultPanel>();
    }

    /// <summary>Plays steps, or lets the ending run, until the condition holds.</summary>
    public Game PlayUntil(Func<bool> done)
    {
        var started = Host.Clock.GameSeconds;
        while (!done())
        {
            if (Host.Clock.GameSeconds - started > RoundPatience) throw new GameException("The round never ended.");
            if (DismissRoundPopUps()) continue;
            if (Round is { IsEnd: false, endRound: false } && !IsStepRunning()) PlayOneStep();
            else Advance(0.5);
        }

        return this;
    }

    private void UntilRoundIdle() => Until(() => !IsStepRunning());

    // The screen masks itself during the intro and while a step clears lines.
    private static bool IsStepRunning()
    {
        var screen = UIKit.GetPanel<UIMiniGameRoundPanel>()?.Node;
        return screen?.Find("Root/OnRemoveMask")?.Active == true || screen?.Find("Root/Mask")?.Active == true;
    }

    // The square offsets follow from where the block's squares lie, one cell pitch apart.
    private static CellController? BestCell(ChessboardController board, BlockController block, bool fewestLines)
    {
        var squares = block.subList.Select(square => square.Node.Position).ToList();
        var pitch = Pitch(squares);
        var offsets = squares.Select(at => ((int)MathF.Round((squares[0].Y - at.Y) / pitch), (int)MathF.Round((at.X - squares[0].X) / pitch))).ToList();
        CellController? best = null;
        var bestLines = fewestLines ? int.MaxValue : -1;
        for (var pos = 0; pos < BoardSide * BoardSide; pos++)
        {
            var cells = offsets.Select(offset => (Row: pos / BoardSide + offset.Item1, Column: pos % BoardSide + offset.Item2)).ToList();
            if (cells.Any(cell => cell.Row is < 0 or >= BoardSide || cell.Column is < 0 or >= BoardSide)) continue;
            var taken = cells.Select(cell => cell.Row * BoardSide + cell.Column).ToHashSet();
            if (taken.Any(index => !board.IsCellEmpty(index, true))) continue;
            var lines = LinesCompleted(board, taken);
            if (fewestLines ? lines >= bestLines : lines <= bestLines) continue;
            (best, bestLines) = (board.AllCells[pos], lines);
        }

        return best;
    }

    private static float Pitch(List<Vector2> squares)
    {
        var gaps = squares.SelectMany(a => squares.Select(b => MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y))))
            .Where(gap => gap > 0.001f);
        return gaps.DefaultIfEmpty(1).Min();
    }

    private static int LinesCompleted(ChessboardController board, HashSet<int> placed)
    {
        bool Filled(int index) => placed.Contains(index) || !board.IsCellEmpty(index, true);
        var rows = Enumerable.Range(0, BoardSide).Count(row => Enumerable.Range(0, BoardSide).All(column => Filled(row * BoardSide + column)));
        var columns = Enumerable.Range(0, BoardSide).Count(column => Enumerable.Range(0, BoardSide).All(row => Filled(row * BoardSide + column)));
        return rows + columns;
    }
}
