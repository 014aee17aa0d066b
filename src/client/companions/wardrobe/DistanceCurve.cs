namespace Game.Mokko;

/// <summary>A value that follows the distance from a carousel's middle, straight between its keys and level beyond them.</summary>
public static class DistanceCurve
{
    /// <summary>Reads keys given as distance and value in turn, for either side of the middle alike.</summary>
    public static float Evaluate(IReadOnlyList<float> keys, float x)
    {
        if (keys.Count < 2) return 1;
        var d = MathF.Abs(x);
        if (d <= keys[0]) return keys[1];
        for (var i = 2; i + 1 < keys.Count; i += 2)
        {
            if (d > keys[i]) continue;
            var t = (d - keys[i - 2]) / (keys[i] - keys[i - 2]);
            return float.Lerp(keys[i - 1], keys[i + 1], t);
        }
        return keys[^1];
    }
}
