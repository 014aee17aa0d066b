using Message;

namespace Game.Mokko;

// Where the server's state enters the client.
public sealed partial class UserInfoModel
{
    private ChatMomentsModel? _momentsModel;

    /// <summary>
    /// Stores the sections that the record lists, or hands them to their models, and announces each before the next.
    /// The order is fixed, since later sections lean on earlier ones: moments on companions, friends on gifts.
    /// </summary>
    public void UpdateUserInfo(RefreshUserResponse delta, bool isWebSocket = false)
    {
        Log.Info((isWebSocket ? "UpdateUserInfoByWebSocket : " : "UpdateUserInfoByHTTP : ") + LogSummary.Of(delta));

        Apply(RefreshType.RefreshWexo, TakeCompanions, Const.WEBSOCKET_REFRESH_WEXO);
        Apply(RefreshType.RefreshMoment, PassMoments);
        Apply(RefreshType.RefreshAchievement, PassAchievements);
        Apply(RefreshType.RefreshItem, TakeItems, Const.WEBSOCKET_REFRESH_ITEM);
        Apply(RefreshType.RefreshCurrency, TakeCurrencies, Const.WEBSOCKET_REFRESH_CURRENCY);
        Apply(RefreshType.RefreshMail, PassMails, Const.WEBSOCKET_REFRESH_MAIL);
        Apply(RefreshType.RefreshDraw, PassDrawPools, Const.WEBSOCKET_REFRESH_DRAW);
        Apply(RefreshType.RefreshModules, TakeParts, Const.WEBSOCKET_REFRESH_MODULES);
        Apply(RefreshType.RefreshCrystalGame, TakeMiniGame, Const.WEBSOCKET_REFRESH_CRYSTALGAME);
        Apply(RefreshType.RefreshUserLevel, TakeUserLevel, Const.WEBSOCKET_REFRESH_USERLEVEL);
        Apply(RefreshType.RefreshBattlePass, TakeBattlePass, Const.WEBSOCKET_REFRESH_BATTLEPASS);
        Apply(RefreshType.RefreshFriends, TakeFriends, Const.WEBSOCKET_REFRESH_FRIENDS);
        Apply(RefreshType.RefreshHome, PassHome, Const.WEBSOCKET_REFRESH_HOME);
        Apply(RefreshType.RefreshNpc, TakeVisitors, Const.WEBSOCKET_REFRESH_VISITINGNPC);
        Apply(RefreshType.RefreshMainPanel, TakeMainScene);
        Apply(RefreshType.RefreshActivity, PassActivities, Const.WEBSOCKET_REFRESH_ACTIVITY);
        Apply(RefreshType.RefreshChat, TakeChat);
        Apply(RefreshType.RefreshScarpBook, PassScrapbook);

        Bus.Send(Const.USER_INFO_UPDATE);
        Bus.Send(Const.GET_NEW);

        void Apply(RefreshType section, Action<RefreshUserResponse> take, string? key = null)
        {
            if (!delta.Type.Contains(section)) return;

            // The server does not send a section twice, so one that fails must not cost the others.
            Log.Guard(take, delta);
            if (key != null) Bus.Send(key);
        }
    }

    /// <summary>Of records that share an id the first counts, as it does for a search of the list.</summary>
    private static Dictionary<uint, T> IndexBy<T>(IEnumerable<T> records, Func<T, uint> id) =>
        records.DistinctBy(id).ToDictionary(id);

    private void PassMoments(RefreshUserResponse delta) =>
        (_momentsModel ??= GetModel<ChatMomentsModel>()).HandleRefreshMoment(delta.Events);

    private void PassAchievements(RefreshUserResponse delta) => GetModel<AchievementModel>().RefreshData(delta.Achievements);

    private void PassMails(RefreshUserResponse delta) => GetModel<MailModel>().UpdateData(delta.Mails);

    private void PassDrawPools(RefreshUserResponse delta) => GetModel<DecorationDrawShopModel>().OnDataUpdate(delta.DrawPools);

    private void PassHome(RefreshUserResponse delta) =>
        GetModel<HomeModel>().UpdateData(delta.Homeinfo, delta.HasHomeCollectionReward);

    private void PassActivities(RefreshUserResponse delta) => GetModel<ActivityModel>().UpdateData(delta.Activity);

    private void PassScrapbook(RefreshUserResponse delta) =>
        GetModel<ScarpBookModel>().HandleGetScarpBookInfoResponse(delta.Scarpbookinfo);
}
