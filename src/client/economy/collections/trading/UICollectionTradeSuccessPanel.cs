/*
 * Confirms a sent gift or offer with the item's picture and a line of text.
 * UICollectionTradingPanel opens it when its request succeeds, and isGift picks the wording.
 */
using Zarquet;

namespace UI.UICollection;

/// <summary>Tells the player that the gift or the offer went to the friend.</summary>
public sealed class UICollectionTradeSuccessPanel : UIPanel<UICollectionTradeSuccessPanelData>
{
    [Bind] private Button okBtn = null!;
    [Bind] private Image itemIcon = null!;
    [Bind] private Image[] stars = null!;
    [Bind] private Text text = null!;

    protected override void OnInit(IUIData? uiData) => okBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        TradeItemLook.Show(Data.ItemID, itemIcon, stars);
        // Both texts get the friend's name first and the item's name second, so their placeholders
        // must keep that order.
        text.Value = (Data.isGift ? Texts.TradeGiftSent : Texts.TradeOfferSent).ToLanguage(Data.UserName, TradeItemLook.Name(Data.ItemID));
    }
}

public sealed class UICollectionTradeSuccessPanelData : UIPanelData
{
    public uint ItemID;
    public string UserName = "";
    public bool isGift;
}
