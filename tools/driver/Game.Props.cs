using Game.Mokko;

namespace Mokko;

// Steps for the props of the map: moving the companion about, and keeping the trampoline under it.
public sealed partial class Game
{
    private const string Bed = "bedMoveRoot==bedSk/legs";

    /// <summary>The playing companion's figure on the map; there is one once the map has needed it.</summary>
    public MainSceneWexoController Companion =>
        Enter().Host.Stage.Roots.SelectMany(root => root.AllInChildren<MainSceneWexoController>()).SingleOrDefault()
        ?? throw Failure("No companion stands on the map.");

    public MainScenePlay Props => Find<MainScenePlay>("bedMoveRoot");

    /// <summary>Takes the companion by its body and lets it go with its feet on the node's place.</summary>
    public Game DropCompanionOn(string path)
    {
        var figure = Companion.Node;
        var body = PointOf(figure.Find("MokkoBtn")!);
        var place = ScreenPointOf(Find(path));

        // The first stretch only starts the drag; the rest is aimed from where that left the figure.
        PressAt(body).MoveTo(body + Vector2.Normalize(place - ScreenPointOf(figure)) * 40, 0.1);
        MoveTo(Input.PointerPosition + place - ScreenPointOf(figure), 0.25);
        return Advance(0.1).Release();
    }

    /// <summary>Holds the trampoline and keeps moving it under the bouncing companion until the game is over.</summary>
    public Game KeepBedUnderCompanion(double seconds = 60)
    {
        var body = Find("mokoMoveRoot");
        PressAt(PointOf(Bed));
        for (var left = seconds; left > 0 && (Props.gameState == PlayGameState.PlayingJumpGame); left -= 0.05)
        {
            var under = new Vector2(ScreenPointOf(body).X, Input.PointerPosition.Y);
            MoveTo(Input.PointerPosition + (under - ScreenPointOf(Props.Node)), 0.05);
        }
        return Release();
    }

    private static Vector2 ScreenPointOf(Node node) => Vector2.Transform(Vector2.Zero, node.ScreenMatrix);
}
