namespace Game.Mokko.MiniGame;

/// <summary>
/// One square of the board with its stack of squares (the last is the top, which answers every question about the
/// cell), its status, what happened to it this step, and its direction.
/// </summary>
public sealed partial class CellController : Component
{
    public const string GreenSprite = "MiniGame/Interface_play_green";
    public const string RedSprite = "MiniGame/Interface_play_red";

    public int pos;
    public SubBlockController? preMountSubBlock;
    /// <summary>The light shown while a block is held over the cell; the board gives it, from its layer above the squares.</summary>
    public Image LightImg = null!;
    [Bind] public Node SubBlockRoot = null!;
    public CELL_STATUS m_status;
    public CELL_STATUS_THIS_STEP m_statusThisStep = CELL_STATUS_THIS_STEP.NONE;
    public Cell_Direction m_cellDirection;
    public List<SubBlockController> subBlocksInCell = [];
    public ChessboardController? Chessboard;
    public bool m_IsTopSubBlockCreatedByBlockEffect;

    public SubBlockController? Top => subBlocksInCell.Count == 0 ? null : subBlocksInCell[^1];

    protected override void OnEnable() => CellHitTest.Instance.Add(this);

    protected override void OnDisable() => CellHitTest.Instance.Remove(this);

    /// <summary>The cell keeps no position label.</summary>
    public void SetPosTxt() { }

    public int GetTopSubBlockID() => Top?.m_id ?? SubBlockIds.None;

    public bool IsTopSubBlockBarrier() => Top != null && SubBlockIds.IsBarrier(Top.m_id);

    public bool IsTopSubBlockBonus() => Top?.m_id == SubBlockIds.Bonus;

    public bool IsTopSubBlockResetKeep() => Top?.IsResetKeep() ?? false;

    public bool GetTopSubBlockIsEliminate() => Top?.IsEliminate() ?? true;

    public int GetTopSubBlockThisStepStatus() => m_statusThisStep == CELL_STATUS_THIS_STEP.NONE ? -1 : 1;

    public bool IsTopSubBlockCreatedByBlockEffect() => m_IsTopSubBlockCreatedByBlockEffect;

    public void UpdateTopSubBlockStep()
    {
        if (Top != null) Top.step++;
    }

    public void InitSubBlockEffectRound() => Top?.ChangeEffectRound();

    public void OnSubBlockExecute() => Top?.OnActiveExecute();

    public void OnSubBlockPlacedExecute() => Top?.OnPlaced();

    public void ReduceHealthOnElimination() => Top?.ReduceHealthOnElimination();

    public void ReduceHealthOnStepEnd() => Top?.ReduceHealthOnStepEnd();

    public void ShowTopSubBlockGlow(bool show, bool bonus) => Top?.OnShowGlow(show, bonus);

    public void CollectSubBlockID(int id)
    {
        Chessboard?.CollectSubBlockID(id);
        Chessboard?.CollectAllSubBlockID(id);
    }

    public void HighGreenLight() => Light(GreenSprite);

    public void HighRedLight() => Light(RedSprite);

    public void ClearHighLight() => LightImg.Node.Active = false;

    private void Light(string sprite)
    {
        LightImg.Sprite = Zibbets.Load<Sprite>(sprite);
        LightImg.Node.Active = true;
    }
}
