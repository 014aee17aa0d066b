using Zarquet;

namespace Game.Mokko;

/// <summary>Asks before a lost round is given up while the single-player contest runs.</summary>
public abstract class UIMiniGameAbandonConfirmPanel : UIPanel<UIMiniGameAbandonConfirmPanelData>;

public sealed class UIMiniGameAbandonConfirmPanelData : UIPanelData
{
    public uint curLevel;

    /// <summary>Cells cleared in the round.</summary>
    public int num;
}
