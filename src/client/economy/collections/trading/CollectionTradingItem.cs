using Game.Mokko;
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>One friend of the trading panel, with the send button of the panel's mode or the time that an offer stands.</summary>
public sealed class CollectionTradingItem : ListCell
{
    private const float IconSeconds = 0.1f;

    [Bind] private Text itemNameTxt = null!;
    [Bind] private Node avatarRoot = null!;
    [Bind] private Node avatar = null!;
    [Bind] private Button sendBtn = null!;
    [Bind] private Text sendBtnTxt = null!;
    [Bind] private Node gift = null!;
    [Bind] private Node exchange = null!;
    [Bind] private Text coolDownTimeTxt = null!;

    private Message.Friend friend = new();
    private bool isGift = true;
    private Routine? coolDown;
    private Node? photo;

    public Button SendButton => sendBtn;

    public Message.Friend Friend => friend;

    public void Fill(Message.Friend shown, Action<bool, Message.Friend, CollectionTradingItem> send, bool giftMode)
    {
        friend = shown;
        Node.Active = true;
        avatarRoot.Active = true;
        photo = TradeHeadPicture.Place(shown.Headpic, avatar, photo);
        itemNameTxt.Value = shown.UserName;
        coolDownTimeTxt.Value = "";
        sendBtn.SetAction(() => send(isGift, friend, this));
        isGift = true;
        RefreshCell();
        SwitchMode(giftMode);
    }

    public void SwitchMode(bool giftMode)
    {
        isGift = giftMode;
        gift.ScaleTo(giftMode ? 1 : 0, IconSeconds);
        exchange.ScaleTo(giftMode ? 0 : 1, IconSeconds);
        sendBtnTxt.Value = (giftMode ? Texts.TradeGiftSend : Texts.TradeOfferSend).ToLanguage();
        RefreshCell();
    }

    public void RefreshCell()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var offer = TradeRules.PendingOffer(player.CollectionTrades, friend.UserId);
        StopCoolDown();
        var left = offer == null ? 0 : TradeRules.SecondsLeft(offer, DataManager.Instance.CurTimeStamp);
        if (!isGift && offer != null && left >= 1)
        {
            coolDown = this.StartRoutine(CoolDown(offer));
            sendBtn.Node.Active = false;
            coolDownTimeTxt.Node.Active = true;
            return;
        }

        sendBtn.Node.Active = true;
        coolDownTimeTxt.Node.Active = false;
        gift.Active = true;
        exchange.Active = true;
    }

    /// <summary>A cell put away by the list stops counting down.</summary>
    public override void OnRecycle() => StopCoolDown();

    // Read off the server's clock each second, so that time spent in the background or in a long frame counts. It shows
    // the whole seconds left less one, so that the last second reads 00:00:00.
    private System.Collections.IEnumerator CoolDown(CollectionTrade offer)
    {
        var second = Wait.RealSeconds(1);
        while (TradeRules.SecondsLeft(offer, DataManager.Instance.CurTimeStamp) is var left && left >= 1)
        {
            coolDownTimeTxt.Value = TradeRules.Countdown(left - 1);
            yield return second;
        }

        coolDown = null;
        RefreshCell();
    }

    private void StopCoolDown()
    {
        coolDown?.Stop();
        coolDown = null;
    }
}
