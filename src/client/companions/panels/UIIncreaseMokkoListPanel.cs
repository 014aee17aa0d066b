/*
 * Offers one more companion slot. Each show copies the slot item, its price and the present limit
 * into fields, then draws the offer from them. The confirm button either sends the purchase or
 * only closes the panel, depending on how many slot items the player holds. A successful purchase
 * updates the player model, announces the change on the bus and closes the panel.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Buys room for one more companion with the slot item, at the price that the login told.</summary>
public sealed class UIIncreaseMokkoListPanel : UIPanel<UIIncreaseMokkoListPanelData>
{
    [Bind] private Text text_des = null!;
    [Bind] private Text text_addNum_from = null!;
    [Bind] private Text text_addNum_to = null!;
    [Bind] private Image img_cost = null!;
    [Bind] private Text text_cost = null!;
    [Bind] private Text text_confirm = null!;
    [Bind] private Text text_cancel = null!;
    [Bind] private Button btn_confirm = null!;
    [Bind] private Button btn_cancel = null!;
    [Bind] private Button btn_close = null!;

    private int itemId;
    private uint itemCount;
    private uint mokkoListLimit;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// Only the closing buttons are wired here; the confirm button's action depends on the item
    /// count, so RefreshView sets it.
    /// </summary>
    protected override void OnInit(IUIData? uiData)
    {
        btn_close.Clicked += OnClosePanel;
        btn_cancel.Clicked += OnClosePanel;
    }

    protected override void OnShow()
    {
        InitData();
        RefreshView();
    }

    public void OnConfirm() => HttpRequest.Send(MessageType.IncreaseMokkoLimit).For(this).OnSuccess(OnBought);

    /// <summary>Too few slot items: the panel only closes.</summary>
    public void OnGoShopPanel() => CloseSelf();

    private void OnClosePanel() => CloseSelf();

    private void InitData()
    {
        // The slot item's id sits in the renaming row, beside the rename price that
        // UIInfoDetailPanel reads from valuegroup2.
        itemId = DataManager.Instance.Config(Tuning.Renaming).value3;
        itemCount = Player.NextMokkoCost;
        mokkoListLimit = Player.MokkoLimit;
    }

    private void RefreshView()
    {
        CTools.SetText(text_des, Texts.MoreRoomQuestion);
        text_addNum_from.Value = $"{mokkoListLimit}";
        text_addNum_to.Value = $"{mokkoListLimit + 1}";
        text_cost.Value = $"{itemCount}";
        CTools.SetText(text_confirm, Texts.Confirm);
        CTools.SetText(text_cancel, Texts.Cancel);
        ShowItemIcon();
        text_cost.Color = Color.White;

        // One flag picks both label and action: holding 2 items at a price of 3 shows TooFewToBuy,
        // and a press just closes.
        var enough = Player.GetItemCount(itemId) >= itemCount;
        if (!enough) CTools.SetText(text_confirm, Texts.TooFewToBuy);
        btn_confirm.SetAction(enough ? OnConfirm : OnGoShopPanel);
    }

    private void ShowItemIcon()
    {
        var path = SpriteFolders.Items + (DataManager.Instance.getJson<ItemJson>(itemId)?.icon ?? "");
        if (Zibbets.Load<Sprite>(path) is { } sprite) img_cost.Sprite = sprite;
        else Log.Warning("找到不到资源" + path);
    }

    private void OnBought()
    {
        // The model changes before the messages go out, so a listener that reads MokkoLimit finds
        // the new room. The items taken off are the count shown as the price.
        Player.MokkoLimit++;
        Player.ChangeItems(false, itemId, itemCount);
        Bus.Send(Const.ALL2LIST_REFRESHMOKKOLIST);
        Bus.Send(Const.WALLET2LIST_JUMPTOLASTPAGE);
        RefreshUserController.Instance?.RefreshUserData();
        CloseSelf();
    }
}
