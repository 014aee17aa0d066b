/*
 * Plays a mini-game round through the game's interface and checks that the undo prop takes back a
 * whole step. A pass of the loop snapshots the board and the tray as text, plays a step, taps the
 * prop and compares fresh snapshots with the old ones. Board, Tray and their helpers turn the live
 * objects into strings, so later changes to those objects can't alter an earlier snapshot.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class UndoJourneys
{
    /// <summary>Level 1006 starts with gems and barriers on the board.</summary>
    private const uint BarrierLevel = 1006;

    // Each step is taken back whole: every square's kind, colour, pending change and effects, each cell's direction,
    // and the two blocks as they lay in the tray, turned as they were.
    [Fact]
    public void UndoPutsEverySquareAndTheTrayBackAsTheyWere()
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.SetLevelNumber(11);
            player.Grant(ItemIds.UndoProp, 30);
        }));
        game.OpenRound(BarrierLevel);
        var round = game.Round;
        round.m_scoreTarget = 100_000;
        game.DismissRoundPopUps();

        for (var step = 0; step < 8 && !round.IsEnd; step++)
        {
            // A snapshot taken while a step still runs would catch squares in mid-change.
            game.Until(() => !round.IsStepRunning);
            var before = Board(round);
            var tray = Tray(round);
            game.PlayOneStep().Until(() => !round.IsStepRunning);
            // The step may have ended the round, which leaves nothing to undo.
            if (round.IsEnd) break;
            game.TapProp("Back2PrevStepBtn").Advance(1);

            Assert.Equal(tray, Tray(round));
            Assert.Equal(before, Board(round));
            // Plays on after the undo, so that the next pass starts from another board.
            game.PlayOneStep().Until(() => !round.IsStepRunning);
        }
    }

    private static string Board(RoundController round) => string.Join("\n", round.Chessboard!.AllCells.Select(cell =>
        $"{cell.pos}:{cell.m_status}/{cell.m_cellDirection}:" + string.Join(",", cell.subBlocksInCell.Select(square =>
            $"{square.m_id}.{square.Shade}.{square.ToChangeId}.{square.step}.{square.icon.Sprite?.Name}.{Special(square.dataSpecial)}"))));

    private static string Special(BlockSpecialData data) =>
        $"{data.iskeep}/{data.iseliminate}/{data.isresetkeep}/{data.effectDatas.Count}";

    private static string Tray(RoundController round) =>
        $"{Block(round.blockGoNow)} | {Block(round.blockGoNext)}";

    /// <summary>
    /// Positions are rounded so that tiny float differences don't count; a missing block gives "-".
    /// </summary>
    private static string Block(BlockController? block) => block == null ? "-" :
        $"{block.id}:" + string.Join(",", block.subList.Select(square =>
            $"{square.m_id}.{square.Shade}.{square.icon.Sprite?.Name}@{Math.Round(square.Node.Position.X)},{Math.Round(square.Node.Position.Y)}"));
}
