using UI.UIHome;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class HomeScenes : IBenchPage
{
    public IEnumerable<Shot> Scenes =>
    [
        // The map behind the home goes on idling, and its first turns would fall among the frames measured.
        new("full home, past the map's first idle turns", game => HomePage.Open(game).Advance(MapScenes.PastFirstIdleTurns))
        {
            Start = HomePage.Furnished,
        },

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
