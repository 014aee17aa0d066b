namespace Game.Mokko.MiniGame;

// Making, removing and changing the squares of the stack.
public sealed partial class CellController
{
    /// <summary>Effects whose changes wait until the square is removed, when they come at removal.</summary>
    private static readonly int[] DeferringEffects = [1, 2, 3, 4, 5, 6];

    private const int RemovalTrigger = 2;

    public SubBlockController MakeTopSubBlock(int id, Cell_Direction direction) =>
        SubBlockManager.Instance.MakeSubBlock(id, this, direction);

    public void MakeTopSubBlockBonus(bool flag) => MakeTopSubBlock(SubBlockIds.Bonus, Cell_Direction.None);

    /// <summary>Lets the status go first, so that the removal effects of a clear see all its cells empty.</summary>
    public void ClearStatusFirst()
    {
        if (Top == null || Top.IsKeep()) return;
        m_status = CELL_STATUS.EMPTY;
        m_statusThisStep = CELL_STATUS_THIS_STEP.CLEARED;
    }

    /// <summary>The removal of a cleared line: a pending change happens now, a kept square stays, any other goes.</summary>
    public void RemoveTopSubBlock()
    {
        m_IsTopSubBlockCreatedByBlockEffect = false;
        var top = Top;
        if (top == null) return;
        top.OnCleared();
        if (top.ToChangeId != 0)
        {
            m_status = CELL_STATUS.PLACED;
            m_statusThisStep = CELL_STATUS_THIS_STEP.PLACED;
            top.m_id = top.ToChangeId;
            top.Change2OtherSubBlockByID(top.m_id);
        }
        else if (!top.IsKeep())
        {
            subBlocksInCell.Remove(top);
            m_status = CELL_STATUS.EMPTY;
            m_statusThisStep = CELL_STATUS_THIS_STEP.CLEARED;
        }
    }

    /// <summary>Takes the top away for an undo.</summary>
    public void BackToRemoveTopSubBlock()
    {
        var top = Top;
        if (top == null) return;
        top.Node.Destroy();
        subBlocksInCell.Remove(top);
        m_status = CELL_STATUS.EMPTY;
        m_statusThisStep = CELL_STATUS_THIS_STEP.CLEARED;
    }

    public void RemoveAllSubBlock()
    {
        m_IsTopSubBlockCreatedByBlockEffect = false;
        for (var i = subBlocksInCell.Count - 1; i >= 0; i--) subBlocksInCell[i].Node.Destroy();
        subBlocksInCell.Clear();
        m_status = CELL_STATUS.EMPTY;
    }

    /// <summary>A barrier cracks, cracks further, then goes.</summary>
    public void BlowUpTopBarrierSubBlock()
    {
        var top = Top;
        if (top == null) return;
        switch (top.m_id)
        {
            case SubBlockIds.Barrier: top.IDProperty = SubBlockIds.BarrierCracked; break;
            case SubBlockIds.BarrierCracked: top.IDProperty = SubBlockIds.BarrierLast; break;
            case SubBlockIds.BarrierLast: RemoveTopSubBlock(); break;
        }
    }

    /// <summary>
    /// Turns the top into another kind for an effect (0 empties the cell). A change by an effect that comes at removal
    /// and would act on the square waits until the square is removed.
    /// </summary>
    public void ChangeTopSubBlock2ID(int id, bool isTopSubBlockCreatedByBlockEffect, int posBlockEffect, int effectId, float delayTime)
    {
        if (id == 0)
        {
            RemoveAllSubBlock();
            return;
        }
        if (id < 0) return;
        if (Top == null) MakeTopSubBlock(id, Cell_Direction.None);
        else if (IsDeferred(effectId)) Top.ToChangeId = id;
        else
        {
            Top.IDProperty = id;
            Top.ToChangeId = 0;
        }
        m_status = CELL_STATUS.PLACED;
        var top = Top!;
        PlayCreation(top, effectId, posBlockEffect, delayTime);
        if (isTopSubBlockCreatedByBlockEffect) top.fatherPos = pos;
        m_IsTopSubBlockCreatedByBlockEffect = isTopSubBlockCreatedByBlockEffect;
    }

    private static bool IsDeferred(int effectId)
    {
        var effect = DataManager.Instance.Tables.Find<BlockEffectJson>(effectId);
        return effect is { time: RemovalTrigger } && effect.effect.Any(DeferringEffects.Contains);
    }

    // The show and the animation come after the delay; by then the square may have gone, and is then left alone.
    private void PlayCreation(SubBlockController top, int effectId, int source, float delay)
    {
        Action? animate = effectId switch
        {
            SpecialSubBlockEffect1.Plant => top.PlayJiuGongGeCreateAnim,
            SpecialSubBlockEffect1.Magnet => () => top.PlayCiTieCreateAnim(MagnetSide(source)),
            SpecialSubBlockEffect1.Airplane => top.PlayFeijiCreateAnim,
            SpecialSubBlockEffect1.Wand => top.PlayMagicCreateAnim,
            SpecialSubBlockEffect1.SplitGem => top.PlaySplitGemBlockShowAni,
            _ => null,
        };
        if (animate == null) return;
        var hides = effectId is SpecialSubBlockEffect1.Plant or SpecialSubBlockEffect1.Magnet or SpecialSubBlockEffect1.Airplane;
        if (hides) top.Show(false);
        this.After(delay, () =>
        {
            if (!top.IsOnItsCell) return;
            if (hides) top.Show(true);
            animate();
        });
    }

    /// <summary>Which side the magnet's square comes from: 1 above, 0 below in a column; 3 right, 2 left in a row.</summary>
    public int MagnetSide(int source)
    {
        const int rowLength = 8;
        if (pos % rowLength == source % rowLength) return pos / rowLength < source / rowLength ? 1 : 0;
        return pos % rowLength > source % rowLength ? 3 : 2;
    }
}
