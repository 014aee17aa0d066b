/*
 * Shows one reward of a track level and tracks whether it can be claimed. InitStatus sets
 * everything from a PerformanceRowCellData and has to come first, as it supplies the record and
 * the item node. Later ChangeStatusDone, ChangeMVPStatusUnlock and LevelUpUnlock each write one
 * flag into that same record and repaint through Show, which picks the frame, mask, glow and mark
 * for a state.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A reward of the second view of the tracks: its frame, a mark of claimed or locked, and its button.</summary>
public sealed class PerformanceRowCellController : Component
{
    private const string ToShow = "normal2show";
    private const string ToNormal = "show2normal0";

    [Bind] private Image NormalBg = null!;
    [Bind] private Button Btn = null!;
    [Bind] private Node NormalMask = null!;
    [Bind] private Node rewardRoot = null!;
    [Bind] private Image imgStatus = null!;
    [Bind] private Node doneTxt = null!;
    [Bind] private Template subItem = null!;
    [Bind] private Animator animator = null!;
    [Bind] private Image MVPBG = null!;
    [Bind] private Node MVPBGMask = null!;
    [Bind] private Node smallVFX = null!;
    [Bind] private Node bigVFX = null!;

    public string Atlas = "BattlePass/";

    private PerformanceRowCellData m_CellData = new();
    private Node? itemGO;

    public PerformanceCellState State { get; private set; }

    public bool Claimable { get; private set; }

    public PerformanceRowCellData Data => m_CellData;

    /// <summary>
    /// The order of the tests matters: a premium reward without the premium track is MVP_NO_GOT
    /// whatever its level, and a claimed one counts as done before the level is looked at.
    /// </summary>
    public static PerformanceCellState StateOf(PerformanceRowCellData cell) => cell.isMVP
        ? !cell.isGotMVP ? PerformanceCellState.MVP_NO_GOT
        : cell.isDone ? PerformanceCellState.MVP_GOT_DONE
        : cell.isDark ? PerformanceCellState.MVP_GOT_LOCK
        : PerformanceCellState.MVP_GOT_UNLOCK
        : cell.isDone ? PerformanceCellState.NORMAL_DONE
        : cell.isDark ? PerformanceCellState.NORMAL_LOCK
        : PerformanceCellState.NORMAL_UNLOCK;

    public void InitStatus(PerformanceRowCellData cell)
    {
        m_CellData = cell;
        Show(StateOf(cell));
        // True in just the two cases that StateOf calls MVP_GOT_UNLOCK and NORMAL_UNLOCK.
        Claimable = !cell.isDark && !cell.isDone && (!cell.isMVP || cell.isGotMVP);
        if (Claimable) animator.SetBool(ToShow, true);
        ChangeBtnStatus(Claimable);
        // Made once and reused, so that a second InitStatus refills the item instead of stacking
        // another on top of it.
        itemGO ??= subItem.Instantiate(rewardRoot);
        itemGO.LocalPosition = Vector2.Zero;
        itemGO.Scale = Vector2.One;
        BattlePassHelp.Instance.InitSubItem((uint)cell.itemID, cell.itemNum, itemGO, Atlas, Claimable);
    }

    /// <summary>
    /// The tip reads the record and the button's position when pressed, not when the action is set,
    /// so it follows a row that has moved since.
    /// </summary>
    public void ChangeBtnStatus(bool claimable) => Btn.SetAction(claimable
        ? () => Bus.Send(Const.BATTLEPASS_GET_ALL)
        : () => Bus.Send(Const.PERFORMANCE_TIPS, new TipsData { itemID = m_CellData.itemID, X = Btn.Node.Position.X, Y = Btn.Node.Position.Y }));

    public void ChangeStatusDone()
    {
        m_CellData.isDone = true;
        Claimable = false;
        animator.SetBool(ToNormal, true);
        Show(m_CellData.isMVP ? PerformanceCellState.MVP_GOT_DONE : PerformanceCellState.NORMAL_DONE);
        Mask(true);
    }

    /// <summary>
    /// On a level not yet reached only the flag is kept; LevelUpUnlock finds it later and unlocks
    /// the reward then.
    /// </summary>
    public void ChangeMVPStatusUnlock()
    {
        m_CellData.isGotMVP = true;
        if (m_CellData.isDark) return;
        Claimable = true;
        animator.SetBool(ToShow, true);
        Show(PerformanceCellState.MVP_GOT_UNLOCK);
        Mask(false);
    }

    public void LevelUpUnlock()
    {
        // Cleared before the return below, so that a premium track bought later finds the level
        // reached and ChangeMVPStatusUnlock can go on.
        m_CellData.isDark = false;
        if (m_CellData.isMVP && !m_CellData.isGotMVP) return;
        animator.SetBool(ToShow, true);
        Claimable = true;
        Show(m_CellData.isMVP ? PerformanceCellState.MVP_GOT_UNLOCK : PerformanceCellState.NORMAL_UNLOCK);
        Mask(false);
    }

    private void Mask(bool on) => itemGO?.Find("ItemMask")?.Require<Image>().Enabled = on;

    private void Show(PerformanceCellState state)
    {
        State = state;
        // Relies on the order of PerformanceCellState: the premium states come first and end with
        // MVP_NO_GOT, so a new premium state has to be declared before it.
        var mvp = state <= PerformanceCellState.MVP_NO_GOT;
        var (sprite, masked, status, glow) = state switch
        {
            PerformanceCellState.MVP_GOT_DONE => ("battlepass_02_big", true, 0, false),
            PerformanceCellState.MVP_GOT_UNLOCK => ("battlepass_02_big_gold", false, 1, true),
            PerformanceCellState.MVP_GOT_LOCK or PerformanceCellState.MVP_NO_GOT => ("battlepass_02_big", false, 2, false),
            PerformanceCellState.NORMAL_DONE => ("battlepass_02_small", true, 0, false),
            PerformanceCellState.NORMAL_UNLOCK => ("battlepass_02_small_gold", false, 1, true),
            _ => ("battlepass_02_small", false, 2, false),
        };
        var bg = mvp ? MVPBG : NormalBg;
        bg.Sprite = Zibbets.Load<Sprite>(Atlas + sprite);
        (mvp ? MVPBGMask : NormalMask).Active = masked;
        (mvp ? bigVFX : smallVFX).Active = glow;
        ChangeImgStatus(status);
    }

    /// <summary>
    /// 0 is claimed, with words and icon; 1 is claimable, with neither; 2 is locked, with the icon
    /// alone.
    /// </summary>
    private void ChangeImgStatus(int status)
    {
        doneTxt.Active = status == 0;
        imgStatus.Node.Active = status != 1;
        if (status == 1) return;
        imgStatus.Sprite = Zibbets.Load<Sprite>(Atlas + (status == 0 ? "battlepass_icon_1" : "battlepass_icon_2"));
        imgStatus.Node.LocalPosition = imgStatus.Node.LocalPosition with { Y = status == 0 ? 19.4f : 10.4f };
        imgStatus.SetNativeSize();
    }
}
