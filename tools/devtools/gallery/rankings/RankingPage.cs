using UI;

namespace Mokko.DevTools;

internal sealed class RankingPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIRankPanel>() with { Start = options => Game.StartAs(Players.Regular + Players.WithFurnishedHome, options) },
        Shot.Of<UIRankPanel>().Then(game => game.Tap("UIRankPanel==Root/tabs/friendBtn")).As("friends")
            with { Start = options => Game.StartAs(Players.Regular, options) },
    ];
}
