namespace Game.Mokko.MiniGame;

// Taking the last step back. How everything stood before a step is kept whenever the round waits for the next drop,
// so undo puts back that step whole, and never an earlier one's clears: the round state, the equipped effects with
// their life and the slots the step added or freed, each square's count, pending change and effects, and the buff
// bar's counters. Only the use counts behind the effects' limits stay spent.
public sealed partial class RoundController
{
    private UndoPoint? waiting, beforeStep;

    /// <summary>Whether a step is being played out now; props wait for it.</summary>
    public bool IsStepRunning => stepRoutine is { IsDone: false };

    private void ListenToProps() => this.Listen(Const.MINI_GAME_ADD_STEP, OnStepsBought);

    /// <summary>Notes the round as it stands before the next drop.</summary>
    private void KeepUndoPoint()
    {
        waiting = new UndoPoint(
            MiniGameSaveManager.Instance.GetSaveClearCount(),
            roundData.Keep(),
            (List<BlockEffectData>)new DeepCopy().Of(Effects.EffectList)!,
            Chessboard?.KeepSquares(),
            [.. buffs.Select(buff => new BuffKept(buff.onShow ? Effects.EffectList.IndexOf(buff.effect!) : -1,
                buff.value, buff.conditionvalue, buff.text.Value))]);
    }

    // The dropped block starts the step that undo would take back: what was noted while the round waited is its start.
    private void BeginUndoableStep()
    {
        CopyRowNum2Prev();
        beforeStep = waiting;
    }

    // The records stay the same objects, since the buff bar and the board's requests hold them.
    private void GiveBackEffects(List<BlockEffectData> kept)
    {
        var live = Effects.EffectList;
        if (live.Count > kept.Count) live.RemoveRange(kept.Count, live.Count - kept.Count);
        var copy = new DeepCopy();
        for (var i = 0; i < kept.Count; i++)
        {
            if (i < live.Count) copy.Into(live[i], kept[i]);
            else live.Add((BlockEffectData)copy.Of(kept[i])!);
        }
    }

    private void GiveBackBuffs(BuffKept[] kept)
    {
        for (var i = 0; i < buffs.Length && i < kept.Length; i++)
        {
            var (buff, was) = (buffs[i], kept[i]);
            if (was.Record < 0 || was.Record >= Effects.EffectList.Count)
            {
                buff.CloseBuffController();
                continue;
            }
            buff.SetBlockEffectData(Effects.EffectList[was.Record], stepNum);
            buff.value = was.Value;
            buff.conditionvalue = was.ConditionValue;
            buff.text.Value = was.Text;
        }
    }

    private sealed record UndoPoint(int Cleared, RoundData.Kept Data, List<BlockEffectData> Effects, ChessboardController.SquaresKept? Squares, BuffKept[] Buffs);

    private sealed record BuffKept(int Record, int Value, int ConditionValue, string Text);

    // Undoing into the lost step would leave the bought steps at one; the round goes on from here instead.
    private void OnStepsBought()
    {
        CanBack = false;
        KeepUndoPoint();
    }

    public void CopyRowNum2Prev() => RowNumPrev.Copy(RowNum);

    public void BackRowNum2Prev() => RowNum.Copy(RowNumPrev);

    /// <summary>Takes the last step back; false when it cannot be, and then nothing changes.</summary>
    public bool Back2PrevStep()
    {
        if (!canBack || isEnd || IsStepRunning || dealer is not { blockStack.Count: >= 3 } || beforeStep is not { } point) return false;
        CanBack = false;
        MiniGameSaveManager.Instance.SaveClearCount(point.Cleared, 0);
        ScoreNumProperty = m_scorePrev;
        StepNumProperty = m_stepPrev;
        ballController.SetPrograssPrev(m_scorePrev, m_scoreTarget);
        m_targetSubBlockNumNow = m_targetSubBlockNumPrev;
        if (m_targetSubBlockNumNow < m_targetSubBlockNum) multipleTargetAnimEnd = false;
        Bus.Send(Const.MINI_GAME_BACK_TARGET_UI_NUM, m_targetSubBlockNum - m_targetSubBlockNumNow);
        StepNumProperty = stepNum + 1;
        Chessboard?.GetPrevPlate();
        if (point.Squares != null) Chessboard?.GiveBackSquares(point.Squares);
        GiveBackBlocks(dealer);
        BackRowNum2Prev();
        roundData.GiveBack(point.Data);
        GiveBackEffects(point.Effects);
        GiveBackBuffs(point.Buffs);
        waiting = point;
        beforeStep = null;
        SaveGameDate();
        return true;
    }

    // The preview dealt in the undone step goes; the block then waiting is the preview again, the one placed is current.
    private void GiveBackBlocks(BlockDealer blocks)
    {
        var choice = blocks.Choice;
        choice.blockIndex--;
        if (choice.adjustInterval > 0) choice.adjustInterval++;
        blocks.blockStack.Pop();
        var next = blocks.blockStack.Pop();
        var current = blocks.blockStack.Pop();
        next.effectCellDic.Clear();
        blocks.blockGoNow = BlockManager.Instance.MakeBlock(current, RootNow, Anchor);
        blocks.blockGoNow?.MakeBlockDraggable(true);
        blocks.blockGoNext = BlockManager.Instance.MakeBlock(next, RootNext, Anchor);
        ShowPreview(next);
        blocks.blockStack.Push(current);
        blocks.blockStack.Push(next);
    }

    /// <summary>Swaps the current block and the preview, both unturned and with new special squares.</summary>
    public void OnTransformNowXNext()
    {
        if (dealer is not { blockStack.Count: >= 2 } blocks) return;
        var next = blocks.blockStack.Pop();
        var current = blocks.blockStack.Pop();
        foreach (var info in (BlockInfo[])[next, current])
        {
            info.deg = 0;
            info.effectCellDic.Clear();
        }

        blocks.blockGoNow = BlockManager.Instance.MakeBlock(next.id, RootNow, Anchor, 0, next.special, null);
        blocks.blockGoNow?.MakeBlockDraggable(true);
        blocks.blockGoNext = BlockManager.Instance.MakeBlock(current.id, RootNext, Anchor, 0, current.special, null);
        ShowPreview(current);
        blocks.blockStack.Push(next);
        blocks.blockStack.Push(current);
    }

    /// <summary>Rerolls the current block.</summary>
    public void MakeNewBlockNow() => dealer?.MakeNewBlockNow();

    /// <summary>Whether a reroll now can deal anything but the current block.</summary>
    public bool RerollCanChange() => dealer?.RerollCanChange() ?? true;

    /// <summary>Replaces the current block by that block, unturned.</summary>
    public void MakeNewBlockNow(int blockId) => dealer?.MakeNewBlockNow(blockId);

    /// <summary>Runs the effects that act when a prop is used; the screen calls it before every prop acts.</summary>
    public void UseItemExecute() => OnUseItemExecute();

    /// <summary>Whether an effect of this step made the prop free; asking uses the answer up.</summary>
    public bool GetDoNotReduceItemNumThisStep() => roundData.GetDoNotReduceItemNumThisStep();

    private static void ShowPreview(BlockInfo preview) => Bus.Send(Const.MINI_GAME_SHOW_MINI_BLOCK,
        new Dictionary<int, List<List<int>>> { [preview.deg] = DataManager.Instance.GetBlockTemp(preview.id) });
}
