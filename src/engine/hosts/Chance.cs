namespace Mokko.Engine;

/// <summary>Random numbers from the host's seed, so that a run can be repeated.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static int NextSeed() => Host.Current.Random.Next();
}
