using Game.Mokko;
using UI.UIHome;

namespace Mokko.DevTools;

internal sealed class HomePage : IGalleryPage
{
    public static Func<GameOptions, Game> Start => options => Game.StartAs(Players.Regular, options);

    /// <summary>Every scene unlocked with all its pieces built, as a neighbour's home is.</summary>
    public static Func<GameOptions, Game> Furnished => options => Game.StartAs(Players.Regular + Players.WithFurnishedHome, options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIHomePanel>(game => Open(game)).As("first-scene") with { Start = Start },
        Shot.Of<UIHomePanel>(game => Open(game)).As("furnished") with { Start = Furnished },
    ];

    public static Game Open(Game game)
    {
        UIManager.Instance.OpenUIHomePanel();
        game.Until<UIHomePanel>();
        return game.Advance(2);
    }
}
