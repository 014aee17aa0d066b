using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Another player's profile.</summary>
public abstract class UIFriendInfoPanel : UIPanel<UIFriendInfoData>;

/// <summary>What the profile shows, taken from the player's answer to a profile request.</summary>
public sealed class UIFriendInfoData : IUIData
{
    public UIFriendInfoData() { }

    public UIFriendInfoData(uint userId, GetUserInfoResponse reply)
    {
        UserId = userId;
        playerName = reply.UserName;
        Avatar = reply.Headpic;
        miniGameLvl = reply.CrystalGameMaxLevel;
        homeScore = reply.HomeScore;
        decorationNum = reply.ModuleCount;
        achievementNum = reply.AchievementCount;
        scrapBookCount = reply.ScarpbookCount;
        collectionNum = reply.CollectionCount;
        mokkoInfo = reply.Mokkos.FirstOrDefault();
        luckyValue = mokkoInfo?.LuckyValue ?? 0;
        homeLikeNum = reply.HomeLikeCount;
    }

    public uint UserId { get; }

    public string playerName { get; } = "";

    public UserHeadpic? Avatar { get; }

    public uint miniGameLvl { get; }

    public uint homeScore { get; }

    public uint decorationNum { get; }

    public uint achievementNum { get; }

    public uint scrapBookCount { get; }

    public uint collectionNum { get; }

    public uint luckyValue { get; }

    public uint homeLikeNum { get; }

    public MokkoInfo? mokkoInfo { get; }
}
