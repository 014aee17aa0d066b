/*
 * Connects a building to the messages that change its look. SetEvent picks the listeners by
 * openPanelName, so that name must be set first; the messages then drive the red point, the sign
 * with its lock, or the balance texts. The two money methods read the player's model afresh at
 * each update and write through SetText.
 */
using Game.Mokko;

namespace GameLogic.Map;

// What each building listens to: its red point's source and its counters. All ends with the building.
public sealed partial class PathMove
{
    public void SetEvent()
    {
        switch (openPanelName)
        {
            case Buildings.Mail:
                this.Listen<bool>(Const.ALL2MailPATH_REDPOINT, OnShowRedPoint);
                break;
            case Buildings.Shop:
                this.Listen<bool>(Const.All2ShopPanel_REDPOINT, OnShowRedPoint);
                this.Listen(Const.USER_INFO_UPDATE, OnUpdateShopMoney);
                // Comes after the Listen calls, so a message sent during this update already finds
                // its listeners.
                GameMokko.Interface.GetModel<DecorationDrawShopModel>().UpdateData();
                break;
            case Buildings.Companions:
                this.Listen(Const.GET_NEW, OnShowMokkoInfoRed);
                this.Listen(Const.DECORATION_DRAW_SHOP_INFO_UPDATED, OnShowMokkoInfoRed);
                break;
            case Buildings.Bag:
                this.Listen(Const.GET_NEW, OnShowItemRedPoint);
                break;
            case Buildings.Photos:
                this.Listen(Const.EVENT_GETPHOTOGIFT_KEY, CheckPhotoGiftRedPoint);
                break;
            case Buildings.Moments:
                this.Listen<bool>(Const.ALL2CHATMOMENTSPATH_REDPOINT, OnShowRedPoint);
                break;
            case Buildings.Trade:
                this.Listen(Const.USER_INFO_UPDATE, OnUpdateTradeMoney);
                break;
        }
        // Shared by all kinds: a building without a case above, such as Home, gets just these.
        // Language and daylight both lead to RefreshText because the sign's skin depends on the
        // two together.
        this.Listen(Const.USER_INFO_UPDATE, OnUserInfoUpdate);
        this.Listen(Const.SETTING2ALL_CHANGELANGUAGE, RefreshText);
        this.Listen(Const.EVENT_CHANGE_DAYANDNEIGHT, RefreshText);
    }

    public void DisSetEvent() => this.StopListening();

    protected override void OnDestroy() => DisSetEvent();

    /// <summary>The trade building shows the player's balance on its sign.</summary>
    public void OnUpdateTradeMoney()
    {
        // The count is in millionths: 2500000 gives 2.5. The decimal factor avoids binary
        // rounding.
        var amount = GameMokko.Interface.GetModel<UserInfoModel>().Mokkooncount * 0.000001m;
        SetText("btn/TextBone/Text", CTools.Show4decimalPlaces(amount));
    }

    /// <summary>The shop shows both currencies that it takes.</summary>
    public void OnUpdateShopMoney()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        SetText("nameMark/TextBone/Text", CTools.ShowCount(player.Mokkoitcount));
        SetText("nameMark/TextBone2/Text", CTools.ShowCount(player.GoldCount));
    }

    private void SetText(string path, string value)
    {
        // A building without this node, or without a Text on it, is passed over quietly.
        if (Node.Find(path)?.Get<Text>() is { } text) text.Value = value;
    }
}
