using UI.UIHome;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class HomeScenes : IBenchPage
{
    public IEnumerable<Shot> Scenes =>
    [
        new("full home", game => HomePage.Open(game).Advance(2)) { Start = HomePage.Furnished },

        // The same without its figures, which cost as much as the map's companion does.
        new("full home, furniture only", WithoutFigures) { Start = HomePage.Furnished },
    ];

    private static void WithoutFigures(Game game)
    {
        HomePage.Open(game);
        UIKit.GetPanel<UIHomePanel>()!.WorldManager!.ReleaseMokko();
        game.Advance(2);
    }
}
