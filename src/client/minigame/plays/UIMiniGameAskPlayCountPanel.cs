using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>Lists the friends who can be asked for plays.</summary>
public abstract class UIMiniGameAskPlayCountPanel : UIPanel<UIMiniGameAskPlayCountPanel.PanelData>
{
    public sealed class PanelData : UIPanelData
    {
        public IReadOnlyList<WantGameCountUser> Users { get; init; } = [];
    }
}
