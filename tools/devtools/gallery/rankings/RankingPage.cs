using UI;
using UI.Achievement;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class RankingPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        // The furnished home earns achievements at once; their banners are put away, so that the list shows whole.
        Shot.Of<UIRankPanel>().Then(_ => UIKit.ClosePanel<UIAchievementCompletedPopPanel>())
            with { Start = options => Game.StartAs(Players.Regular + Players.WithFurnishedHome, options), Wait = 0.5 },
        Shot.Of<UIRankPanel>().Then(game => game.Tap("UIRankPanel==Root/tabs/friendBtn")).As("friends")
            with { Start = options => Game.StartAs(Players.Regular, options) },
    ];
}
