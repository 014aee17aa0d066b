/*
 * Shows one redeem-shop offer through the marks of its state and the action of its button. SetData
 * gets the state from RedeemRules.StateOf, which weighs the offer against the player's record of
 * the same module, then clears the marks and turns on those that the state needs. A lost
 * decoration leads to the book, and an offer on sale opens the confirm panel with that offer.
 * ShowPrice is static and takes its nodes as arguments, so it depends on no instance.
 */
using Zarquet;
using System.Globalization;
using Game.Mokko;
using GameLogic.Entities;
using GameLogic.Utils;
using Message;

namespace UI.UIDecoration;

/// <summary>One offer of the redeem shop: bought, owned, lost (which leads to the book) or on sale.</summary>
public sealed class RedeemShopItem : Component
{
    [Bind] private Node bgNormal = null!;
    [Bind] private Node bgActive = null!;
    [Bind] private Node bgOwn = null!;
    [Bind] private Node discount = null!;
    [Bind] private Node activeTxt = null!;
    [Bind] private Node boughtTxt = null!;
    [Bind] private Node ownTxt = null!;
    [Bind] private Node discountPrice = null!;
    [Bind] private Node normalPrice = null!;
    [Bind] private Text discountTxt = null!;
    [Bind] private Text priceTxt = null!;
    [Bind] private Text originalPriceTxt = null!;
    [Bind] private Text salePriceTxt = null!;
    [Bind] private ItemEntity item = null!;
    [Bind] private Button btn = null!;

    /// <summary>
    /// Null until the first SetData, then the offer shown last.
    /// </summary>
    public ModuleShopItem? Offer { get; private set; }

    public void SetData(ModuleShopItem msi)
    {
        Offer = msi;
        item.SetData(msi.ModuleId, "");
        var record = GameMokko.Interface.GetModel<UserInfoModel>().GetModuleInfo(msi.ModuleId);
        var state = RedeemRules.StateOf(msi, record);

        // Bought and Owned share this background, so it tests the record and the purchase instead
        // of a single state.
        bgOwn.Active = record is { Status: ModuleStatus.Unlocked } || msi.IsBought;
        bgActive.Active = record is { Status: ModuleStatus.ModuleLost };
        bgNormal.Active = state == RedeemRules.OfferState.OnSale;
        // Cells are filled again when the offers change, so marks of the earlier offer must go
        // before the new state sets its own.
        discount.Active = boughtTxt.Active = ownTxt.Active = activeTxt.Active = discountPrice.Active = normalPrice.Active = false;
        // Only Lost and OnSale set an action below. Without this reset, a cell that turns from on
        // sale to bought would still open the confirm panel.
        btn.SetAction(null);

        switch (state)
        {
            case RedeemRules.OfferState.Bought:
                boughtTxt.Active = true;
                break;
            case RedeemRules.OfferState.Owned:
                ownTxt.Active = true;
                break;
            case RedeemRules.OfferState.Lost:
                activeTxt.Active = true;
                btn.SetAction(ToTheBook);
                break;
            default:
                ShowPrice(msi, discount, discountPrice, normalPrice, discountTxt, priceTxt, originalPriceTxt, salePriceTxt);
                btn.SetAction(() => UIKit.OpenPanel<UIRedeemConfirmPanel>(UILevel.PopUI, new SimpleUIPanelData<ModuleShopItem>(msi)));
                break;
        }
    }

    /// <summary>The full price, or the sale price beside the struck-out full one.</summary>
    public static void ShowPrice(
        ModuleShopItem msi, Node discount, Node discountPrice, Node normalPrice, Text discountTxt, Text priceTxt,
        Text originalPriceTxt, Text salePriceTxt)
    {
        // The comparison is for inequality, so any difference between the two prices selects the
        // sale layout.
        var discounted = RedeemRules.IsDiscounted(msi);
        discount.Active = discountPrice.Active = discounted;
        normalPrice.Active = !discounted;
        originalPriceTxt.Value = msi.OriginalPrice.ToString(CultureInfo.InvariantCulture);
        // Both layouts get the price, as only one of their nodes is active.
        salePriceTxt.Value = priceTxt.Value = msi.Price.ToString(CultureInfo.InvariantCulture);
        // A price of 75 against a full 100 gives "7.5", and 80 gives "8". A full price of 0 gives
        // "10" instead of a division by zero.
        discountTxt.Value = DecorationTexts.PriceInTenths.ToLanguage(RedeemRules.Tenths(msi));
    }

    private void ToTheBook()
    {
        UIKit.ClosePanel<UIDecorationBookRedeemPanel>();
        UIKit.OpenPanel<UIDecorationBookPanel>(UILevel.Common);
    }
}
