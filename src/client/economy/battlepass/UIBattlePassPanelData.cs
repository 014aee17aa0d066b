using Zarquet;

namespace Game.Mokko;

public sealed class UIBattlePassPanelData : UIPanelData
{
    /// <summary>Opens with the offer of the premium track.</summary>
    public bool showMVP { get; init; }

    /// <summary>Opened from the mini game.</summary>
    public bool miniGame { get; init; }
}
