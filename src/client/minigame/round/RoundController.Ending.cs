using System.Collections;
using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

// The end of a round: won or lost, the steps left turned into coins, the report to the server and its answer.
public sealed partial class RoundController
{
    /// <summary>How long the report waits for its answer before the connection counts as lost.</summary>
    private const float AnswerPatience = 10f;

    /// <summary>The pause between a won round's last coin clear and its report.</summary>
    private const float WinReportDelay = 1.2f;

    /// <summary>Steps that a bought continuation gives a lost round.</summary>
    private const int BoughtSteps = 5;

    private const int HighestHomeRow = 5;

    public bool multipleTargetAnimEnd;
    public bool giveUp;
    public bool is_success;
    public bool isEndGameSuccess;
    public bool _hadSendEnd;
    public ItemInfoStruct[]? winItems;
    public int LevelRewardCoinNum;
    public List<uint> RoundEndRemoveScoreList = [];
    public RoundCoins coins;

    /// <summary>The coin inputs of the round: the home row's luck divisor, the home score, the companion's luck, the
    /// plays spent on the level and the most plays that count.</summary>
    public float k8, homeScore, lucky, curLevelVitalityUsed, maxLevelCostedEnergy;

    private Routine? answerCheck;
    private int sentRequests;

    /// <summary>Begins the ending once the end check has decided it.</summary>
    public void BeginEndRound()
    {
        if (!endRound || isEnd) return;
        isEnd = true;
        this.StartRoutine(EndRoundCoroutine(MiniGameStaticData.showResultUIDuration));
    }

    private void ScoreTargetEnd()
    {
        if (m_targetSubBlockNum <= 0 || multipleTargetAnimEnd) BeginEndRound();
    }

    /// <summary>The screen's collect counter has reached its goal.</summary>
    public void MultipleTargetEnd() => multipleTargetAnimEnd = true;

    private IEnumerator EndRoundCoroutine(float wait)
    {
        OnRoundEndExecute();
        var charged = roundData.GetIsPlayCountDeductedThisRound();
        yield return Wait.Seconds(wait);
        yield return EndRound(!charged);
    }

    private IEnumerator EndRound(bool vitalityFree)
    {
        if (!RoundEnd.IsWon(m_score, m_scoreTarget, m_targetSubBlockNumNow, m_targetSubBlockNum))
        {
            is_success = false;
            SendEndGameRequest(vitalityFree);
            yield break;
        }

        Bus.Send(Const.MINI_GAME_ENABLE_MINI_GAME_PANEL_ALL_BTN, false);
        InitLevelRewardCoinNum();
        yield return Step2SubBlock();
        yield return Wait.Seconds(WinReportDelay);
        is_success = true;
        SendEndGameRequest(vitalityFree);
    }

    private void InitLevelRewardCoinNum()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var home = GameMokko.Interface.GetModel<HomeModel>();
        var homeRow = DataManager.Instance.Tables.Find<FurnitureHomeJson>((uint)Math.Clamp((int)home.HomeLevel, 1, HighestHomeRow));
        k8 = homeRow?.luckyvalue ?? 0;
        homeScore = home.HomeScore;
        // Without a companion at play the round has no luck to add.
        lucky = player.GetCurrentPlayingMokkoInfo()?.LuckyValue ?? 0;
        curLevelVitalityUsed = player.CrystalGameCurrentLevelVitalityUsed;
        maxLevelCostedEnergy = paramConfig?.value2 ?? 0;
        coins = RoundCoins.Of(paramConfig?.valuegroup1 ?? [], maxLevelCostedEnergy, levelconfig?.gold ?? 0,
            homeScore, lucky, k8, curLevelVitalityUsed);
        LevelRewardCoinNum = coins.ForWin();
        RoundEndRemoveScoreList.Clear();
    }

    /// <summary>A score made after the win becomes coins; gives how many.</summary>
    public int AddLevelRewardCoinNumOnGameEnd(uint score)
    {
        RoundEndRemoveScoreList.Add(score);
        var added = coins.ForScore(score);
        LevelRewardCoinNum += added;
        return added;
    }

    // The steps left become squares on empty cells, which then clear for coins.
    private IEnumerator Step2SubBlock()
    {
        if (stepNum <= 0 || Chessboard == null) yield break;
        var ids = LeftoverSquares();
        var cells = RandomGetEmptyCellsByNum(Chessboard, ids.Count);
        Bus.Send(Const.MINI_GAME_ON_WIN_STEP_TO_SUBBLOCK, cells.Count);
        Bus.Send(Const.MINI_GAME_ON_WIN_SCORE_TO_COIN, LevelRewardCoinNum);
        for (var k = 0; k < cells.Count; k++)
        {
            StepFlyToCell(ids[k], cells[k]);
            yield return Wait.Seconds(MiniGameStaticData.miniGameStep2CoinPerStepEndDuration);
        }

        while (Chessboard.RoundEndRemovable.Count < cells.Count) yield return null;
        yield return Wait.Seconds(0.25f);
        imitateOncePlaced = false;
        Chessboard.OnCellTopSubBlockPlacedExecute();
        Chessboard.EnableBeginCollect(true);
        roundData.ClearEffectScoreThisStep();
        roundData.ClearEffectScorePlacedThisStep();
        SubBlockManager.Instance.ClearNewBornList();
        yield return Chessboard.ClearRoundEndRemovable();
        yield return WaitOutDelay();
        CheckIfFillingBlockTriggerInThisRemoveRound();
        yield return MINI_GAME_ONE_STEP_Coroutine();
    }

    // Up to count of the board's empty cells, in a random order.
    private static List<CellController> RandomGetEmptyCellsByNum(ChessboardController board, int count) =>
        [.. board.GetAllEmptyCells().OrderBy(_ => Chance.NextSeed()).Take(count)];

    private List<int> LeftoverSquares()
    {
        var rows = DataManager.Instance.Tables.All<BlockstepJson>();
        if (rows.Count == 0) return [];
        var row = DataManager.Instance.Tables.Find<BlockstepJson>((uint)Math.Min(stepNum, rows.Max(entry => (int)entry.id)));
        if (row == null) return [];
        var ids = row.blocks.SelectMany((id, i) => Enumerable.Repeat(id, i < row.nums.Count ? row.nums[i] : 0));
        return [.. ids.OrderBy(_ => Chance.NextSeed())];
    }

    private uint playsBeforeEnd;
    private bool endMayFillPlays;

    private void SendEndGameRequest(bool vitalityFree)
    {
        _hadSendEnd = true;
        var request = BuildEndRequest(vitalityFree);
        if (!WebSocketController.Instance.IsConnected())
        {
            Log.Info("Mini Game Result No Net !!!");
            Bus.Send(Const.MINI_GAME_ENABLE_MINI_GAME_PANEL_ALL_BTN, true);
            UIManager.Instance.OpenNoInternetPanel();
            return;
        }

        Log.Info("Mini Game Result C2S !!!");
        // A lost round that no effect made free gives plays back only while the tutorial runs, and the player is told.
        (playsBeforeEnd, endMayFillPlays) = (GuideModel.PlaysBefore(), !is_success && !vitalityFree);
        // The no-network panel below is the one notice of a missing answer; the report is sent again after a cut.
        WebSocketController.Instance.Ask(MessageType.EndCrystalGame, request, quiet: true);
        // Each request has its own check; an answer stops it, so bought steps and a resend are both watched.
        var sent = ++sentRequests;
        answerCheck?.Stop();
        answerCheck = this.AfterReal(AnswerPatience, () =>
        {
            if (!isEndGameSuccess && sent == sentRequests) UIManager.Instance.OpenNoInternetPanel();
        });
    }

    /// <summary>The report of the round as it stands; a report sent again carries the same time.</summary>
    public EndCrystalGameRequest BuildEndRequest(bool vitalityFree)
    {
        dic.Clear();
        Chessboard?.GetChessboardPlacedID(dic);
        playedSeconds ??= savedTime + (int)(Time.RealSeconds - startedAt);
        var request = new EndCrystalGameRequest
        {
            IsSuccess = is_success,
            RemainBlockCount = { dic.Values },
            RemainStepCount = (uint)Math.Max(stepNum, 0),
            DestroyCount = (uint)Math.Max(ClearedCells, 0),
            Score = (uint)Math.Max(m_score, 0),
            Time = (uint)playedSeconds.Value,
            MaxSingleStepScore = (uint)Math.Max(maxScoreSingleByRemoved, 0),
            VitalityFree = vitalityFree,
        };
        if (is_success) request.ExtraDamage.Add(RoundEndRemoveScoreList);
        return request;
    }

    private void WEBSOCKET_END_ROUND(MiniGameItemRewardsStruct rewards)
    {
        // The first answer settles the round; a late one to a report sent again must not show the result twice.
        if (!_hadSendEnd || isEndGameSuccess) return;
        isEndGameSuccess = true;
        answerCheck?.Stop();
        if (endMayFillPlays) GuideModel.TellPlaysGiven(playsBeforeEnd);
        if (giveUp)
        {
            UIMiniGameRoundPanel.BackToMainScreen();
            return;
        }

        OpenResultPanel(rewards.itemArray);
    }

    private void OpenResultPanel(ItemInfoStruct[] rewards)
    {
        if (!is_success)
        {
            UIKit.OpenPanel<UIMiniGameResultPanel>(new UIMiniGameResultData
            {
                win = false,
                level = m_level,
                score = m_score,
                scoreTarget = m_scoreTarget,
                targetID = m_targetSubBlockID,
                targetNum = m_targetSubBlockNum,
                targetNow = m_targetSubBlockNumNow,
            });
            return;
        }

        winItems = rewards;
        var first = rewards.Length > 0 ? rewards[0] : default;
        Bus.Send(Const.MINI_GAME_STEP_2_GOLD_VFX,
            new MiniGameResultData { step = stepNum, original_count = first.original_count, count = first.count });
    }

    /// <summary>The screen's closing animation is over: the result of the won round.</summary>
    public void OpenWinUIAfter() => UIKit.OpenPanel<UIMiniGameResultPanel>(new UIMiniGameResultData
    {
        win = true,
        score = m_score,
        items = winItems,
        level = m_level,
    });

    /// <summary>The player leaves the round.</summary>
    public void GiveUpEndRound()
    {
        if (endRound)
        {
            if (!isEndGameSuccess) SendEndGameRequest(!roundData.GetIsPlayCountDeductedThisRound());
            return;
        }

        giveUp = true;
        // Read after the round's end effects, which may make the play free.
        OnRoundEndExecute();
        var charged = roundData.GetIsPlayCountDeductedThisRound();
        this.StartRoutine(EndRound(!charged));
    }

    // A report that could not go out, or got no answer, goes out with the new connection, also for a round given up.
    private void OnWebSocketReconnected()
    {
        if (!_hadSendEnd || !(endRound || giveUp) || isEndGameSuccess) return;
        UIKit.ClosePanel<UINoInternetPanel>();
        SendEndGameRequest(!roundData.GetIsPlayCountDeductedThisRound());
    }

    // Bought steps let a lost round go on; its next report needs an answer of its own.
    private void MINI_GAME_ADD_STEP()
    {
        CTools.SetLocalScale(OperatingArea, true);
        Bus.Send(Const.MINI_GAME_ENABLE_MINI_BLOCK, true);
        Bus.Send(Const.MINI_GAME_ENABLE_MINI_GAME_PANEL_ALL_BTN, true);
        isEnd = false;
        endRound = false;
        isEndGameSuccess = false;
        _hadSendEnd = false;
        StepNumProperty = BoughtSteps;
    }
}
