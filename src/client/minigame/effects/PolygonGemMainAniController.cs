namespace Game.Mokko.MiniGame;

/// <summary>A polygon gem throws a line to each cell that it changes.</summary>
public sealed class PolygonGemMainAniController : Component
{
    /// <summary>The lines of the latest throw; each goes when its spark lands.</summary>
    public readonly List<PolygonGemLineController> lineController = [];

    /// <summary>Draws a line from the gem to each end, over the layer; positions are the world's.</summary>
    public void Play(Node layer, Vector2 begin, IReadOnlyList<Vector2> ends)
    {
        lineController.Clear();
        foreach (var end in ends)
        {
            var line = PolygonGemLineController.Make(layer);
            line.Play(begin, end);
            lineController.Add(line);
        }
    }
}
