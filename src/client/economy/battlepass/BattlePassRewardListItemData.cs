using GameLogic.Entities;

namespace UI.UIBattlePass;

/// <summary>One level of the reward track as its row shows it.</summary>
public sealed class BattlePassRewardListItemData
{
    public BattlePassRewardListItemData() { }

    /// <summary>Copies everything but <see cref="OnClick"/>.</summary>
    public BattlePassRewardListItemData(BattlePassRewardListItemData other)
    {
        (IsMvp, IsLocked, LevelID, CurLevel) = (other.IsMvp, other.IsLocked, other.LevelID, other.CurLevel);
        (IsNormalClaim, IsMvpClaim) = (other.IsNormalClaim, other.IsMvpClaim);
        NormalRewardItemInfos = [.. other.NormalRewardItemInfos];
        MvpRewardItemInfos = [.. other.MvpRewardItemInfos];
    }

    /// <summary>The player holds the premium track.</summary>
    public bool IsMvp { get; set; }

    /// <summary>The level is above the player's.</summary>
    public bool IsLocked { get; set; }

    public uint LevelID { get; set; }
    public uint CurLevel { get; set; }
    public bool IsNormalClaim { get; set; }
    public bool IsMvpClaim { get; set; }
    public List<ItemInfo> NormalRewardItemInfos { get; set; } = [];
    public List<ItemInfo> MvpRewardItemInfos { get; set; } = [];
    public Action? OnClick { get; set; }

    /// <summary>The free reward is due: reached and not claimed.</summary>
    public bool FreeWaiting => !IsNormalClaim && !IsLocked;

    public bool MvpWaiting => IsMvp && !IsMvpClaim && !IsLocked;

    /// <summary>Whether the row's claim button has something to claim.</summary>
    public bool Claimable => !IsLocked && ((!IsMvp && !IsNormalClaim) || (IsMvp && !IsMvpClaim));
}

/// <summary>The states that a reward can be in.</summary>
public enum BattlePassRewardStatus
{
    Locked = 0,
    Unlocked = 1,
    Claimed = 2,
}
