namespace Game.Mokko.MiniGame;

/// <summary>One line of a polygon gem, from the gem to <see cref="pos"/>, drawn by a spark that runs along it.</summary>
public sealed class PolygonGemLineController : Component
{
    public const string Spark = "effects/polygon_spark";

    /// <summary>The far end of the line.</summary>
    public Node pos = null!;

    /// <summary>The spark that runs from the line's start to its end.</summary>
    public Image LineRenderer = null!;

    public static PolygonGemLineController Make(Node layer)
    {
        var line = GemFlight.Make<PolygonGemLineController>(layer, "GemLine");
        line.pos = new Node("End", line.Node);
        line.LineRenderer = GemFlight.Spark(line.Node, Spark);
        return line;
    }

    /// <summary>Starts the line at the gem and ends it at the cell, both world positions.</summary>
    public void Play(Vector2 begin, Vector2 end)
    {
        Node.Active = false;
        Node.Position = begin;
        pos.Position = end;
        Node.Active = true;
        GemFlight.Launch(Node, LineRenderer.Node, Node.Position, pos.Position);
    }
}
