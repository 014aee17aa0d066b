/*
 * Chooses the buttons of a friend row and sends what their clicks ask for. SetBtn splits on
 * addActive: rows of players to add go by relation status, rows of friends by the first waiting
 * business found in the player's collection data. Handlers that change something copy the friend
 * or its ID before sending, because the row may show someone else when the reply comes. On success
 * they change the data first and then send a Bus event, on which UIFriendPanel reloads its list.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Friend;

// What the buttons of a row ask of the server. Relations change when the server's refresh comes, except where the row
// must leave its list at once.
public partial class UIFriendItem
{
    /// <summary>The add state by relation, or else the one button that a friend's waiting business calls for.</summary>
    protected virtual void SetBtn()
    {
        // RefreshView works out addActive from the row's type before it calls this; the two
        // websocket events call it again later with the same value.
        if (addActive) SetAddState();
        else SetFriendState();
    }

    /// <summary>
    /// Gives one of three outcomes. NormalUser and SearchedFriend show the request button alone;
    /// WaitingApproval shows accept and refuse; any other status, such as Applying, shows the
    /// applied text.
    /// </summary>
    private void SetAddState()
    {
        var status = mInfo.Status;
        var asks = status is FriendStatus.NormalUser or FriendStatus.SearchedFriend;
        requestBtn?.Node.Active = asks;
        applyBtnRoot?.Active = !asks;
        if (asks) return;
        acceptBtn?.Node.Active = status == FriendStatus.WaitingApproval;
        refuseBtn?.Node.Active = status == FriendStatus.WaitingApproval;
        appliedTxt?.Node.Active = status != FriendStatus.WaitingApproval;
    }

    /// <summary>
    /// Turns on one button at most. All four go off first, since a reused row may still show the
    /// button of its earlier friend.
    /// </summary>
    private void SetFriendState()
    {
        foreach (var button in (Button?[])[btn_exchange, btn_gift, btn_apply, btn_playCount]) button?.Node.Active = false;
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var gifts = player.CollectionHistory
            .Where(entry => entry is { IsNew: true, Source: CollectionSource.FromFriendGift } && entry.UserId == mInfo.UserId).ToList();
        // One list serves both directions: IsWanted false is an offer to the player, true is
        // something the friend asks for. Find takes the first match, or null when there is none.
        var trades = player.CollectionTrades.Where(trade => trade.FromUserId == mInfo.UserId).ToList();
        var offer = trades.Find(trade => !trade.IsWanted);
        var ask = trades.Find(trade => trade.IsWanted);

        // The order is the priority. A friend with two new gifts and an offer shows only btn_gift;
        // the offer gets its button at a later pass, once no gift is new.
        if (mInfo.HasGameCountRequest) Offer(btn_playCount, GivePlays);
        else if (gifts.Count > 0) Offer(btn_gift, () => OpenGifts(gifts));
        else if (offer != null) Offer(btn_exchange, () => UIKit.OpenPanel<UI.UICollection.UICollectionExchangePanel>(
            new UI.UICollection.UICollectionExchangePanelData { FriendName = mInfo.UserName, Trade = offer, ItemID = offer.ItemId }));
        else if (ask != null) Offer(btn_apply, () => UIKit.OpenPanel<UI.UICollection.UICollectionApplyResponsePanel>(
            new UI.UICollection.UICollectionApplyResponsePanelData { Trade = ask }));
    }

    /// <summary>
    /// The click holds the gifts or trade found in this pass, so it has to be set anew each time
    /// the button is shown.
    /// </summary>
    private static void Offer(Button? button, Action click)
    {
        if (button == null) return;
        button.Node.Active = true;
        button.SetAction(click);
    }

    private void OpenGifts(List<CollectionHistory> gifts)
    {
        UIKit.OpenPanel<UI.UICollection.UICollectionGetPanel>(
            new UI.UICollection.UICollectionGetPanelData { Gifts = gifts, IsOpenInMainPanel = false });
        btn_gift?.Node.Active = false;
        // Chooses again from the player's data, so that the next business can take the button's
        // place when no new gift is left.
        SetFriendState();
    }

    private void OnRequestFriendBtnClick()
    {
        // The row is out of date if the two are friends already: it leaves the list here and no
        // request is sent.
        if (_model.CheckIdInFriendList(mInfo.UserId))
        {
            UIManager.Instance.ShowTips(Texts.AlreadyFriends.ToLanguage());
            _model.RemoveApplying(mInfo);
            Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
            return;
        }

        if (_model.FriendLimit)
        {
            UIManager.Instance.ShowTips(Texts.FriendListFull.ToLanguage());
            return;
        }

        // Held for the reply: reading mInfo there could mark another player as asked if the row
        // had been reused meanwhile.
        var friend = mInfo;
        HttpRequest.Send(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = friend.UserId }).Holding(requestBtn!)
            .OnRefused(FriendModel.ExplainRefusal)
            .OnSuccess(() =>
            {
                // Status and model change before the event, because the panel redraws from them as
                // soon as it hears it.
                friend.Status = FriendStatus.Applying;
                _model.RemoveApplying(friend);
                _model.TellApplied(friend.UserId, friend.UserName);
                Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
            });
    }

    private void ReplyFriendApplyingRequest(bool approved)
    {
        var userId = mInfo.UserId;
        // Only an approval is held back by an existing friendship or a full list; a refusal goes
        // straight to the server.
        if (approved && _model.CheckIdInFriendList(userId))
        {
            _model.RemoveRequest(userId);
            Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
            return;
        }

        if (approved && _model.FriendLimit)
        {
            UIManager.Instance.ShowTips(Texts.FriendListFull.ToLanguage());
            return;
        }

        var name = mInfo.UserName;
        HttpRequest.Send(MessageType.ReplyFriendApplying, new ReplyFriendApplyingRequest { Approved = approved, UserId = userId })
            .Holding((approved ? acceptBtn : refuseBtn)!)
            .OnSuccess(() =>
            {
                if (approved) UIManager.Instance.ShowTips(Texts.NewFriendMention.ToLanguage(name));
                _model.RemoveRequest(userId);
                Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
            });
    }

    private void GivePlays()
    {
        var friend = mInfo;
        HttpRequest.Send(MessageType.GiftGameCount, new GiftGameCountRequest { UserId = friend.UserId }).Holding(btn_playCount!)
            .OnSuccess(() =>
            {
                // Cleared first, or SetFriendState would offer btn_playCount again.
                friend.HasGameCountRequest = false;
                UIManager.Instance.ShowTips(Texts.FriendPlaysGiven.ToLanguage());
                // Skipped when the row has passed to another friend.
                if (mInfo == friend) SetFriendState();
                Bus.Send(Const.WEBSOCKET_REFRESH_FRIENDS);
            });
    }

    private void OnShowFriendInfo() => AskProfile(reply =>
        UIKit.OpenPanel<UIFriendInfoPanel>(new UIFriendInfoData(mInfo.UserId, reply)));

    private void OnClickWexo() => AskProfile(reply =>
    {
        // A player without a companion has nothing to show, and the index below would fail on an
        // empty list.
        if (reply.Mokkos.Count == 0) return;
        UIKit.OpenPanel<UIFriendWexoInfoPanel>(new UIFriendWexoInfoData { mokkoInfo = reply.Mokkos[0], playerName = reply.UserName });
    });

    /// <summary>Asks for the profile behind the blocking loading panel, which goes whatever the outcome.</summary>
    private void AskProfile(Action<GetUserInfoResponse> open)
    {
        UIManager.Instance.ShowLoading();
        HttpRequest.Send(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = mInfo.UserId })
            .Finally(UIManager.Instance.HideLoading)
            .OnSuccess(open);
    }
}
