namespace Mokko.Engine;

/// <summary>Points as the run of numbers that a template's "x,y x,y" reads as.</summary>
internal static class PointList
{
    public static Vector2[] Pair(float[] numbers) => numbers.Length % 2 == 0
        ? [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))]
        : throw new FormatException("Points are written \"x,y x,y\"; one lacks its y.");

    public static float[] Flatten(IEnumerable<Vector2> points) => [.. points.SelectMany(point => new[] { point.X, point.Y })];
}
