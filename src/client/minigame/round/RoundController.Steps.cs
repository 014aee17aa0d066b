/*
 * Plays one step of the round as a coroutine, started by the one-step message that Start
 * subscribes to. A step is charged, the dealer moves on, and the board is judged in clear rounds
 * until nothing more can clear; the step end then runs effects, checks for the end and saves.
 * Scoring does not happen in that chain but in message handlers, which also lengthen the shared
 * delayTime that the coroutine waits out. Once isEnd is set, the ending runs the same coroutine
 * again: no step is charged, the step end is skipped, and clears also pay coins.
 */
using System.Collections;

namespace Game.Mokko.MiniGame;

// One step: the drop, the clears in rounds until nothing more clears, the step end, the end check and the save.
public sealed partial class RoundController
{
    /// <summary>How long after a step that reached the score target the ball is made to show it.</summary>
    private const float CorrectionDelay = 3f;

    /// <summary>A further clear round follows the last one after this pause.</summary>
    private const float CascadePause = 0.5f;

    /// <summary>
    /// Lowered once per step and raised by the first clear round, so the cells' own action runs
    /// once however many rounds follow.
    /// </summary>
    public bool cellTopSubBlockExecute;
    public bool imitateOncePlaced;
    public int fillingBlockId = -1;
    public float delayTime;
    /// <summary>
    /// The latest end time asked for so far, on the Time.RealSeconds clock; earlier or equal
    /// requests are ignored.
    /// </summary>
    public double _oneStepEndTime;
    /// <summary>
    /// The end check has decided that the round is over. BeginEndRound needs this set and isEnd
    /// still unset, so the ending starts only once per decision.
    /// </summary>
    public bool endRound;
    public bool isEnd;
    public int _gameEndStepRemoveTime;
    public int maxScoreSingleByRemoved;
    /// <summary>
    /// The placed block still waiting for its score. The next score message uses it and sets it to
    /// null, so later clear rounds do not score the same placement again.
    /// </summary>
    public FLYStarData? m_fLYStarData;
    public ScoreData sd = new();

    private Routine? stepRoutine;

    protected override void Start()
    {
        this.Listen(Const.Reconnect_Websocket, OnWebSocketReconnected);
        this.Listen(Const.ENERGYSYSTEM_ONE_STEP, MINI_GAME_ONE_STEP);
        this.Listen<MiniGameItemRewardsStruct>(Const.WEBSOCKET_REFRESH_END_MINI_GAME, WEBSOCKET_END_ROUND);
        this.Listen(Const.MINI_GAME_ADD_STEP, MINI_GAME_ADD_STEP);
        this.Listen<int>(Const.MINI_GAME_BLOCK_ROTATE, deg => dealer?.BLOCK_ROTATE(deg));
        this.Listen<int>(Const.MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM, MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM);
        this.Listen(Const.MINI_GAME_DISENABLE_CONTINUOUS_REMOVAL, MINI_GAME_DISENABLE_CONTINUOUS_REMOVAL);
        this.Listen<ScoreData>(Const.MINI_GAME_SEND_SCORE_NUM, MINI_GAME_SEND_SCORE_NUM);
        this.Listen<FLYStarData>(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID, MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID);
        this.Listen<FLYStarData>(Const.MINI_GAME_PLACE_BLOCK_ID, MINI_GAME_PLACE_BLOCK_ID);
        this.Listen(Const.MINI_GAME_SCORE_TARGET_ANIM_END, ScoreTargetEnd);
        this.Listen<bool>(Const.MINI_GAME_PLACE_BLOCK_IF_ROTATE, rotated =>
        {
            OnPlaceRotated(rotated);
            roundData.SetIsRotateThisStep(rotated);
        });
        this.Listen<float>(Const.MINI_GAME_DELAY_KEY, AddGameOneStepDelayTime);
        this.Listen<float>(Const.MINI_GAME_DELAY_END_TIME, RefreshGameOneStepEndTime);
        this.Listen<int>(Const.MINI_GAME_EFFECT32_KEY, ImitateOncePlaced);
        ListenToEffects();
        ListenToBonus();
        ListenToProps();
    }

    protected override void OnDestroy() => this.StopListening();

    private void MINI_GAME_PLACE_BLOCK_ID(FLYStarData placed)
    {
        // Copied before this step's clears raise the count, so the save holds the target count
        // from before and after the step.
        m_targetSubBlockNumPrev = m_targetSubBlockNumNow;
        m_fLYStarData = placed;
    }

    private void MINI_GAME_ONE_STEP() => stepRoutine = this.StartRoutine(MINI_GAME_ONE_STEP_Coroutine());

    /// <summary>The whole of one step; run once more, with the ending begun, to settle a won round.</summary>
    public IEnumerator MINI_GAME_ONE_STEP_Coroutine()
    {
        if (!isEnd)
        {
            CanBack = true;
            BeginUndoableStep();
            StepNumProperty = stepNum - 1;
            if (dealer != null) yield return dealer.BlockNext2BlockNowCoroutine();
        }

        // Taken before the clear rounds add points, and saved beside the new score.
        m_scorePrev = m_score;
        m_stepPrev = stepNum;
        Chessboard?.UpdateCellSubBlockStep();
        cellTopSubBlockExecute = false;
        Bus.Send(Const.MINI_GAME_SET_REMOVE_MASK, true);
        yield return OneStepPlacedAndClearJudgeCoroutine();
        Bus.Send(Const.MINI_GAME_SET_REMOVE_MASK, false);
        if (!isEnd) MINI_GAME_ONE_STEP_END();
    }

    /// <summary>
    /// One clear round, which calls itself while the board can still clear. The effect scores and
    /// the filling flag are reset on each pass, so every round is scored with what its own effects
    /// leave.
    /// </summary>
    private IEnumerator OneStepPlacedAndClearJudgeCoroutine()
    {
        Chessboard?.OnCellTopSubBlockPlacedExecute();
        Chessboard?.EnableBeginCollect(true);
        roundData.ClearEffectScoreThisStep();
        roundData.ClearEffectScorePlacedThisStep();
        roundData.scoreBonusThisStep.Clear();
        SubBlockManager.Instance.ClearNewBornList();
        imitateOncePlaced = false;

        // Read once, so the same answer decides both the clear here and the further round below,
        // even if effects run in between.
        var noClearing = roundData.GetDoNotEliminateBlocksByPlaced();
        if (noClearing)
        {
            sd.row = sd.bonus = 0;
        }
        else
        {
            if (Chessboard != null) yield return Chessboard.ClearRemovable();
            yield return WaitOutDelay();
        }

        yield return MINI_GAME_ONE_STEP_2();
        CheckIfFillingBlockTriggerInThisRemoveRound();
        if (noClearing || Chessboard == null || !Chessboard.CanRemove()) yield break;
        yield return Wait.Seconds(CascadePause);
        yield return OneStepPlacedAndClearJudgeCoroutine();
    }

    private IEnumerator MINI_GAME_ONE_STEP_2()
    {
        if (Chessboard != null)
        {
            foreach (var id in Chessboard.GetCollectSubBlockIDs()) roundData.AddSubBlockMakedIDsThisStep(id);
            Chessboard.EnableBeginCollect(false);
            if (!cellTopSubBlockExecute)
            {
                Chessboard.OnCellTopSubBlockExecute();
                cellTopSubBlockExecute = true;
            }
        }

        yield return WaitOutDelay();
        // A board on which the current block fits nowhere is emptied; the round goes on and loses nothing.
        if (!isEnd && Chessboard != null && !Chessboard.CanRemove() && !SettleRound())
        {
            // Reached only when no clear is pending, because a pending one could still make room
            // for the block.
            OnClearChessboardExecute();
            var removed = Chessboard.ClearAllBlocks();
            boardCleared?.OnAnim(removed);
        }

        Chessboard?.UpdateCellStatusThisStep();
    }

    private IEnumerator WaitOutDelay()
    {
        // Read afresh each frame, so a request arriving during the wait lengthens it. The last
        // frame usually overshoots: 0.05 s at 0.02 s a frame ends near -0.01, hence the reset to
        // zero.
        while (delayTime > 0)
        {
            delayTime -= Time.Delta;
            yield return null;
        }

        delayTime = 0;
    }

    /// <summary>Whether the current block fits somewhere on the board, in its rotation when turning is forbidden.</summary>
    public bool SettleRound()
    {
        // With no board or no current block the answer is true, which keeps the caller from
        // emptying the board.
        if (Chessboard == null || blockGoNow is not { } block) return true;
        var free = Chessboard.UpdateArrayNode();
        if (roundData.GetDoNotRotate()) return BlockShape.ContainsArray(free, block.CurrentShape);
        return BlockShape.ContainsArray(free, block.rotate0Deg) || BlockShape.ContainsArray(free, block.rotate90Deg)
            || BlockShape.ContainsArray(free, block.rotate180Deg) || BlockShape.ContainsArray(free, block.rotate270Deg);
    }

    private void MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID(FLYStarData removed)
    {
        if (removed.id == m_targetSubBlockID)
        {
            m_targetSubBlockNumNow++;
            Bus.Send(Const.MINI_GAME_REFRESH_TARGET_UI_NUM);
        }

        roundData.AddSubBlockRemovedIDsThisStep(removed.id);
    }

    // The counts as they were before the step are kept when it begins, so that undo takes back this step's clears only.
    private void MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM(int lines) => RowNum.Record(lines);

    // An effect asks the step to wait longer; a wait already run out counts as none.
    private void AddGameOneStepDelayTime(float seconds) => delayTime = Math.Max(delayTime, 0) + seconds;

    private void RefreshGameOneStepEndTime(float endTime)
    {
        if (endTime <= _oneStepEndTime) return;
        _oneStepEndTime = endTime;
        // Replaces the wait instead of adding to it: an end time of 102 asked for at 100.5 gives
        // 102 - 100.5 + 0.3 = 1.8 seconds.
        delayTime = (float)(endTime - Time.RealSeconds + 0.3);
    }

    private void ImitateOncePlaced(int cell)
    {
        // Only the first filling square in a clear round counts; its cell is where the bonus later
        // flies from.
        if (imitateOncePlaced) return;
        imitateOncePlaced = true;
        OnPlacedExecute();
        fillingBlockId = cell;
    }

    private void MINI_GAME_SEND_SCORE_NUM(ScoreData result)
    {
        // Placed effects run before the score is taken, because GetScoreByPlaced reads the terms
        // they leave in roundData.
        OnPlacedExecute();
        if (m_fLYStarData is { } placed)
        {
            var points = GetScoreByPlaced(placed.id);
            if (points > 0) Fly2Ball(placed.root, points, true);
            m_fLYStarData = null;
        }

        if (result.row <= 0) return;
        if (isEnd) _gameEndStepRemoveTime++;
        else roundData.AddRemoveTimeThisStep(1);
        // The row count is set first, then the removed effects run, and only then is the clear
        // scored from their terms. Effect lifetimes drop after that.
        roundData.SetRemoveRowCountThisStep(result.row);
        OnRemovedExecute();
        var score = GetScoreByRemoved(result.row, result.bonus);
        maxScoreSingleByRemoved = Math.Max(maxScoreSingleByRemoved, score);
        ReduceEffectsOnElimination();
        Chessboard?.ReduceHealthOnElimination();
        if (!isEnd)
        {
            GetScoreVFXNew(result.row, result.bonus, score);
            return;
        }

        // GetScoreByRemoved has already added these points to the round's score; here they are
        // also listed for the report and turned into coins.
        var coins = AddLevelRewardCoinNumOnGameEnd((uint)score);
        GameEndAddCoinStarVFX(result.row, coins);
    }

    private void MINI_GAME_ONE_STEP_END()
    {
        roundData.ClearEffectScoreThisStep20_21();
        roundData.ClearEffectScorePlacedThisStep20_21();
        OnStepBeginExecute();
        OnStepEndExecute();
        // True when one step fewer than stepTarget is left, such as 19 against 20. The start
        // percentages are then cleared and no longer raise later scores.
        if (stepTarget == stepNum + 1)
        {
            roundData.ClearScoreBeginGameGetPercent();
            roundData.ClearScoreBeginGameGetPPercent();
        }

        Chessboard?.ExchangePlateArray4BackItem();
        ReduceEffectsOnStepEnd();
        Chessboard?.ReduceHealthOnStepEnd();
        OnStepEndUpdate();
        // Checked after the step's effects, which may add steps or score, and before the save,
        // because a round that goes on makes its new step record and undo point in the check.
        CheckIfEndRound();
        SaveGameDate();
        if (!endRound) return;
        Bus.Send(Const.MINI_GAME_ENABLE_MINI_GAME_PANEL_ALL_BTN, false);
        CTools.SetLocalScale(OperatingArea, false);
        Bus.Send(Const.MINI_GAME_ENABLE_MINI_BLOCK, false);
        if (m_scoreTarget > 0 && m_score >= m_scoreTarget) this.After(CorrectionDelay, CorrectBall);
    }

    // The ball may already have shown the target before the end check; then its key came too early to end the round.
    private void CorrectBall()
    {
        ballController.OnCorrection();
        // Does nothing if the ball's animation message has already begun the ending, since isEnd
        // is then set.
        BeginEndRound();
    }

    private void CheckIfEndRound()
    {
        switch (RoundEnd.Check(m_score, m_scoreTarget, m_targetSubBlockNumNow, m_targetSubBlockID, m_targetSubBlockNum, stepNum))
        {
            // Only marks the end; ScoreTargetEnd or CorrectBall begins the ending later, once the
            // ball has shown the score.
            case RoundVerdict.Wait:
                endRound = true;
                break;
            case RoundVerdict.EndNow:
                endRound = true;
                BeginEndRound();
                break;
            default:
                OnStepStartUpdate();
                NewStepRecord();
                KeepUndoPoint();
                endRound = false;
                break;
        }
    }

    private void SaveGameDate()
    {
        var save = MiniGameSaveManager.Instance;
        save.SaveCanBack(canBack);
        save.SaveLevel(m_level);
        save.SaveScore(m_score, m_scorePrev);
        save.SaveTarget(m_targetSubBlockNumNow, m_targetSubBlockNumPrev);
        save.SaveStepNum(stepNum);
        // Whole seconds from earlier sessions plus this one: 120 saved and 45.7 played give 165.
        save.SaveRunningTime(savedTime + (int)(Time.RealSeconds - startedAt));
        save.SaveRowNum(RowNum, RowNumPrev);
        save.SaveBlockIndex(dealer?.blockIndex ?? 0);
        if (dealer != null) save.SaveBlockStack(dealer.blockStack);
        if (Chessboard != null)
        {
            save.SaveArrayCells(Chessboard.arrayNodeStatus);
            save.SaveArrayCellsPrev(Chessboard.arrayNodeStatusPrev);
        }

        save.SaveData();
    }
}
