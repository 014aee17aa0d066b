using Zarquet;

namespace Game.Mokko;

/// <summary>What the battle pass views show. An update refills the calendar in place and replaces the other three.</summary>
public sealed class BattlePassData : UIPanelData
{
    public List<CalendarDayData> playerCalendarDatas { get; } = [];
    public BattlePassLevelData levelData { get; set; } = new();
    public PerformanceData performanceData { get; set; } = new();
    public JobOrderDatas JobOrderDatas { get; set; } = new();
}
