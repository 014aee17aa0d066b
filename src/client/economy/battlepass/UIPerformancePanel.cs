/*
 * Shows the pass's reward track as a list and keeps the premium button and perks in step with
 * ownership. Init comes first: it takes the data from BattlePassModel, makes this component the
 * list's source and draws everything. UpdateData only rebuilds the rows' data, while
 * UpdateDataAndView also redraws and scrolls. The field lastLevel is the level the track has
 * shown, which may trail the model's; RefreshViewOnly closes that gap through LevelUp, whereas
 * Follow jumps straight to the new state.
 */
using System.Collections;
using GameLogic.Entities;
using UI.UIBattlePass;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The reward track: a row for each level with its free and premium rewards, the premium track's perks and offer, and
/// the tip of a reward. One claim takes everything that is due on both tracks.
/// </summary>
public sealed partial class UIPerformancePanel : Component, IListSource
{
    private const float RowHeight = 185;
    private const float StepSeconds = 0.5f;

    private static readonly Color _noMvpColor = new(0.8902f, 0.7647f, 0.9686f);
    private static readonly Color _mvpColor = Color.White;

    [Bind] private Button MVPBtn = null!;
    [Bind] private Text MVPBtnTxt = null!;
    [Bind] private BattlePassTips tips = null!;
    [Bind] private Image tip1 = null!;
    [Bind] private Image tip2 = null!;
    [Bind] private Text tip1Txt = null!;
    [Bind] private Text tip2Txt = null!;
    [Bind] private Node add3TxtNoMvp = null!;
    [Bind] private Node add3TxtMvp = null!;
    [Bind] private Node add3Unlock = null!;
    [Bind] private Node MVPVFX = null!;
    [Bind] private ListView rewardScroller = null!;

    /// <summary>The row that the list is made of.</summary>
    private Template? rewardViewItem => rewardScroller.Pattern;

    /// <summary>Where the perk icons lie.</summary>
    public string AtlasNew = "BattlePass/";

    private PerformanceData m_performanceData = new();
    /// <summary>
    /// Level up to which the track has been shown. LevelUp also counts with it, so a run that is
    /// stopped leaves it at the level reached.
    /// </summary>
    private int lastLevel;
    private List<BattlePassRewardListItemData> _allRewards = [];
    /// <summary>
    /// When set, ShowMvp closes the battle pass as soon as the premium track is owned, even if Init
    /// already finds it so.
    /// </summary>
    private bool m_MiniGame;
    private bool stopGetAll;
    private Routine? levelUpRoutine;

    private static BattlePassModel Model => GameMokko.Interface.GetModel<BattlePassModel>();

    public IReadOnlyList<BattlePassRewardListItemData> Rows => _allRewards;

    public int LastLevel => lastLevel;

    public void Init(bool showMVP, bool miniGame)
    {
        m_MiniGame = miniGame;
        m_performanceData = Model.UpdateBattlePassData().performanceData;
        lastLevel = m_performanceData.level;
        _allRewards = [];
        rewardScroller.Source = this;
        InitMVPBtn();
        UpdateDataAndView(true);
        // The click waits a frame, so ShowMvp below has set the button's state by then.
        this.NextFrame(() =>
        {
            if (showMVP) MVPBtn.Click();
        });
        ShowMvp(m_performanceData.is_mvp);
    }

    public void UpdateDataAndView(bool move)
    {
        UpdateData();
        rewardScroller.Reload();
        // The target is read before lastLevel moves on: with 3 shown and 5 reached, move scrolls
        // to level 5, otherwise the list goes to level 3.
        if (Node.ActiveInScene) this.StartRoutine(ScrollTo(move ? m_performanceData.level : lastLevel));
        lastLevel = m_performanceData.level;
    }

    /// <summary>Rebuilds the rows' data; rows already shown keep theirs until they are drawn again.</summary>
    public void UpdateData()
    {
        m_performanceData = Model.UpdateBattlePassData().performanceData;
        RefreshPerformanceListData();
    }

    public void RefreshPerformanceListData()
    {
        _allRewards = RewardTrackRows.Build(m_performanceData, GetAll);
        Bus.Send(Const.UPDATE_BATTLEPASS_PERFORMANCE_RED, false);
    }

    /// <summary>The pass was asked again, as when a new round has begun: the track shows what it says now.</summary>
    public void Follow()
    {
        // LevelUp lifts the mask only as its last step, so stopping it midway means lifting the
        // mask here.
        if (levelUpRoutine is { IsDone: false })
        {
            levelUpRoutine.Stop();
            Mask(false);
        }

        m_performanceData = Model.UpdateBattlePassData().performanceData;
        lastLevel = m_performanceData.level;
        // Undoes what ownership did to the button, as the pass may now be without premium;
        // InitMVPBtn disables it again if the track is owned.
        MVPBtn.Interactable = true;
        MVPVFX.Scale = Vector2.One;
        InitMVPBtn();
        UpdateDataAndView(true);
        // ShowPerks rather than ShowMvp, which for an owner would also draw the list again and, in
        // mini game mode, close the battle pass.
        ShowPerks(m_performanceData.is_mvp);
    }

    /// <summary>Back from the quest tab: levels gained there open one after the other.</summary>
    public void RefreshViewOnly(int level)
    {
        Mask(true);
        this.StartRoutine(ScrollTo(lastLevel));
        // Stopped before the comparison, so that lastLevel no longer changes under it. The mask
        // set above stays until the branch below or the new LevelUp lifts it.
        levelUpRoutine?.Stop();
        if (level == lastLevel)
        {
            UpdateDataAndView(false);
            Mask(false);
            return;
        }

        levelUpRoutine = this.StartRoutine(LevelUp(level));
    }

    /// <summary>
    /// Level 1 is row 0. The result is null when the list has no cell for the row, and LevelUp then
    /// skips the level.
    /// </summary>
    public BattlePassRewardListItem? GetBattlePassRewardListItemByLevel(int level) =>
        rewardScroller.CellAt(level - 1)?.Get<BattlePassRewardListItem>();

    /// <summary>
    /// Null for a level outside the rows, 0 included.
    /// </summary>
    public BattlePassRewardListItemData? GetBattlePassRewardListItemDataByLevel(int level) => _allRewards.ElementAtOrDefault(level - 1);

    public void ShowItemTip(TipsData tip) => tips.Show(tip);

    public void TipsHide(bool ignored = false) => tips.Hide();

    public void InitTips() { }

    int IListSource.CountCells(ListView list) => _allRewards.Count;

    float IListSource.CellSize(ListView list, int index) => RowHeight;

    Node IListSource.GetCellView(ListView list, int index)
    {
        var row = list.Take<BattlePassRewardListItem>(rewardViewItem);
        row.SetData(_allRewards[index]);
        return row.Node;
    }

    protected override void Awake()
    {
        this.Listen(Const.BATTLEPASS_GET_ALL, GetAll);
        this.Listen<TipsData>(Const.PERFORMANCE_TIPS, ShowItemTip);
        this.Listen<PerformanceRowCellController>(Const.UPDATE_BATTLEPASS_PERFORMANCE_RED_CELL,
            _ => Bus.Send(Const.UPDATE_BATTLEPASS_PERFORMANCE_RED, false));
        // UIMVPRewardsPanel sends the outcome of a purchase here; false only paints the perks as
        // not owned.
        this.Listen<bool>(Const.BUY_MVP_SUCCESS, ShowMvp);
    }

    protected override void Update()
    {
        if (Input.PointerWentDown && tips.Node.Active) TipsHide();
    }

    private static void Mask(bool shown) => UIKit.GetPanel<UIBattlePassPanel>()?.SetMask(shown);

    private static List<ItemInfo> AllMvpRewards => DataManager.Instance.GetBattlePassAllMVPSpecialRewardInfo();

    private void InitMVPBtn()
    {
        if (m_performanceData.is_mvp)
        {
            add3Unlock.Active = true;
            MVPBtn.Interactable = false;
            MVPBtnTxt.Value = "";
            MVPVFX.Scale = Vector2.Zero;
            tip1.Sprite = Zibbets.Load<Sprite>(AtlasNew + "battlepass_03_talk");
            tip2.Sprite = Zibbets.Load<Sprite>(AtlasNew + "battlepass_03_stamina");
            return;
        }

        // Period and items are read at the click, so the button follows m_performanceData when it
        // is replaced later.
        MVPBtn.SetAction(() => UIKit.OpenPanel<UIMVPRewardsPanel>(UILevel.Common, new UIMVPRewardsData
        {
            periodID = m_performanceData.period_id,
            items = AllMvpRewards,
        }));
        MVPBtnTxt.Value = Texts.PassGetMvp.ToLanguage();
    }

    private void ShowMvp(bool owned)
    {
        ShowPerks(owned);
        if (!owned) return;
        // The model is told of the ownership before the rows are rebuilt from it.
        Model.UpdateLoginModelMVP(true);
        UpdateDataAndView(false);
        MVPBtn.Interactable = false;
        MVPBtnTxt.Value = "";
        MVPVFX.Scale = Vector2.Zero;
        // Set after UpdateDataAndView, because that call assigns m_performanceData anew.
        m_performanceData.is_mvp = true;
        if (m_MiniGame) UIKit.ClosePanel<UIBattlePassPanel>();
    }

    // The perks in colour for a holder of the premium track, greyed for anyone else.
    private void ShowPerks(bool owned)
    {
        var grey = owned ? "" : "_grey";
        tip1.Sprite = Zibbets.Load<Sprite>(AtlasNew + "battlepass_03_talk" + grey);
        tip2.Sprite = Zibbets.Load<Sprite>(AtlasNew + "battlepass_03_stamina" + grey);
        tip1Txt.Color = tip2Txt.Color = owned ? _mvpColor : _noMvpColor;
        add3Unlock.Active = owned;
        add3TxtMvp.Active = owned;
        add3TxtNoMvp.Active = !owned;
    }

    /// <summary>
    /// Leaves one row above the level: for level 5 the offset is (5 - 2) * 185 = 555, which puts
    /// level 4 on top. Levels 1 and 2 both give 0.
    /// </summary>
    private IEnumerator ScrollTo(int level)
    {
        yield return null;
        rewardScroller.ScrollTo(Math.Max(0, (level - 2) * RowHeight));
    }
}
