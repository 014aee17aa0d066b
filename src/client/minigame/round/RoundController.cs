using Message;

namespace Game.Mokko.MiniGame;

/// <summary>
/// One round of the block puzzle: its steps, score and collect target, the blocks dealt, the cycle of each step and
/// the end. It lives on the round screen beside the board and hears most of the round's bus keys.
/// </summary>
public sealed partial class RoundController : Component, IRoundHost
{
    private const uint CoinRow = 76;

    [Bind] public ChessboardController? Chessboard;
    [Bind] public Node? Anchor;
    [Bind] public Button RotBtn = null!;

    /// <summary>Where the current block waits; hidden while the round ends.</summary>
    [Bind] public Node OperatingArea = null!;
    [Bind] public Node RootNow = null!;
    [Bind] public Node RootNext = null!;
    [Bind] public Node Ball = null!;
    [Bind] public BallController ballController = null!;
    [Bind] public Node targetTran = null!;

    public uint m_level;
    public EnergyblocklevelJson? levelconfig;
    public ConfigJson? paramConfig;
    public int settleNodeNum;
    public int stepNum;
    public int stepTarget;
    public int m_score;
    public int m_scoreTarget;
    public int m_targetSubBlockID;
    public int m_targetSubBlockNum;
    public int m_targetSubBlockNumNow;
    public int m_scorePrev, m_stepPrev, m_targetSubBlockNumPrev;
    public bool canBack;
    public BlockDealer? dealer;
    public RowNumStruct RowNum = new(), RowNumPrev = new();
    public int savedTime;
    /// <summary>When the round's playing time began, on the real clock; it stops at the first end request.</summary>
    private double startedAt;
    private int? playedSeconds;

    private readonly Dictionary<int, RemainBlockCount> dic = [];

    public BlockController? blockGoNow => dealer?.blockGoNow;

    public BlockController? blockGoNext => dealer?.blockGoNext;

    public RoundData roundData => RoundData.Instance;

    public int StepNumProperty
    {
        get => stepNum;
        set
        {
            var old = stepNum;
            stepNum = value;
            if (value == old) return;
            OnStepNumUpdate(value);
            if (value == 1) CTools.SetLocalScale(blockGoNext?.Node, false);
            else if (value > 1) CTools.SetLocalScale(blockGoNext?.Node, true);
            if (!isEnd) Bus.Send(Const.MINI_GAME_REFRESH_STEP_UI, value);
        }
    }

    /// <summary>Tells the screen how many points are still missing, never fewer than none.</summary>
    public int ScoreNumProperty
    {
        get => m_score;
        set
        {
            m_score = value;
            Bus.Send(Const.MINI_GAME_REFRESH_SCORE_UI, Math.Max(0, m_scoreTarget - value));
        }
    }

    public int TargetNowProperty
    {
        get => m_targetSubBlockNumNow;
        set => m_targetSubBlockNumNow = value;
    }

    public bool CanBack
    {
        get => canBack;
        set
        {
            canBack = value;
            Bus.Send(Const.MINI_GAME_ENABLE_BACK_2_PREV_BTN, value);
        }
    }

    public bool IsEnd => isEnd;

    public int GameEndStepRemoveTime => _gameEndStepRemoveTime;

    int IRoundHost.StepNum => stepNum;

    void IRoundHost.AddScoreNow(float score) => AddScoreRightNow(score);

    /// <summary>Sets the level's round up and starts it.</summary>
    public void Init(uint level, bool hasSave)
    {
        LoadEffects();
        roundData.RefreshData(this);
        BindEffects();
        m_level = level;
        InitRound();
        InitBuffUI();
        BeginRound();
    }

    private void InitRound()
    {
        settleNodeNum = ChessboardController.Size;
        levelconfig = DataManager.Instance.Tables.Find<EnergyblocklevelJson>(m_level);
        InitLevelDesigned();
        InitCommonLevelData();
        // Blocks are dealt onto a board; without one there is nothing to deal.
        if (Chessboard == null) return;
        var choice = new BlockChoice(new Random(Chance.NextSeed()), Chessboard.UpdateArrayNode,
            () => (int)GameMokko.Interface.GetModel<UserInfoModel>().CrystalGameCurrentLevelFailedTimes);
        choice.SetLevel(levelconfig, DataManager.Instance.Tables.All<BlockLevelAdjustJson>());
        dealer = new BlockDealer(choice, RootNow, RootNext, Anchor);
    }

    // The level's steps, and its board as designed.
    private void InitLevelDesigned()
    {
        StepNumProperty = stepTarget = levelconfig?.step ?? 0;
        Chessboard?.InitChessboard(levelconfig?.init ?? [], settleNodeNum, (int)m_level);
    }

    private void InitCommonLevelData()
    {
        m_scoreTarget = levelconfig?.target ?? 0;
        m_targetSubBlockID = levelconfig?.targetblock ?? 0;
        m_targetSubBlockNum = levelconfig?.targetblocknum ?? 0;
        // Sent after the target is known, so the screen never shows 0 points missing before the first drop.
        ScoreNumProperty = 0;
        LayOutTargets();
        paramConfig = DataManager.Instance.Tables.Find<ConfigJson>(CoinRow);
        Bus.Send(Const.MINI_GAME_INIT_TARGET_UI, new IDNCount(m_targetSubBlockID, m_targetSubBlockNum));
    }

    // A round with one target shows it alone, in the middle.
    private void LayOutTargets()
    {
        var half = (targetTran.LocalPosition.X - Ball.LocalPosition.X) * 0.5f;
        if (m_scoreTarget == 0)
        {
            CTools.SetLocalScale(Ball, false);
            targetTran.LocalPosition = targetTran.LocalPosition with { X = targetTran.LocalPosition.X - half };
        }
        else if (m_targetSubBlockNum == 0)
        {
            CTools.SetLocalScale(targetTran, false);
            Ball.LocalPosition = Ball.LocalPosition with { X = Ball.LocalPosition.X + half };
        }
    }

    private void BeginRound()
    {
        MiniGameSaveManager.Instance.Init(settleNodeNum);
        savedTime = 0;
        startedAt = Time.RealSeconds;
        playedSeconds = null;
        RowNum.Init();
        RowNumPrev.Init();
        CanBack = false;
        DealFirstBlocks();
        Chessboard?.InitPlateArray4BackItem();
        // The round's effects act before and at its start, then as at every step's start. The first step record is
        // opened twice, so the step count already reads 2 during the first move; effects that count steps expect that.
        BeforeRoundBeginExecute();
        OnRoundBeginExecute();
        NewStepRecord();
        roundData.ClearEffectScoreThisStep20_21();
        roundData.ClearEffectScorePlacedThisStep20_21();
        OnStepBeginExecute();
        OnStepStartUpdate();
        NewStepRecord();
        KeepUndoPoint();
    }

    // A designed board can leave no room for the first block that chance deals; the player could not move at all.
    private void DealFirstBlocks()
    {
        const int Tries = 20;
        for (var i = 0; i < Tries && dealer != null; i++)
        {
            dealer.blockGoNow?.Node.Destroy();
            dealer.blockGoNext?.Node.Destroy();
            dealer.BlockNowNNext();
            if (SettleRound()) return;
        }
    }

    private void NewStepRecord()
    {
        roundData.NewStep();
        if (Chessboard != null) roundData.SetChessboardThisStep(Chessboard.arrayNodeStatus);
    }

    public void OnRotate()
    {
        // An effect of the round may forbid turning blocks for the whole round.
        if (!roundData.GetDoNotRotate()) blockGoNow?.Rotate();
    }

    public void MakeBlockDraggable(bool draggable) => blockGoNow?.MakeBlockDraggable(draggable);

    public void ExchangePlateArray4BackItem() => Chessboard?.ExchangePlateArray4BackItem();

    public void InitPlateArray4BackItem() => Chessboard?.InitPlateArray4BackItem();

    public List<uint> ClearAllBlocks() => Chessboard?.ClearAllBlocks() ?? [];

    public void ClearBlocksLayer1() => Chessboard?.ClearBlocksLayer1();

    public void ClearBlocksLayer2() => Chessboard?.ClearBlocksLayer2();

    public void ClearBlocksLayer3() => Chessboard?.ClearBlocksLayer3();

    public void ClearBlocksLayer4() => Chessboard?.ClearBlocksLayer4();

    /// <summary>Cells that line clears have removed in this round.</summary>
    public int ClearedCells => MiniGameSaveManager.Instance.GetSaveClearCount();
}
