using Zarquet;

namespace Game.Mokko;

/// <summary>Tells the player that the companion has lived something new.</summary>
public sealed class UIMokkoLifeTipPanel : UIPanel<UIMokkoLifeTipPanelDate>;

public sealed class UIMokkoLifeTipPanelDate : UIPanelData
{
    /// <summary>Whether to show only the newest moment.</summary>
    public bool showNewest;

    /// <summary>How many moments are new.</summary>
    public int uncheckedNum;
}
