using System.Globalization;

namespace Mokko.Engine;

/// <summary>
/// The strings of small whole numbers, made once, so that a counter redrawn at every frame or every clear makes no
/// garbage. Larger numbers are formatted as they come.
/// </summary>
public static class Numerals
{
    /// <summary>Counters of points, steps and goals stay below this.</summary>
    public const int Kept = 1000;

    private static readonly string[] kept = [.. Enumerable.Range(0, Kept).Select(number => Format(number))];

    public static string Of(long number) => number is >= 0 and < Kept ? kept[number] : Format(number);

    public static string Of(ulong number) => number < Kept ? kept[number] : number.ToString(CultureInfo.InvariantCulture);

    private static string Format(long number) => number.ToString(CultureInfo.InvariantCulture);
}
