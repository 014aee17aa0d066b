/*
 * Sets up the draw shop and holds the state that the drawing, strip, countdown and showcase code
 * share. OnInit wires the buttons and fetches the models, OnOpen takes the caller's data and
 * subscribes to updates, and OnShow builds the prize lists before the strip is reloaded and starts
 * to drift. Hiding and closing both go through StopEverything, which ends the countdown, drift and
 * showcase and drops the subscriptions. Pools are numbered from 1, while _data is indexed from 0.
 */
using System.Globalization;
using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The decoration draw: a strip of what the pool holds drifting by, the prices of one and of ten draws, the free draw's
/// countdown and the draws left until a sure top prize. A tap on a prize tries it on.
/// </summary>
public sealed partial class UIDecorationDrawShopPanel : UIPanel<UIDecorationDrawShopData>
{
    [Bind] private Template DecorationDrawShopItem = null!;
    [Bind] private Button btnClose = null!;
    [Bind] private ListView skinItemList = null!;
    [Bind] private Text normalPoolTitle = null!;
    [Bind] private Text normalPoolCoolDown = null!;
    [Bind] private Button normalPoolPosiblity = null!;
    [Bind] private Button normalPoolDraw = null!;
    [Bind] private Button normalPoolDrawTen = null!;
    [Bind] private Node maskOverList = null!;
    [Bind] private Button skinPointJumpBtn = null!;
    [Bind] private Text guaranteeLeftTimeTxt = null!;
    [Bind] private Node singleNotFree = null!;
    [Bind] private Node singleFreeDrawTxt = null!;
    [Bind] private Text singleDrawCostTxt = null!;
    [Bind] private Text tenDrawCostTxt = null!;
    [Bind] private Button bookBtn = null!;
    [Bind] private Node singleTicket = null!;
    [Bind] private Text ticketCostTxt = null!;
    [Bind] private Text diamondsHeldTxt = null!;
    [Bind] private Text ticketsHeldTxt = null!;

    /// <summary>Units a second that the strip drifts by.</summary>
    public float moveSpeed = 150;

    /// <summary>
    /// One prize list for each pool, pool 1 at index 0. RebuildStrip replaces the lists, and Spin
    /// shuffles the shown one in place and afterwards puts back a copy in the earlier order.
    /// </summary>
    private readonly List<Message.ItemInfo>[] _data = [[], []];
    private readonly int _poolIndex = (int)FixedRows.AdvancedDrawPool;
    private string _openPanelWhenClose = "";
    private UserInfoModel _userInfoModel = null!;
    private DecorationDrawShopModel _model = null!;
    /// <summary>
    /// Null means that the drift is not running, and the same holds for the countdown below;
    /// whoever stops one has to clear its field.
    /// </summary>
    private Routine? _browseRoutine;
    private Routine? _countdownRoutine;
    private NpcshopinfoJson? _advancedPoolCfg;

    /// <summary>
    /// The price of one draw comes first and that of ten second. Readers use ElementAtOrDefault, so
    /// a short list gives 0 rather than an exception.
    /// </summary>
    private List<int> Prices => DataManager.Instance.Config(Tuning.DecorationDraw).valuegroup1;

    /// <summary>
    /// Looked up on each use, because the list behind it gets replaced; don't hold on to the result
    /// across a draw or a rebuild.
    /// </summary>
    private List<Message.ItemInfo> ShownPool => _data[_poolIndex - 1];

    protected override void OnInit(IUIData? uiData)
    {
        btnClose.Clicked += OnClickClose;
        normalPoolPosiblity.Clicked += OpenOdds;
        normalPoolDraw.Clicked += () => OnClickDraw(ten: false);
        normalPoolDrawTen.Clicked += () => OnClickDraw(ten: true);
        skinPointJumpBtn.Clicked += () => SwitchTo<UIDecorationBookRedeemPanel>();
        bookBtn.Clicked += () => SwitchTo<UIDecorationBookPanel>();
        // The lists are still empty here, so the strip has no cells until OnShow fills them and
        // reloads.
        skinItemList.Source = new StripSource(this);
        skinItemList.ScrollingChanged += OnStripScrolling;
        _userInfoModel = GameMokko.Interface.GetModel<UserInfoModel>();
        _model = GameMokko.Interface.GetModel<DecorationDrawShopModel>();
        _advancedPoolCfg = DataManager.Instance.getJson<NpcshopinfoJson>(FixedRows.AdvancedDrawPool);
        // A missing configuration or a name of 0 or less falls back to the general pool name.
        normalPoolTitle.Value = (_advancedPoolCfg?.name is > 0 and var name ? name : Texts.DrawPoolName).ToLanguage();
        singleDrawCostTxt.Value = Prices.ElementAtOrDefault(0).ToString(CultureInfo.InvariantCulture);
        tenDrawCostTxt.Value = Prices.ElementAtOrDefault(1).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _openPanelWhenClose = Data.OpenPanel;
        // Filler until the first refresh writes the real time.
        normalPoolCoolDown.Value = Texts.DrawFreeCountdown.ToLanguage("00:00");
        ListenAgain(Const.USER_INFO_UPDATE, RefreshPoolLine);
        ListenAgain(Const.DECORATION_DRAW_SHOP_INFO_UPDATED, RefreshPoolLine);
        // A new login replaces the whole panel instead of refreshing it.
        ListenAgain(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL, Reopen);
    }

    protected override void OnShow()
    {
        RefreshPoolLine();
        // Has to come before the reload, which asks StripSource for the count and the cells of the
        // new lists.
        RebuildStrip();
        skinItemList.Reload();
        skinItemList.JumpTo(0, align: 0.5f);
        StartBrowsing();

        // Whatever joined the pool since the last visit is announced as the shop opens.
        if (DrawRules.NewInPool(_poolIndex, _model.NewUnlockRewardId).Count > 0) ShowNewUnlockItems(null);
    }

    protected override void OnHide() => StopEverything();

    protected override void OnClose() => StopEverything();

    /// <summary>
    /// Removes the key's earlier subscription first, so that opening the panel again doesn't make
    /// one message run the handler twice.
    /// </summary>
    private void ListenAgain(string key, Action handler)
    {
        this.StopListening(key);
        this.Listen(key, handler);
    }

    /// <summary>
    /// May run twice in a row, on hide and then on close. The stop methods allow for that: they
    /// skip a missing routine and leave its field null.
    /// </summary>
    private void StopEverything()
    {
        StopCountdown();
        StopBrowsing();
        StopNewUnlock();
        this.StopListening(Const.USER_INFO_UPDATE);
        this.StopListening(Const.DECORATION_DRAW_SHOP_INFO_UPDATED);
        this.StopListening(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL);
    }

    // After a new login the panel starts afresh, and forgets where it was to lead back to.
    private void Reopen()
    {
        CloseSelf();
        UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
    }

    private void OnClickClose()
    {
        // Read before the panel closes, so that nothing done while closing can change where the
        // player is led.
        var then = _openPanelWhenClose;
        CloseSelf();
        if (then.Length > 0) UIKit.OpenPanel(then);
    }

    /// <summary>
    /// Leaves without opening the panel named in _openPanelWhenClose; only the close button leads
    /// back there.
    /// </summary>
    private void SwitchTo<T>() where T : UIPanel
    {
        CloseSelf();
        UIKit.OpenPanel<T>();
    }

    /// <summary>
    /// The odds are worked out at the tap, from the unlock lists as they stand then.
    /// </summary>
    private void OpenOdds() => UIKit.OpenPanel<UIDrawShopProbabilityPanel>(new UIDrawShopProbabilityPanelData
    {
        drawPoolName = Texts.DrawPoolName.ToLanguage(),
        items = DrawRules.Odds(_poolIndex, _model.UnlockRewardId, _model.NewUnlockRewardId),
    });

    /// <summary>
    /// Builds new lists for all pools, not just the shown one, which also discards any order left
    /// by a shuffle.
    /// </summary>
    private void RebuildStrip()
    {
        for (var pool = 1; pool <= _data.Length; pool++)
        {
            _data[pool - 1] = DrawRules.Strip(pool, _model.NewUnlockRewardId, _model.UnlockRewardId);
        }
    }
}
