/*
 * Shows one friend's ask and sends the player's yes or no. OnOpen reads the trade from the panel's
 * data and shows the yes button only when there is a spare. Both buttons go through Answer, which
 * on success drops the trade from the player's open list, closes the panel and sends the item
 * refresh.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>Answers a friend's ask for a collection item: give a spare copy, or not. The last copy is never given.</summary>
public sealed class UICollectionApplyResponsePanel : UIPanel<UICollectionApplyResponsePanelData>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button yesBtn = null!;
    [Bind] private Button noBtn = null!;
    [Bind] private Text titleTxt = null!;
    [Bind] private Image itemIcon = null!;
    [Bind] private Image[] stars = null!;
    [Bind] private Node NotEnough = null!;

    /// <summary>
    /// Without a trade in the data, each read gives a new empty one, so callers need no null check.
    /// </summary>
    private CollectionTrade Trade => Data.Trade ?? new();

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        yesBtn.Clicked += () => Answer(true, yesBtn);
        noBtn.Clicked += () => Answer(false, noBtn);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TradeItemLook.Show(Trade.ItemId, itemIcon, stars);
        titleTxt.Value = Texts.AskAnswerTitle.ToLanguage(Trade.FromUserName, TradeItemLook.Name(Trade.ItemId));
        // Two copies are the least that allow a gift: one goes and one stays.
        var spare = TradeRules.Held(GameMokko.Interface.GetModel<UserInfoModel>().AllCollections, Trade.ItemId) >= 2;
        yesBtn.Node.Active = spare;
        NotEnough.Active = !spare;
    }

    private void Answer(bool give, Button button)
    {
        var trade = Trade;
        var request = new AcceptCollectionTradeRequest { TradeId = trade.TradeId, IsAccept = give, ItemId = trade.ItemId };
        HttpRequest.Send(MessageType.AcceptCollectionTrade, request).For(this).Holding(button).OnSuccess(() =>
        {
            var trades = GameMokko.Interface.GetModel<UserInfoModel>().CollectionTrades;
            // Matched by TradeId, so it also works when the list holds another object for the same
            // trade, and does nothing if the trade has already gone.
            if (trades.FirstOrDefault(open => open.TradeId == trade.TradeId) is { } answered) trades.Remove(answered);
            if (give) Bus.Send(Const.WEBSOCKET_REFRESH_ITEM);
            CloseSelf();
            if (!give) Bus.Send(Const.WEBSOCKET_REFRESH_ITEM);
        });
    }
}

public sealed class UICollectionApplyResponsePanelData : UIPanelData
{
    public CollectionTrade? Trade;
}
