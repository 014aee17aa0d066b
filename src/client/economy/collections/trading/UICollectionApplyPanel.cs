/*
 * Lists the friends given in the panel's data and sends an ask for the item to the one chosen.
 * OnInit fetches the player model and subscribes to the friends refresh, then OnOpen fills the
 * texts and gives each cell the Ask callback. Ask checks the daily limit, raises the player's
 * count, sends the request and, on success, records the trade. The asked state lives on the
 * FriendHolding entry, because a cell may come to show another friend.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>Asks friends who hold a spare of an item that the player lacks to give one.</summary>
public sealed class UICollectionApplyPanel : UIPanel<UICollectionApplyPanelData>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Text titleTxt = null!;
    [Bind] private Text leftDesc = null!;
    [Bind] private Node emptyDesc = null!;
    [Bind] private Image itemIcon = null!;
    [Bind] private Image[] stars = null!;
    [Bind] private ListView ESCV = null!;
    [Bind] private Template CollectionApplyItem = null!;

    private UserInfoModel _player = null!;

    /// <summary>
    /// Read from the config on each use, so the check in Ask and the label from ShowLeft work with
    /// the same value3.
    /// </summary>
    private static int Limit => DataManager.Instance.Config(Tuning.CollectionTrading).value3;

    protected override void OnInit(IUIData? uiData)
    {
        _player = GameMokko.Interface.GetModel<UserInfoModel>();
        ESCV.Pattern = CollectionApplyItem;
        closeBtn.Clicked += CloseSelf;
        // Redraws the remaining asks when this event arrives, since Ask changes the count without
        // touching the label.
        this.Listen(Const.WEBSOCKET_REFRESH_FRIENDS, ShowLeft);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TradeItemLook.Show(Data.ItemID, itemIcon, stars);
        emptyDesc.Active = Data.friendData.Count == 0;
        titleTxt.Value = Texts.AskFriendsTitle.ToLanguage(TradeItemLook.Name(Data.ItemID));
        ShowLeft();
        ESCV.Show(Data.friendData, (CollectionApplyItem cell, FriendHolding entry) => cell.Fill(entry, Ask));
    }

    private void ShowLeft() => leftDesc.Value = Texts.CollectionLeftToday.ToLanguage(TradeRules.Left(Limit, _player.CollectionWantCountToday), Limit);

    // The count goes up before the answer, so that a second ask beyond the limit is refused at once.
    private void Ask(FriendHolding entry, CollectionApplyItem cell)
    {
        // With a limit of 3, counts 0 to 2 pass, and a count of 3 stops here with a tip and
        // nothing sent.
        if (_player.CollectionWantCountToday >= Limit)
        {
            UIManager.Instance.ShowTips(Texts.TradeNoneLeft.ToLanguage(), UILevel.PopUI);
            return;
        }

        _player.CountAskSent();
        // Copied before sending, so that the success handler records the item that was asked for
        // even if Data has changed by then.
        var itemId = Data.ItemID;
        var friendId = entry.Friend.UserId;
        var request = new InitateCollectionTradeRequest { TargetUserId = friendId, ItemId = itemId, WantedItemId = itemId };
        HttpRequest.Send(MessageType.InitateCollectionTrade, request).Holding(cell.RequestButton).OnSuccess(() =>
        {
            _player.CollectionTrades.Add(new CollectionTrade
            {
                IsWanted = true,
                ToUserId = friendId,
                ItemId = itemId,
                FromUserId = GameMokko.Interface.GetModel<LoginModel>().loginResponse?.Userid ?? 0,
            });
            // The entry is marked in any case, but the cell is redrawn only if it still shows this
            // friend when the answer comes.
            entry.Asked = true;
            if (cell.Shows(entry)) cell.ShowAsked();
        });
    }
}

public sealed class UICollectionApplyPanelData : UIPanelData
{
    public uint ItemID;
    public List<FriendHolding> friendData = [];
}

/// <summary>A friend who holds the item, how many copies, and whether the player has asked them for it already.</summary>
public sealed class FriendHolding(Message.Friend friend, uint count, bool asked)
{
    public Message.Friend Friend { get; } = friend;

    public uint Count { get; } = count;

    public bool Asked { get; set; } = asked;
}
