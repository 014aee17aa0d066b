public static partial class Texts
{
    /// <summary>
    /// Text ids, not words: ToLanguage turns them into text, and RankLevel is given the level as
    /// argument.
    /// </summary>
    public const int RankLevel = 2520;
    public const int RankTitle = 127010;
    public const int RankWorld = 127011;
    public const int RankFriends = 127012;
    public const int RankNoFriends = 127013;
    public const int RankHomeScore = 127014;
    public const int NotRanked = 108901;
}
