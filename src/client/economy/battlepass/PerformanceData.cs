namespace Game.Mokko;

/// <summary>The player's progress along the reward tracks.</summary>
public sealed class PerformanceData
{
    /// <summary>The current <see cref="BattlepassperiodJson"/>.</summary>
    public uint period_id;
}
