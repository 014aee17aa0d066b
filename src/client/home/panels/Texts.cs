// The texts of the home's panels.
public static partial class Texts
{
    /// <summary>
    /// The message of the dialog OnBuyBtnClick raises when gold is below the price; ToTheShop
    /// labels its confirm button and PlayForGold its cancel button.
    /// </summary>
    public const int GoldShortfall = 6897;
    public const int ToTheShop = 1239;
    /// <summary>
    /// Shared by two dialogs, as the cancel label there and as the confirm label after
    /// PlayToUnlock, so its wording has to fit both.
    /// </summary>
    public const int PlayForGold = 6899;
    public const int PlayToUnlock = 6900;
    public const int NotNow = 6898;
    public const int ShopStillLocked = 9108;
    public const int NeedsGameLevel = 2518;
    public const int FriendRequestSent = 1756;
    /// <summary>
    /// Joined directly in front of a level number in code, so it takes no argument; UnlocksAtScore
    /// is joined to a score the same way.
    /// </summary>
    public const int FunctionLevel = 1506;
    public const int UnlocksAtScore = 6811;
    /// <summary>
    /// Unlike UnlocksAtScore, this one gets the score as an argument of ToLanguage.
    /// </summary>
    public const int NextLevelAtScore = 6864;
    public const int HomeLevelUp = 116500;
    public const int HomeCoinBonus = 116501;
    public const int ClaimReward = 116502;
    public const int SceneComplete = 116503;
    public const int UnlockNextScene = 116504;
    public const int HomeFunctions = 116505;
    public const int NextHomeLevel = 116506;
    public const int BecomeStronger = 116507;
    public const int BecomeStrongerHint = 116508;
    public const int GoHome = 116509;
    public const int GoDecorate = 116510;
    public const int Buy = 116511;
    public const int Build = 116512;
    public const int PutOn = 116513;
    public const int Play = 116514;
    public const int NewFurniture = 116515;
    public const int Share = 116516;
    public const int SceneMap = 116517;
    public const int AddFriend = 116518;
    public const int BackHome = 116519;
    public const int NextHome = 116520;
    public const int BuyFurnitureQuestion = 116521;
    public const int Purchased = 116523;
    public const int Limited = 116524;
    public const int HomeScore = 116525;
    public const int Styles = 116526;
    public const int HomeLike = 116527;
    public const int HomeLiked = 116528;
}
