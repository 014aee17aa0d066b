using GameLogic;
using Message;
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>
/// Runs the tutorial over the live screens: waits for a step's trigger, shows the step's view over its target, and when
/// the view is done moves the guide on to the next step. A step of 0 closes it.
/// </summary>
public sealed partial class UIGuidePanel : UIPanel
{
    /// <summary>Blocks the screen outside the view; a hole lets the target take its taps.</summary>
    [Bind] public Node bg_cover = null!;

    /// <summary>One view per step kind: entry t − 1 shows kind t.</summary>
    [Bind] public List<Node> guideTypeObj = [];

    public uint stepId;
    public GuideType _guideType;
    public FinishType _finishType;
    public GuideJson _guideJson = new();
    public string path = "";
    public EventInfo? eventInfo;

    private OrderedDictionary<uint, GuideJson> _guideDic = [];
    private readonly Dictionary<FinishType, string> _guidePathDic = [];

    private static GuideModel Model => GameMokko.Interface.GetModel<GuideModel>();

    /// <summary>The cover, which the views open a hole in.</summary>
    public GuideCover Cover => bg_cover.GetOrAdd<GuideCover>();

    protected override void OnInit(IUIData? uiData)
    {
        UIKit.ClosePanel<UIAITopPanel>();
        _guideDic = DataManager.Instance.getJsonDict<GuideJson>();
        Model.FixGuideStep();
        InitPathDic();
        this.Listen<int>(Const.CHAT2GUIDE_TRIGGEREVENT, OnSkipToNewEventGuide);
    }

    protected override void OnShow() => InitData();

    protected override void OnHide() => LeaveScreen();

    protected override void OnClose()
    {
        LeaveScreen();
        this.StopListening(Const.CHAT2GUIDE_TRIGGEREVENT);
        this.StopListening(Const.MODEL2GUIDE_WEBCALLBACK);
    }

    /// <summary>Takes the model's step and arms it; closes the panel when the tutorial is over.</summary>
    public void InitData()
    {
        stepId = Model.stepId;
        if (stepId == 0)
        {
            Log.Info("新手引导结束");
            UIKit.OpenPanel<UIAITopPanel>(UILevel.Const);
            SetGuideOpenBool(false);
            CloseSelf();
            return;
        }

        _guideJson = _guideDic[stepId];
        _guideType = (GuideType)_guideJson.type;
        _finishType = (FinishType)_guideJson.finish;
        RefreshView();
        Log.Info($"begin guideID={stepId} path={path}");
    }

    public void RefreshView()
    {
        DeactivateViews();
        if (_guideJson.trigger != 0) RegisterListener();
        else OnTriggerFinish();
    }

    /// <summary>The end of every step: the model moves on and reports, and the next step is armed.</summary>
    public void OnStepFinished()
    {
        SetMapCameraCanDrag(true);
        Cover.ClearHole();
        stepId = (uint)_guideJson.next;
        Model.UpdateData(stepId);
        InitData();
    }

    /// <summary>Leaves the current step unfinished for the next one, or the next place the tutorial can resume at.</summary>
    public void OnSkip()
    {
        if (Model.stepId != 0)
        {
            Model.stepId = (uint)_guideDic[Model.stepId].next;
            Model.FixGuideStep();
        }
        InitData();
    }

    public void SetGuideOpenBool(bool open)
    {
        Log.Info(open ? "引导Cover打开" : "引导Cover关闭");
        bg_cover.Scale = open ? Vector2.One : Vector2.Zero;
        if (!open) Cover.ClearHole();
        Model.guideOpen = open;
    }

    /// <summary>A guide recorded at the pop-up level keeps the map from being dragged under it.</summary>
    public void SetMapCameraCanDrag(bool drag)
    {
        Info?.Level = drag ? UILevel.Guide : UILevel.PopUI;
        Zarquet.UIManager.CheckMapCameraCanDrag();
    }

    /// <summary>True while no step is on screen: the cover is down.</summary>
    public bool CheckGuideInFreeTime() => bg_cover.Scale.LengthSquared() < 1e-10f;

    private void DeactivateViews()
    {
        foreach (var view in guideTypeObj) view.Active = false;
    }

    private void LeaveScreen()
    {
        ReleaseEventListener();
        this.StopListening(Const.MAINSCENE2GUIDE_INMAINSCENE);
        StopMainSceneWait();
        if (UIKit.GetPanel<UIRewardItemsPanel>() is not { Node.Active: true }) Zarquet.UIManager.CheckMapCameraCanDrag();
    }
}
