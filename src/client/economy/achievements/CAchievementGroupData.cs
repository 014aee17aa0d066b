using Google.Protobuf.WellKnownTypes;

namespace Game.Mokko;

/// <summary>A chain of achievements with rising targets, which the book shows as one entry.</summary>
public sealed class CAchievementGroupData
{
    /// <summary>The <see cref="AchievementJson.type"/> that its steps share.</summary>
    public int GroupType { get; init; }

    public List<CAchievementData> dataList { get; init; } = [];

    /// <summary>The latest time among its steps; null for an empty chain.</summary>
    public Timestamp? Time => dataList.Max(step => step.Time);

    public bool IsHasRewardWaitToClaim => dataList.Exists(step => step.IsWaitToClaim);

    public bool IsOver => dataList.TrueForAll(step => step is { IsComplete: true, IsRewardReceived: true });

    /// <summary>Sorts <see cref="dataList"/> by id and gives the index of the step to show; -1 for an empty chain.</summary>
    public int GetCurShowIndex()
    {
        dataList.Sort((one, other) => one.Id.CompareTo(other.Id));
        if (IsHasRewardWaitToClaim) return dataList.FindIndex(step => step.IsWaitToClaim);
        return IsOver ? dataList.Count - 1 : dataList.FindIndex(step => !step.IsComplete);
    }
}
