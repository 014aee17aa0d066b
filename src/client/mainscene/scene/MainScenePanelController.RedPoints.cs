namespace Game.Mokko;

// The red points of the map's buildings.
public sealed partial class MainScenePanelController
{
    /// <summary>Whether a new moment or an unseen reply waits, as last worked out.</summary>
    public static bool redPointiIsShow
    {
        get => Host.Current.Get<MomentsMark>().IsShown;
        private set => Host.Current.Get<MomentsMark>().IsShown = value;
    }

    private void UpdateChatMomentsRedPoint()
    {
        redPointiIsShow = false;
        var hasNewMoment = false;
        var unseenReply = false;
        uint lastNewEvent = 0;
        foreach (var moment in Moments.CurMokoEventList)
        {
            if (CTools.EventIsShowNewTag(moment))
            {
                lastNewEvent = moment.EventID;
                hasNewMoment = true;
            }
            unseenReply |= CTools.EventIsShowReplyRedPoint(moment);
        }

        redPointiIsShow = hasNewMoment || unseenReply;
        Bus.Send(Const.ALL2CHATMOMENTSPATH_REDPOINT, redPointiIsShow);
        if (hasNewMoment) Bus.Send(Const.CHAT2GUIDE_TRIGGEREVENT, (int)lastNewEvent);
    }

    private static void UpdateMailRedPoint() =>
        Bus.Send(Const.ALL2MailPATH_REDPOINT, GameMokko.Interface.GetModel<MailModel>().HasUnreadMails);

    private static void UpdateShopRed()
    {
        var shop = GameMokko.Interface.GetModel<DecorationDrawShopModel>();
        Bus.Send(Const.All2ShopPanel_REDPOINT, shop.PoolTimes != 0 || shop.AdvancedPoolTicketRed);
    }

    // Outlives the scene, as the mark is read by whoever asks next; it goes with the game.
    private sealed class MomentsMark
    {
        public bool IsShown { get; set; }
    }
}
