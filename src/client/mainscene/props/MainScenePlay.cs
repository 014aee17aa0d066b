using Message;
using UI;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Runs the three props of the map that give the companion something to do: the trampoline whose bed it sits on, the traffic
/// light and the rubbish. Only one job runs at a time, and taps on any prop wait until it ends.
/// </summary>
public sealed partial class MainScenePlay : Component, IDragHandler
{
    private const string AnchorGroup = "WexoPos";
    private const string JumpBody = "mokoMoveRoot";
    private const string MapCameraName = "Camera_MainScene";

    private UserInfoModel model = null!;
    private MainActionJson config = null!;
    private MainSceneWexoController? controller;

    public PlayGameState gameState { get; private set; } = PlayGameState.None;

    /// <summary>A game's end animation is playing; a new game waits for it.</summary>
    public bool isPlayingEndAni { get; private set; }

    /// <summary>True while a job, or the end of a game, is under way. A trip must not start then.</summary>
    public bool IsBusy => gameState != PlayGameState.None || isPlayingEndAni;

    private static MapCamera? MapCam => Node.FindActive(MapCameraName)?.Get<MapCamera>();

    private static bool IsDeparting => Preferences.GetInt(Const.PLAY_TRAVELING_ANI) == 1;

    protected override void Start()
    {
        model = GameMokko.Interface.GetModel<UserInfoModel>();
        config = DataManager.Instance.Tables.Get<MainActionJson>(FixedRows.Trampoline);
        StartJumpGame();
        StartLight();
        StartRubbish();
    }

    protected override void OnDestroy()
    {
        TimeCallBack.StopAllSelf(timer);
        TimeCallBack.StopAllSelf(lightTimer);
    }

    /// <summary>
    /// Finds the playing companion's figure, or makes one when it has none. While a trip lasts nothing is looked for: at the
    /// portal the figure gives up its map controller, so none would be found and a second companion would be made.
    /// </summary>
    private bool SetMainMokkoInfo()
    {
        if (IsTripUnderWay) return false;
        controller = controller is { IsAlive: true } ? controller : FindFigure() ?? MakeFigure();
        return controller != null && controller.Node.ActiveInScene && controller.IsOnMap;
    }

    /// <summary>The companion is on its way out for a trip, or away on one: no prop gives it a job then.</summary>
    public static bool IsTripUnderWay =>
        IsDeparting || Host.Current.Stage.Find<MainScenePanelController>() is { isPlayingTravelAni: true };

    private MainSceneWexoController? FindFigure()
    {
        var anchors = Node.Parent?.Parent?.Find(AnchorGroup);
        var onMap = anchors?.Children.Select(anchor => anchor.AllInChildren<MainSceneWexoController>(true).FirstOrDefault())
            .FirstOrDefault(found => found != null);
        return onMap ?? Host.Current.Stage.Roots.SelectMany(root => root.AllInChildren<MainSceneWexoController>(true)).FirstOrDefault();
    }

    private MainSceneWexoController? MakeFigure()
    {
        if (model.GetCurrentPlayingMokkoInfo() is not { } playing) return null;
        var figure = AssembleMokkoManager.Instance.GetAssembleMokko(
            playing.MokkoID, playerRoot, AssembleMokkoManager.SceneLayer, true, true, true, AssembleMokkoController.mainSceneScale);
        if (figure == null) return null;
        var made = figure.Add<MainSceneWexoController>();
        figure.Require<AssembleMokkoController>().SetMokkoData(true, true, true, playing.MokkoID, false);
        figure.Require<AssembleMokkoController>().mokkoID = playing.MokkoID;
        return made;
    }

    private static void OpenRepairPanel() => UIKit.OpenPanel<UIConfirmRepairPanel>(PanelOpenType.Single, UILevel.Common);
}
