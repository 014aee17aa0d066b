using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

/// <summary>One achievement of the player. What a screen changes here lasts until the server next sends them all.</summary>
public sealed class CAchievementData(Achievement record, AchievementJson config)
{
    public uint Id { get; } = record.Id;

    /// <summary>The epoch when the server sent none.</summary>
    public Timestamp Time { get; } = record.Time ?? new Timestamp();

    public int Progress { get; } = record.Progress;
    public bool IsNew { get; set; } = record.IsNew;
    public bool IsRewardReceived { get; set; } = record.RewardsReceived;

    /// <summary>How many of all players have it; a tenth of the server's figure.</summary>
    public float GlobalPercent { get; } = record.GlobalPercent / 10f;

    public AchievementJson Config { get; } = config;

    /// <summary>Exactly at the target: the server does not count past it.</summary>
    public bool IsComplete => Progress == Config.value;

    public bool IsWaitToClaim => IsComplete && !IsRewardReceived;
}
