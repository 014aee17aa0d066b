namespace Zarquet;

public sealed partial class UIManager
{
    private const string MainScenePanelName = "MainScenePanel";

    /// <summary>Tells the map camera that it may be dragged only while nothing but the main screen lies over it.</summary>
    public static void CheckMapCameraCanDrag()
    {
        var covering = Table.All.Where(CoversMap).ToList();
        Bus.Send(Const.EVENT_CHECK_MAPCAMERA, covering is [] or [{ Node.Name: MainScenePanelName }]);
    }

    private static bool CoversMap(IPanel panel) =>
        panel is { State: PanelState.Opening, Info.Level: UILevel.Common or UILevel.PopUI or UILevel.NetUI };
}
