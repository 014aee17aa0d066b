/*
 * Shows a list of rewards until the player confirms, then tells the rest of the client what came
 * in. OnOpen locks the buttons, fills in the texts and passes the list to ShowViews; Confirm runs
 * the caller's callback and starts the opening of packs; OnHide reports the gains and releases the
 * views. _itemInfos and callBackAct are cleared as they are used, so that each serves at most once
 * per opening.
 */
using GameLogic.Entities;
using UI.UIMain;
using Zarquet;

namespace Game.Mokko;

/// <summary>Shows what the player has gained. Open it with <see cref="UIManager.OpenRewardsGetPanel"/>.</summary>
public sealed partial class UIRewardItemsPanel : UIPanel<UIRewardItemsPanelData>
{
    /// <summary>The tap that earned the rewards must not dismiss them too.</summary>
    private const float ConfirmDelay = 0.5f;

    private const string EntranceClip = "UIRewardOne";

    [Bind] private Node group1 = null!;
    [Bind] private Text oneRowTittleTxt = null!;
    [Bind] private Text oneRowTittleTxt_1 = null!;
    [Bind] private Button oneRowConfirmBtn = null!;
    [Bind] private Text oneRowBtnTxt = null!;
    [Bind] private Node group2 = null!;
    [Bind] private Text multiRowTittleTxt = null!;
    [Bind] private Text multiRowTittleTxt_1 = null!;
    [Bind] private Button multiRowConfirmBtn = null!;
    [Bind] private Text multiRowBtnTxt = null!;
    [Bind] private Node fireEffect = null!;

    /// <summary>Null once they have been handed over.</summary>
    private List<IReward>? _itemInfos;

    private Action<bool>? callBackAct;

    private static bool InTutorial => GameMokko.Interface.GetModel<GuideModel>().CheckInGuide();

    /// <summary>
    /// Leaves out rewards of other kinds, such as companions, and is empty once the rewards have
    /// been handed over.
    /// </summary>
    private IEnumerable<ItemInfo> Items => _itemInfos?.OfType<ItemInfo>() ?? [];

    protected override void OnInit(IUIData? uiData)
    {
        oneRowConfirmBtn.Clicked += Confirm;
        multiRowConfirmBtn.Clicked += Confirm;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        AllowConfirm(false);
        this.AfterReal(ConfirmDelay, () => AllowConfirm(true));

        callBackAct = Data.callBackAct;
        oneRowBtnTxt.Value = multiRowBtnTxt.Value = Data.btnTxt;
        oneRowTittleTxt.Value = oneRowTittleTxt_1.Value = Data.tittleTxt;
        multiRowTittleTxt.Value = multiRowTittleTxt_1.Value = Data.tittleTxt;
        fireEffect.Active = Data.isShowFireEffect;

        // Copied into a list, so that the views, the packs and the handover work on the same
        // rewards even if infos is a lazy query.
        _itemInfos = [.. Data.infos];
        ShowViews(_itemInfos);
    }

    protected override void OnShow()
    {
        // In the tutorial both messages wait for the entrance clip to end. Outside it, Confirm
        // sends REWARD2ALL_GETNEWITEM instead.
        if (!InTutorial) return;
        this.After(CTools.GetAnimatorLength(group1.Require<Animator>(), EntranceClip), () =>
        {
            Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
            Bus.Send(Const.REWARD2ALL_GETNEWITEM);
        });
    }

    // Closing hides first, so this serves both.
    protected override void OnHide()
    {
        HandOverRewards();
        ReleaseViews();

        // Hiding ends whatever would have freed the buttons or closed it, and it may be shown again.
        AllowConfirm(true);
    }

    private void AllowConfirm(bool allowed) => oneRowConfirmBtn.Interactable = multiRowConfirmBtn.Interactable = allowed;

    private void Confirm()
    {
        AllowConfirm(false);
        (var callback, callBackAct) = (callBackAct, null);
        // Guarded because the buttons are already locked: a callback that throws must not keep the
        // steps below from closing the pop-up.
        if (callback != null) Log.Guard(callback, true);

        // The callback may have hidden or closed this pop-up.
        if (Node.ActiveInScene) this.StartRoutine(OpenPacksAndClose());
        else OpenNextPackPanel();

        if (!InTutorial) Bus.Send(Const.REWARD2ALL_GETNEWITEM);
    }

    private void HandOverRewards()
    {
        // Diamonds and gold fall under true and go to the last banner in the list; the rest falls
        // under false and goes out as one message. Gold and two other items give one entry for the
        // banner and two for the message.
        var gains = Items.ToLookup(
            item => item.ItemID is ItemIds.Diamond or ItemIds.Gold,
            item => new RecentGetItemInfo((int)item.ItemID, (int)item.Count));
        // ToLookup has already read the items, so the list can go before anyone is told, and a
        // second hide reports nothing.
        _itemInfos = null;

        List<RecentGetItemInfo> currencies = [.. gains[true]], others = [.. gains[false]];
        if (others.Count > 0) Bus.Send(Const.GET_REWARD_ITEM, others);
        var banner = CurrencyBannerController.CurrencyBannerControllers.LastOrDefault();
        if (currencies.Count > 0) banner?.OnGetCurrencyItem(currencies);
    }
}
