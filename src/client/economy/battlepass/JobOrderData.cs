using Message;

namespace Game.Mokko;

/// <summary>One quest of the battle pass.</summary>
public sealed class JobOrderData
{
    /// <summary>Its <see cref="TaskJson"/>.</summary>
    public uint questId;

    public bool isDaily;
    public uint questTypeId;

    /// <summary>The amount to reach.</summary>
    public uint doneObject;

    public uint progress;
    public bool rewardsReceived;

    public static JobOrderData From(BattlePassQuest quest) => new()
    {
        questId = quest.QuestId,
        isDaily = quest.IsDaily,
        questTypeId = quest.QuestTypeId,
        doneObject = quest.Object,
        progress = quest.Progress,
        rewardsReceived = quest.RewardsReceived,
    };
}
