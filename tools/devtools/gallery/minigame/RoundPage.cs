using Game.Mokko;
using Game.Mokko.MiniGame;

namespace Mokko.DevTools;

internal sealed class RoundPage : IGalleryPage
{
    private const uint FirstLevel = 1001;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel }) with { Wait = 2 },
        Shot.Of<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel }).As("paused")
            .Then(game => game.Advance(2).Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn")),
        Shot.Of<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            win = true, level = FirstLevel, score = 1530, items = [new ItemInfoStruct(ItemIds.Gold, 120, 0)],
        }),
        Shot.Of<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            win = false, level = FirstLevel, score = 800, scoreTarget = 1200,
        }).As("lost"),
    ];
}
