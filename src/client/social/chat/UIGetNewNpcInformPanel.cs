using Game.Mokko;
using Zarquet;

namespace UI.NPC;

/// <summary>Announces an NPC who has come to visit.</summary>
public sealed class UIGetNewNpcInformPanel : UIPanel<UIGetNewNpcInformPanelData>;

public sealed class UIGetNewNpcInformPanelData : UIPanelData
{
    public AIFriendInfo? Info;
}
