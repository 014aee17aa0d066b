using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

/// <summary>The player's progress along the reward tracks.</summary>
public sealed class PerformanceData
{
    public int level;
    public int exp;
    public bool is_mvp;

    /// <summary>The end of the period.</summary>
    public Timestamp? timestamp;

    /// <summary>The free track, from level 1.</summary>
    public List<PerformanceNormalRewardStatus> normalRewardStatus = [];

    /// <summary>The premium track, from level 1.</summary>
    public List<PerformanceMVPRewardStatus> mvpRewardStatus = [];

    /// <summary>The current <see cref="BattlepassperiodJson"/>.</summary>
    public uint period_id;

    public static PerformanceData From(LoginResponse login) => new()
    {
        level = (int)login.Level,
        exp = (int)login.Exp,
        is_mvp = login.IsMvp,
        timestamp = login.BattlepassEndTime,
        normalRewardStatus = [.. FlagsOf(login.RewardsReceived).Select(flags => new PerformanceNormalRewardStatus(flags))],
        mvpRewardStatus = [.. FlagsOf(login.MvpRewardsReceived).Select(flags => new PerformanceMVPRewardStatus(flags))],
        period_id = login.PeriodId,
    };

    private static IEnumerable<List<bool>> FlagsOf(IEnumerable<BattlePassRewardInfo> track) =>
        track.Select(step => step.RewardsReceived.ToList());
}

/// <summary>For each reward of one level of the free track, whether it was claimed.</summary>
public sealed record PerformanceNormalRewardStatus(List<bool> status);

/// <summary>For each reward of one level of the premium track, whether it was claimed.</summary>
public sealed record PerformanceMVPRewardStatus(List<bool> status);
