/*
 * Builds the gallery's pictures of a mini game round and of its result panel. Two shared shots,
 * Cleared and Multiplied, open the round and drive it to a chosen moment; Shots then renames them
 * and plays some of them further before the picture is taken. The result panel needs no round, as
 * its wins and losses are filled straight from the data given here.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class RoundPage : IGalleryPage
{
    private const uint FirstLevel = 1001;

    // The first block fills the corner that completes the bottom row and the right column at once.
    private static Shot Cleared => Shot.Of<UIMiniGameRoundPanel>(game =>
    {
        // The panel has to be open, and the round given time to set up, before game.Round can hand
        // over a block and a board. Cell 63 is the bottom right corner of an eight by eight board,
        // since 7 * 8 + 7 = 63.
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel });
        game.Advance(2);
        game.DropBlock(game.Round.blockGoNow!, 0, game.Round.Chessboard!.AllCells[63]).Advance(0.75);
    }) with
    { Start = options => Game.StartAs(Players.Regular, options) };

    // A clear over three bonus lines, caught as its multiplier reaches 8 with its sparks around it.
    private static Shot Multiplied => Shot.Of<UIMiniGameRoundPanel>(game =>
    {
        // The bonus row is replaced before the panel opens, so that a round which reads it while
        // setting up finds the new value.
        DataManager.Instance.Tables.Replace(new BlockEffectJson { id = FixedRows.BonusEffect, effectvalue = [[2]] });
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel });
        game.Advance(2);
        game.Round.GetScoreVFXNew(2, 3, 90);
        game.Advance(1.75);
    }) with
    { Start = options => Game.StartAs(Players.Regular, options) };

    /// <summary>
    /// Wait is 0 where the steps themselves stop at the moment to show, as more time would move
    /// past it. For example, scored stands 0.75 + 1.85 = 2.6 after the drop.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel }) with { Wait = 2 },
        Shot.Of<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel }).As("paused")
            .Then(game => game.Advance(2).Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn")),
        Cleared.As("cleared") with { Wait = 0 },
        Multiplied.As("multiplied") with { Wait = 0 },
        // The stars of the clear have reached the ball, which pops the points.
        Cleared.As("scored").Then(game => game.Advance(1.85)) with { Wait = 0 },
        Cleared.As("settling").Then(game => game.PlayUntil(() => game.Round.IsEnd).Advance(1.6)) with { Wait = 0 },
        Shot.Of<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            win = true, level = FirstLevel, score = 1530, items = [new ItemInfoStruct(ItemIds.Gold, 120, 0)],
        }),
        // The last level leaves for the village.
        Shot.Of<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            win = true, level = FirstLevel + 39, score = 2210, items = [new ItemInfoStruct(ItemIds.Gold, 460, 0)],
        }).As("last-level"),
        Shot.Of<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            win = false, level = FirstLevel, score = 800, scoreTarget = 1200,
        }).As("lost"),
        Shot.Of<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            win = false, level = FirstLevel + 2, score = 300, scoreTarget = 400, targetID = 101, targetNow = 4, targetNum = 6,
        }).As("lost-collecting"),
        Shot.Of<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            win = false, level = FirstLevel + 2, score = 40, scoreTarget = 0, targetID = 101, targetNow = 1, targetNum = 2,
        }).As("lost-collecting-only"),
    ];
}
