public static partial class Texts
{
    /// <summary>
    /// Language ids, not text; ToLanguage turns such ids into words.
    /// </summary>
    public const int ActivityPKTitle = 105110;
    public const int ActivityPKBegun = 105111;
}
