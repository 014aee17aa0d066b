public static partial class Texts
{
    /// <summary>
    /// The value is a language id, not the words; ToLanguage looks it up.
    /// </summary>
    public const int FriendsNewsTitle = 105100;
    public const int NewFriendTitle = 105130;

    /// <summary>{0} is the friend's name.</summary>
    public const int NewFriendMention = 1776;

    public const int NewFriendGreat = 105132;
}
