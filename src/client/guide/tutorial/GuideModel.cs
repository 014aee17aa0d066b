using Game.Mokko.Guide;
using GameLogic;
using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>How far the player is in the main tutorial and in the scattered guides that interrupt it.</summary>
public sealed partial class GuideModel : AbstractModel
{
    /// <summary>The values of <see cref="guideMainType"/>.</summary>
    public const int MainGuide = 1, ScatteredGuide = 2;

    /// <summary>The current step; 0 for none.</summary>
    public uint stepId;

    /// <summary>The main tutorial's step, parked while a scattered guide runs.</summary>
    public uint reserveId;

    /// <summary>Whether the guide covers the screen.</summary>
    public bool guideOpen;

    /// <summary>The server has answered the last report, so the step may be shown.</summary>
    public bool webCheckGuideStep;

    private readonly GuideReporter reporter;
    private OrderedDictionary<uint, GuideJson> _guideDic = [];
    private Node? triggerNode;

    public GuideModel() => reporter = new GuideReporter(this);

    /// <summary>For each scattered group, the last step reported; 0 while it has not started.</summary>
    public RepeatedField<ScatteredGuideStep> scatteredGuideidList { get; private set; } = [];

    public int guideMainType { get; private set; } = MainGuide;

    /// <summary>The group of the scattered guide that runs.</summary>
    public int scatteredGuideTrigger { get; private set; }

    public bool CheckInGuide() => GameConfig.Instance.enableGuide && stepId != 0;

    /// <summary>The tutorial locks nothing; functions open by level.</summary>
    public bool IsFunctionUnlocked(int func) => true;

    /// <summary>Takes the progress from the login reply. A scattered guide that was interrupted is not resumed.</summary>
    public void InitData(uint id, RepeatedField<ScatteredGuideStep> scattered)
    {
        stepId = id;
        guideMainType = MainGuide;
        scatteredGuideidList = scattered;
        foreach (var listener in DataManager.Instance.Tables.All<GuidelistenJson>())
        {
            if (ProgressOf(listener.group) == null) scattered.Add(new ScatteredGuideStep { StepIndex = (uint)listener.group });
        }

        if (!GameConfig.Instance.enableGuide || triggerNode is { IsAlive: true }) return;
        triggerNode = new Node("Scatter Guide Trigger") { Persistent = true };
        triggerNode.Add<ScatteredGuideTrigger>();
    }

    /// <summary>Moves to the first step of a branch of the tutorial, without reporting it.</summary>
    public void SetGuideBranch(int ai)
    {
        stepId = (uint)DataManager.Instance.Config(Tuning.GuideBranches).valuegroup1[ai];
        Bus.Send(Const.GUIDE2ALL_UPDATEGUIDESTEPID, stepId);
    }

    /// <summary>The server has confirmed a step.</summary>
    public void ActionAfterWebCallBack(Response reply)
    {
        ServeGiveGuideItems(reply);
        webCheckGuideStep = true;
        Bus.Send(Const.MODEL2GUIDE_WEBCALLBACK);
    }

    public void ServeGiveGuideItems(Response reply)
    {
        var items = reply.Body<ItemRewards>().ToItemInfos();
        if (items.Count == 0) return;
        Log.Info("Serve Give Guide Items");
        UIManager.Instance.OpenRewardsGetPanel(items);
    }

    protected override void OnInit()
    {
        _guideDic = DataManager.Instance.getJsonDict<GuideJson>();
        this.Listen(Const.WEBSOCKET_RELOGIN, reporter.Abandon);
    }

    private ScatteredGuideStep? ProgressOf(int group) => scatteredGuideidList.FirstOrDefault(entry => entry.StepIndex == group);
}
