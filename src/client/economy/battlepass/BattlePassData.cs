namespace Game.Mokko;

/// <summary>What the battle pass views show.</summary>
public sealed class BattlePassData
{
    public PerformanceData performanceData = new();
}
