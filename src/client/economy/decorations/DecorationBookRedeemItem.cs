namespace UI.UIDecoration;

/// <summary>A decoration of the book that can be redeemed for its price in points, or is marked as redeemed.</summary>
public sealed class DecorationBookRedeemItem : DecorationBookItem
{
    [Bind] private Text priceTxt = null!;
    [Bind] private Node priceRoot = null!;
    [Bind] private Node redeemed = null!;

    public override void SetData(uint itemId, Action? onClick)
    {
        base.SetData(itemId, onClick);
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        priceTxt.Value = (item?.valuegroup2.FirstOrDefault() ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        unknown.Active = false;
        icon.Node.Active = true;
        var isRedeemed = Player.GetModuleInfo(itemId) is { Status: Message.ModuleStatus.Unlocked };
        priceRoot.Active = !isRedeemed;
        redeemed.Active = isRedeemed;
        btn.Interactable = !isRedeemed;
    }
}
