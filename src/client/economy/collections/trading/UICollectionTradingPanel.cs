using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>
/// Sends a spare copy of one item to a friend, as a gift or as an offer to trade. Every friend has a row; a friend who
/// has not answered the last offer yet shows the time that it still stands in place of the send button.
/// </summary>
public sealed class UICollectionTradingPanel : UIPanel<UICollectionTradingPanelData>, IListSource
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button presentBtn = null!;
    [Bind] private Button swtichBtn = null!;
    [Bind] private Node presentActivate = null!;
    [Bind] private Node swtichActivate = null!;
    [Bind] private Text titleTxt = null!;
    [Bind] private Text desc = null!;
    [Bind] private Text leftTimes = null!;
    [Bind] private Text countTxt = null!;
    [Bind] private Image itemIcon = null!;
    [Bind] private Image[] stars = null!;
    [Bind] private ListView scrollView = null!;
    [Bind] private Template CollectionTradingItem = null!;
    [Bind] private Node emptyDesc = null!;

    private FriendModel _friends = null!;
    private UserInfoModel _player = null!;
    private bool isPresenting = true;

    /// <summary>Friends are counted when the list is loaded; a cell never reads past the list as it is now.</summary>
    private int friendCount;

    public bool IsPresenting => isPresenting;

    private static ConfigJson Limits => DataManager.Instance.Config(Tuning.CollectionTrading);

    protected override void OnInit(IUIData? uiData)
    {
        _friends = GameMokko.Interface.GetModel<FriendModel>();
        _player = GameMokko.Interface.GetModel<UserInfoModel>();
        scrollView.Pattern = CollectionTradingItem;
        scrollView.Source = this;
        closeBtn.Clicked += CloseSelf;
        presentBtn.Clicked += () => SwitchMode(true);
        swtichBtn.Clicked += () => SwitchMode(false);
        this.Listen(Const.WEBSOCKET_REFRESH_ITEM, OnItemUpdate);
        this.Listen(Const.WEBSOCKET_REFRESH_FRIENDS, OnFriendsUpdate);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        isPresenting = true;
        RefreshHeader();
        friendCount = _friends.FriendCount;
        emptyDesc.Active = friendCount == 0;
        scrollView.Reload();
    }

    public int CountCells(ListView list) => friendCount;

    public Node GetCellView(ListView list, int index)
    {
        var cell = list.Take<CollectionTradingItem>(CollectionTradingItem);
        var friends = _friends.friendList;
        if (index < friends.Count) cell.Fill(friends[index], Send, isPresenting);
        else cell.Node.Active = false;
        return cell.Node;
    }

    private void SwitchMode(bool gift)
    {
        if (gift == isPresenting) return;
        isPresenting = gift;
        RefreshHeader();
        foreach (var cell in Cells()) cell.SwitchMode(isPresenting);
    }

    private void RefreshHeader()
    {
        TradeItemLook.Show(Data.ItemID, itemIcon, stars);
        var name = $"<color=red>{TradeItemLook.Name(Data.ItemID)}</color>";
        titleTxt.Value = (isPresenting ? Texts.TradeGiftTitle : Texts.TradeOfferTitle).ToLanguage(name);
        desc.Value = (isPresenting ? Texts.TradeGiftDesc : Texts.TradeOfferDesc).ToLanguage();
        ShowLeftTimes();
        presentActivate.Active = isPresenting;
        swtichActivate.Active = !isPresenting;
        countTxt.Value = Texts.TradeHeld.ToLanguage(TradeRules.Held(_player.AllCollections, Data.ItemID));
    }

    private void ShowLeftTimes() => leftTimes.Value = isPresenting
        ? ""
        : Texts.CollectionLeftToday.ToLanguage(TradeRules.Left(Limits.value2, _player.CollectionTradeCountToday), Limits.value2);

    // The friends section comes after the item section, so only now do the rows know of an offer just sent.
    private void OnFriendsUpdate()
    {
        ShowLeftTimes();
        foreach (var cell in Cells()) cell.RefreshCell();
    }

    // With a single copy left there is nothing to give any more.
    private void OnItemUpdate()
    {
        var entry = _player.AllCollections.Find(held => held.ItemID == Data.ItemID);
        if (entry is { Count: 1 })
        {
            CloseSelf();
            return;
        }

        countTxt.Value = Texts.TradeHeld.ToLanguage(entry?.Count ?? 0);
        foreach (var cell in Cells()) cell.RefreshCell();
    }

    private IEnumerable<CollectionTradingItem> Cells() =>
        scrollView.Cells.Select(node => node.Get<CollectionTradingItem>()).OfType<CollectionTradingItem>();

    private void Send(bool gift, Message.Friend friend, CollectionTradingItem cell)
    {
        if (!gift && _player.CollectionTradeCountToday >= Limits.value2)
        {
            UIManager.Instance.ShowTips(Texts.TradeNoneLeft.ToLanguage(), UILevel.PopUI);
            return;
        }

        var itemId = Data.ItemID;
        var request = new InitateCollectionTradeRequest { TargetUserId = friend.UserId, ItemId = itemId, IsGift = gift };
        HttpRequest.Send(MessageType.InitateCollectionTrade, request).Holding(cell.SendButton).OnSuccess(() =>
        {
            UIKit.OpenPanel<UICollectionTradeSuccessPanel>(new UICollectionTradeSuccessPanelData
            {
                isGift = gift,
                ItemID = itemId,
                UserName = friend.UserName,
            });
            Bus.Send(Const.OnCollectionTrading);
        });
    }
}

public sealed class UICollectionTradingPanelData : UIPanelData
{
    public uint ItemID;
}
