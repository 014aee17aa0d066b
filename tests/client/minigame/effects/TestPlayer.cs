using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

/// <summary>
/// Plays whole rounds of a level through the round screen, by pointer, as a careful player would: it tries every turn
/// of the block and every cell, and prefers clears, the squares it must collect, and a board without lone holes. Every
/// effect, special square and ending runs as in the game. Without a server the round ends at its end request.
/// </summary>
public static class TestPlayer
{
    private const int N = ChessboardController.Size;
    private const double Patience = 900;

    /// <summary>How a round went.</summary>
    public readonly record struct Outcome(bool Won, int Score, int Target, int Collected, int ToCollect);

    public static bool Play(uint level, int seed) => PlayRound(level, seed).Won;

    /// <summary>Plays the level once with that seed; a round that never ends, or any error logged, fails.</summary>
    public static Outcome PlayRound(uint level, int seed, Func<EnergyblocklevelJson, EnergyblocklevelJson>? change = null)
    {
        using var game = Mokko.Game.StartBare(new() { Language = "en", Seed = seed });
        game.ExpectError("Mini Game Result No Net");
        if (change != null && DataManager.Instance.Tables.Find<EnergyblocklevelJson>(level) is { } row)
        {
            DataManager.Instance.Tables.Replace([change(row)]);
        }
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = level });
        game.Advance(2);
        var started = game.Host.Clock.GameSeconds;
        while (!game.Round._hadSendEnd)
        {
            if (game.Host.Clock.GameSeconds - started > Patience) throw new InvalidOperationException($"Level {level} never ended.");
            if (game.DismissRoundPopUps()) continue;
            if (game.Round is { IsEnd: false, endRound: false } && !IsStepRunning()) PlayStep(game);
            else game.Advance(0.5);
        }
        var round = game.Round;
        return new(round.is_success, round.m_score, round.m_scoreTarget, round.m_targetSubBlockNumNow, round.m_targetSubBlockNum);
    }

    /// <summary>The share of seeds 1 to n with which the level is won.</summary>
    public static double WinRate(uint level, int seeds) =>
        Enumerable.Range(1, seeds).Count(seed => Play(level, seed)) / (double)seeds;

    private static bool IsStepRunning()
    {
        var screen = UIKit.GetPanel<UIMiniGameRoundPanel>()?.Node;
        return screen?.Find("Root/OnRemoveMask")?.Active == true || screen?.Find("Root/Mask")?.Active == true;
    }

    // Looks at each turn of the block in order, turning it with the button, then turns it to the best and drops it.
    private static void PlayStep(Mokko.Game game)
    {
        var round = game.Round;
        var board = round.Chessboard!;
        var turns = round.RotBtn.Interactable ? 4 : 1;
        var best = (Value: double.MinValue, Turn: -1, Cell: -1);
        for (var turn = 0; turn < turns; turn++)
        {
            var block = round.blockGoNow!;
            var (cell, value) = BestCell(board, block, round.m_targetSubBlockID, round.m_targetSubBlockNum > round.m_targetSubBlockNumNow);
            if (cell >= 0 && value > best.Value) best = (value, turn, cell);
            if (turns > 1) game.Tap(round.RotBtn.Node).Advance(0.02);
        }
        if (best.Turn < 0)
        {
            var picture = string.Concat(board.AllCells.Select(cell => (cell.pos % N == 0 ? "/" : "") + (cell.m_status == CELL_STATUS.EMPTY ? "." : cell.GetTopSubBlockID().ToString(System.Globalization.CultureInfo.InvariantCulture)[..1])));
            throw new InvalidOperationException($"Block {round.blockGoNow?.id} fits nowhere on {picture}, fits by the round: {round.SettleRound()}, offsets {string.Join(" ", Offsets(round.blockGoNow!))}.");
        }
        for (var turn = 0; turn < best.Turn; turn++) game.Tap(round.RotBtn.Node).Advance(0.02);
        game.DropBlock(round.blockGoNow!, 0, board.AllCells[best.Cell]).Advance(0.1);
    }

    private static (int Cell, double Value) BestCell(ChessboardController board, BlockController block, int target, bool collecting)
    {
        var offsets = Offsets(block);
        var filled = new bool[N * N];
        for (var i = 0; i < N * N; i++) filled[i] = !board.IsCellEmpty(i, true);
        var best = (Cell: -1, Value: double.MinValue);
        var placed = new List<int>(offsets.Count);
        for (var pos = 0; pos < N * N; pos++)
        {
            placed.Clear();
            foreach (var (dr, dc) in offsets)
            {
                int row = pos / N + dr, column = pos % N + dc;
                if (row is < 0 or >= N || column is < 0 or >= N || filled[row * N + column]) break;
                placed.Add(row * N + column);
            }
            if (placed.Count != offsets.Count) continue;
            var value = Value(board, filled, placed, target, collecting);
            if (value > best.Value) best = (pos, value);
        }
        return best;
    }

    // Clears first, then the squares to collect in them, then a board that stays open: lone empty cells are costly.
    private static double Value(ChessboardController board, bool[] filled, List<int> placed, int target, bool collecting)
    {
        var after = (bool[])filled.Clone();
        foreach (var cell in placed) after[cell] = true;
        var cleared = new bool[N * N];
        var lines = 0;
        for (var k = 0; k < N; k++)
        {
            if (Enumerable.Range(0, N).All(j => after[k * N + j])) { lines++; for (var j = 0; j < N; j++) cleared[k * N + j] = true; }
            if (Enumerable.Range(0, N).All(j => after[j * N + k])) { lines++; for (var j = 0; j < N; j++) cleared[j * N + k] = true; }
        }
        var collected = 0;
        for (var i = 0; i < N * N; i++)
        {
            if (!cleared[i]) continue;
            after[i] = false;
            if (collecting && board.AllCells[i].GetTopSubBlockID() == target) collected++;
        }
        var lonely = 0;
        var touching = 0;
        for (var i = 0; i < N * N; i++)
        {
            if (after[i]) continue;
            var open = 0;
            if (i % N > 0 && !after[i - 1]) open++;
            if (i % N < N - 1 && !after[i + 1]) open++;
            if (i / N > 0 && !after[i - N]) open++;
            if (i / N < N - 1 && !after[i + N]) open++;
            if (open == 0) lonely++;
        }
        foreach (var cell in placed)
        {
            if (cell % N == 0 || (cell % N > 0 && filled[cell - 1])) touching++;
            if (cell % N == N - 1 || (cell % N < N - 1 && filled[cell + 1])) touching++;
            if (cell / N == 0 || (cell / N > 0 && filled[cell - N])) touching++;
            if (cell / N == N - 1 || (cell / N < N - 1 && filled[cell + N])) touching++;
        }
        var free = after.Count(taken => !taken);
        return lines * 12 + lines * lines * 3 + collected * 9 - lonely * 4 + touching * 0.5 + free * 0.2;
    }

    // Where the block's squares lie against its first, one cell pitch apart: (rows down, columns right).
    private static List<(int, int)> Offsets(BlockController block)
    {
        var squares = block.subList.Select(square => square.Node.Position).ToList();
        var pitch = squares.SelectMany(a => squares.Select(b => MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y))))
            .Where(gap => gap > 0.001f).DefaultIfEmpty(1).Min();
        return [.. squares.Select(at => ((int)MathF.Round((squares[0].Y - at.Y) / pitch), (int)MathF.Round((at.X - squares[0].X) / pitch)))];
    }
}
