/*
 * Carries another player's profile to a panel as plain fields. The second constructor copies them
 * from the server's reply, with 0 for optional numbers that the reply leaves out. The companion
 * card's data is a smaller set of the same kind.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Another player's profile, read from the answer about them.</summary>
public sealed class UIFriendInfoData : UIPanelData
{
    public UIFriendInfoData() { }

    public UIFriendInfoData(uint userId, GetUserInfoResponse reply)
    {
        playerName = reply.UserName;
        Avatar = reply.Headpic;
        miniGameLvl = reply.HasCrystalGameMaxLevel ? reply.CrystalGameMaxLevel : 0;
        homeScore = reply.HomeScore;
        decorationNum = reply.HasModuleCount ? reply.ModuleCount : 0;
        achievementNum = reply.AchievementCount;
        scrapBookCount = reply.ScarpbookCount;
        collectionNum = reply.HasCollectionCount ? reply.CollectionCount : 0;
        // Only the first companion is kept; a player with none gets null here and a lucky value of
        // 0.
        mokkoInfo = reply.Mokkos.FirstOrDefault();
        luckyValue = mokkoInfo?.LuckyValue ?? 0;
        homeLikeNum = reply.HomeLikeCount;
        inRank = reply.InLeaderboard;
        userID = userId;
    }

    public string playerName = "";
    public UserHeadpic? Avatar;
    /// <summary>
    /// Holds the level as the server numbers it; ShownLevel turns it into the number to display.
    /// </summary>
    public uint miniGameLvl;
    public uint homeScore;
    public uint decorationNum;
    public uint achievementNum;
    public uint scrapBookCount;
    public uint collectionNum;
    public uint luckyValue;
    public uint homeLikeNum;
    public MokkoInfo? mokkoInfo;
    public bool inRank;
    public uint userID;

    /// <summary>Levels are numbered from 1001; below that nothing has been played, which shows as 0 rather than wrapping.</summary>
    public static uint ShownLevel(uint level) => level > LevelZero ? level - LevelZero : 0;

    /// <summary>
    /// Level 1001 shows as 1 and 1000 as 0. For 999 the plain uint subtraction would give
    /// 4294967295, hence the comparison first.
    /// </summary>
    private const uint LevelZero = 1000;
}

/// <summary>The companion card of another player.</summary>
public sealed class UIFriendWexoInfoData : UIPanelData
{
    public string playerName = "";
    /// <summary>
    /// When null, UIFriendWexoInfoPanel builds no figure and no tags and starts no waving.
    /// </summary>
    public MokkoInfo? mokkoInfo;
}
