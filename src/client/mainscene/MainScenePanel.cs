using Zarquet;

namespace Game.Mokko;

/// <summary>The panel over the map, open for as long as a player with a companion is in the game.</summary>
public sealed partial class MainScenePanel : UIPanel
{
    public void SetVisible(bool visible)
    {
        var group = Node.GetOrAdd<Group>();
        group.Alpha = visible ? 1 : 0;
        group.Interactable = visible;
    }
}
