using Game.Mokko;
using Zarquet;

namespace UI.NPC;

/// <summary>An NPC's profile.</summary>
public abstract class UINpcAutobiographyPanel : UIPanel<UINpcAutobiographyPanelData>;

public sealed class UINpcAutobiographyPanelData : UIPanelData
{
    public AIFriendInfo? FriendInfo;
}
