using Message;

namespace Game.Mokko;

/// <summary>The player's achievements. Both collections are refilled in place whenever the server sends them.</summary>
public sealed class AchievementModel : AbstractModel
{
    /// <summary>In the server's order.</summary>
    public List<CAchievementData> AchievementList { get; } = [];

    /// <summary>By <see cref="EAchievementType"/> value. A category without achievements has no entry.</summary>
    public Dictionary<int, List<CAchievementData>> TypeGroupDic { get; } = [];

    /// <summary>Replaces everything. A record that the table does not know is left out.</summary>
    public void RefreshData(IEnumerable<Achievement> records)
    {
        AchievementList.Clear();
        foreach (var record in records)
        {
            if (DataManager.Instance.getJson<AchievementJson>(record.Id) is { } row) AchievementList.Add(new(record, row));
        }

        TypeGroupDic.Clear();
        foreach (var category in AchievementList.GroupBy(data => data.Config.assort)) TypeGroupDic[category.Key] = [.. category];
        Bus.Send(Const.EVENT_REFRESHACHIEVEMENT_KEY);
    }

    /// <summary>The achievement's level in its chain, counted from 1; 0 when the player has no record of it.</summary>
    public int GetCurIndexInThisType(uint achievementId)
    {
        if (AchievementList.Find(data => data.Id == achievementId)?.Config is not { } row) return 0;
        return TypeGroupDic[row.assort].Count(step => step.Config.type == row.type && step.Id <= achievementId);
    }
}
