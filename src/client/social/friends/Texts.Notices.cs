public static partial class Texts
{
    public const int FriendsNewsTitle = 105100;
    public const int SocialActionAddFriend = 105101;
    public const int SocialActionLikeHome = 105102;
    public const int SocialActionSendGameCount = 105103;
    public const int SocialActionSendCollection = 105104;
    public const int SocialActionTradeCollection = 105105;
    public const int SocialActionVisitHome = 105106;
    public const int SocialActionsMore = 105107;
    public const int NewFriendTitle = 105130;

    /// <summary>{0} is the friend's name.</summary>
    public const int NewFriendMention = 105131;

    public const int NewFriendGreat = 105132;
}
