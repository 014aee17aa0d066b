/*
 * Connects buttons and events once in OnInit, then fills the page from the models on each open.
 * Regular cells listen for purchases themselves; the page reacts only where a purchase can change
 * which cell is visible or which gift is shown, and then rebuilds the layout. Renewed purchase
 * limits refill the offers but leave the pass and the decoration entry as they are.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The shop: one long page with the way to the decoration draws, the pass, gift packs, one limited gift, diamonds and
/// coins. Its cells are fixed parts of the page, filled from the shop's offers, and redraw themselves after a purchase.
/// </summary>
public sealed class UIShopPanel : UIPanel<UIShopPanelData>
{
    [Bind] private Button backBtn = null!;
    [Bind] private Button DecorationBtn = null!;
    [Bind] private Node DecorationRed = null!;
    [Bind] private Node DecorationFree = null!;
    [Bind] private ScrollView scrollRect = null!;
    [Bind] private UIShopItemBattlePass itemBattlepass = null!;
    [Bind] private UIShopItemLimitGift itemLimitGift = null!;
    [Bind] private List<UIShopItemGift> itemGiftList = null!;
    [Bind] private List<UIShopItemDiamond> itemDiamondsList = null!;
    [Bind] private List<UIShopItemCoin> itemCoinList = null!;

    private ShopModel model = null!;

    private Node contentRoot => scrollRect.Content;

    private static DecorationDrawShopModel Draws => GameMokko.Interface.GetModel<DecorationDrawShopModel>();

    private static bool HasMvp => GameMokko.Interface.GetModel<LoginModel>().GetMvp();

    /// <summary>
    /// Replaces Y alone, so the horizontal position is kept.
    /// </summary>
    public void ScrollToTargetPos(float position) => scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = position };

    protected override void OnInit(IUIData? uiData)
    {
        model = GameMokko.Interface.GetModel<ShopModel>();
        backBtn.Clicked += CloseSelf;
        DecorationBtn.Clicked += () => UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
        this.Listen<uint>(Const.SHOP_BUY_ITEM_SUCCESS, OnBought);
        this.Listen(Const.DECORATION_DRAW_SHOP_INFO_UPDATED, ShowDecorationEntry);

        // A new day, or week, frees what was sold out.
        this.Listen(Const.SHOP_GET_LIMITINFO, () =>
        {
            ShowOffers();
            Layout.Rebuild(contentRoot);
        });

        // A pass bought elsewhere while the page is open is not offered again.
        this.Listen<bool>(Const.BUY_MVP_SUCCESS, bought =>
        {
            if (bought) HidePassOffer();
        });
    }

    protected override void OnOpen(IUIData? uiData)
    {
        ShowDecorationEntry();
        ShowPassOffer();
        ShowOffers();
        Layout.Rebuild(contentRoot);
        // Comes after the rebuild because a normalized position depends on the content's height,
        // which the filled and hidden cells have just changed.
        ScrollToTargetPos(Data.TargetScrollPos);
    }

    private void ShowOffers()
    {
        Fill(itemGiftList, model.GetGiftProductList());
        ShowLimitGift();
        Fill(itemDiamondsList, model.GetDiamondProductList());
        Fill(itemCoinList, model.GetGoldProductList());
    }

    protected override void OnShow()
    {
        // Checked on show, so the page closes itself even when it was opened by a way that did not
        // test the unlock.
        if (!CTools.CheckFunctionUnLocked(FunctionLock.ShopEntrance)) CloseSelf();
    }

    private static void Fill<T>(List<T> cells, List<CExchangeData> offers) where T : UIShopItemBase
    {
        for (var i = 0; i < cells.Count; i++)
        {
            // The number of cells is the limit: with 6 cells, 4 offers hide the last two, while of
            // 8 offers the last two by priority are not shown.
            cells[i].Node.Active = i < offers.Count;
            if (i < offers.Count) cells[i].SetData(offers[i]);
        }
    }

    private void ShowDecorationEntry()
    {
        // A countdown below one second means a free draw, which lights both marks; an advanced
        // ticket lights the red dot alone.
        var ready = Draws.CountDownSeconds < 1;
        DecorationRed.Active = ready || Draws.AdvancedPoolTicketRed;
        DecorationFree.Active = ready;
    }

    private void ShowPassOffer()
    {
        // Activation must come first: SetData hides the cell again when there is no current
        // period, and the reverse order would undo that.
        itemBattlepass.Node.Active = !HasMvp;
        if (!HasMvp) itemBattlepass.SetData(null);
    }

    private void ShowLimitGift()
    {
        var gift = model.GetLimitGiftProductData();
        // Null means that no limited gift is left to show, so the cell is hidden and keeps its old
        // data.
        itemLimitGift.Node.Active = gift != null;
        if (gift != null) itemLimitGift.SetData(gift);
    }

    private void HidePassOffer()
    {
        itemBattlepass.Node.Active = false;
        Layout.Rebuild(contentRoot);
    }

    private void OnBought(uint id)
    {
        // The pass is bought with id 0, which no offer has.
        if (id == 0)
        {
            HidePassOffer();
            return;
        }

        if (model.GetExchangeDataById(id) is not { } offer) return;
        // The bought gift may now be sold out, so the model is asked for the one to show next.
        // Other kinds keep their place and need no new layout.
        if (offer.ShopGoodsType == ShopGoodsType.LimitGift) ShowLimitGift();
        else if (offer.ShopGoodsType == ShopGoodsType.BattlePass) itemBattlepass.Node.Active = false;
        else return;
        Layout.Rebuild(contentRoot);
    }
}
