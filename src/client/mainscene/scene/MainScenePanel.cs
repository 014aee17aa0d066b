using Zarquet;

namespace Game.Mokko;

/// <summary>The panel over the map, open for as long as a player with a companion is in the game.</summary>
public sealed partial class MainScenePanel : UIPanel<MainScenePanelData>
{
    /// <summary>Hides the whole overlay and its taps, as the tutorial does for its own scenes.</summary>
    public void SetVisible(bool visible)
    {
        var group = Node.GetOrAdd<Group>();
        group.Alpha = visible ? 1 : 0;
        group.Interactable = visible;
    }

    protected override void OnInit(IUIData? uiData) => Node.GetOrAdd<MainScenePanelController>();

    protected override void OnShow() => Log.Info("mainscene show");

    protected override void OnClose() => Node.Get<MainScenePanelController>()?.Leave();
}
