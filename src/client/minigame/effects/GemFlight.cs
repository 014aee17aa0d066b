namespace Game.Mokko.MiniGame;

/// <summary>A gem's spark: a small picture over the board that flies from the gem to a cell and goes when it lands.</summary>
internal static class GemFlight
{
    public const float Seconds = 0.2f;
    private static readonly Vector2 Size = new(48);

    /// <summary>A holder on the layer for a controller of one flight; the controller adds its marks to it.</summary>
    public static T Make<T>(Node layer, string name) where T : Component, new() =>
        new Node(name, layer).Add<T>();

    /// <summary>The flying picture, as a child of the holder.</summary>
    public static Image Spark(Node holder, string sprite)
    {
        var spark = new Node("Spark", holder) { Size = Size }.Add<Image>();
        spark.Sprite = Zibbets.Load<Sprite>(sprite);
        return spark;
    }

    /// <summary>Flies the spark between two points of the world; the holder goes when it lands.</summary>
    public static void Launch(Node holder, Node spark, Vector2 from, Vector2 to)
    {
        spark.Position = from;
        spark.MoveTo(to, Seconds).OnComplete(holder.Destroy);
    }
}
