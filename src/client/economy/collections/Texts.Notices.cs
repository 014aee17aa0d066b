public static partial class Texts
{
    /// <summary>
    /// Used when the season has no row or its windowdes is 0.
    /// </summary>
    public const int SeasonDescFallback = 105141;
}
