using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>Shapes the battle pass for its views. The state itself lies in the login reply and the player's quests.</summary>
public sealed class BattlePassModel : AbstractModel
{
    private readonly BattlePassData bpData = new();

    public delegate void SuccessCallback();

    /// <summary>Runs after each successful <see cref="RequestInfosOnServer"/>.</summary>
    public SuccessCallback? successCallback { get; set; }

    // The login record under which a purchase of the paid track went out without a sure answer. A later login, or the
    // pass's own state, settles it.
    private LoginResponse? mvpInDoubt;

    private ServerCall? following;

    private LoginModel Login => GetModel<LoginModel>();

    /// <summary>A purchase of the paid track may have gone through unheard: the pass must be asked before another.</summary>
    public bool MvpInDoubt => mvpInDoubt != null && mvpInDoubt == Login.loginResponse;

    /// <summary>A purchase of the paid track is on its way.</summary>
    public void DoubtMvp() => mvpInDoubt = Login.loginResponse;

    /// <summary>The purchase was answered.</summary>
    public void TrustMvp() => mvpInDoubt = null;

    private RepeatedField<BattlePassQuest> Quests => GetModel<UserInfoModel>().Quests;

    /// <summary>
    /// The first and last day of a period's running round. A period's row gives one round; the server runs its rounds one
    /// after another, each as long, and the login tells when the running one ends.
    /// </summary>
    public (DateTime Start, DateTime End) RoundDates(uint periodId)
    {
        var tables = DataManager.Instance;
        var start = UIMVPRewardsPanel.UnixTimeStampToDateTime(tables.GetBattlepassPeriodTimeStart(periodId));
        var end = UIMVPRewardsPanel.UnixTimeStampToDateTime(tables.GetBattlepassPeriodTimeEnd(periodId));
        var login = Login.loginResponse;
        if (login?.PeriodId != periodId || login.BattlepassEndTime?.ToDateTime() is not { } roundEnd || end <= start) return (start, end);
        return (roundEnd - (end - start), roundEnd);
    }

    /// <summary>Refills the one record that all views share, and returns it. Before a login it is blank.</summary>
    public BattlePassData UpdateBattlePassData()
    {
        var login = Login.loginResponse ?? new LoginResponse();
        bpData.playerCalendarDatas.Clear();
        bpData.playerCalendarDatas.AddRange(login.Calendars.Select(CalendarDayData.From));
        bpData.levelData = BattlePassLevelData.From(login);
        bpData.performanceData = PerformanceData.From(login);
        bpData.JobOrderDatas = new JobOrderDatas { mDatas = [.. Quests.Select(JobOrderData.From)] };
        return bpData;
    }

    /// <summary>The record as it was last filled.</summary>
    public BattlePassData GetBattlePassData() => bpData;

    /// <summary>Does nothing: <see cref="UpdateBattlePassData"/> fills the calendar too.</summary>
    public void UpdateCalendarData() { }

    public ServerCall RequestInfosOnServer(UIManager.TipType tips = UIManager.TipType.ShowLoading) =>
        HttpRequest.Send(MessageType.GetBattlePassInfo, tips: tips)
            .OnSuccess<GetBattlePassInfoResponse>(TakeInfo)
            .OnSuccess(() => successCallback?.Invoke());

    /// <summary>
    /// Asks the pass again without a word to the player, as when its round has run out or its calendar may have moved
    /// on; every view follows the answer. An ask already on its way stands for this one.
    /// </summary>
    public void FollowServer()
    {
        if (following != null || Login.loginResponse == null) return;
        following = RequestInfosOnServer(UIManager.TipType.ShowNothing).Finally(() => following = null);
    }

    public void UpdateLoginModelLevelAndExp(EXPData data) => Login.UpdateBattlePassLevelAndExp(data);

    public void UpdateLoginModelMVP(bool isMvp) => Login.UpdateBattlePassMvp(isMvp);

    /// <summary>Marks every reward up to the current level as claimed, as a successful claim of them all leaves it.</summary>
    public void UpdateLoginModelPerform() => Login.UpdateBattlePassPerform();

    private static void Refill<T>(RepeatedField<T> list, IEnumerable<T> content)
    {
        list.Clear();
        list.AddRange(content);
    }

    // The period is that of the login while its round runs. A round that has turned, while the game ran, into one of a
    // later period belongs to that period: its rewards, offer and outfit are the ones that the server now grants.
    private void TakeInfo(GetBattlePassInfoResponse info)
    {
        if (Login.loginResponse is not { } login) return;
        mvpInDoubt = null;
        if (info.BattlepassEndTime?.ToDateTime() is { } end && DataManager.Instance.PeriodOfRoundEnding(end) is var period and not 0
            && period != login.PeriodId)
        {
            Log.Info($"The pass round now belongs to period {period}, after {login.PeriodId}");
            login.PeriodId = period;
        }

        Refill(login.Calendars, info.Calendars);
        login.Level = info.Level;
        login.Exp = info.Exp;
        UpdateLoginModelMVP(info.IsMvp);
        login.BattlepassEndTime = info.BattlepassEndTime;
        Refill(login.RewardsReceived, info.RewardsReceived);
        Refill(login.MvpRewardsReceived, info.MvpRewardsReceived);
        Refill(Quests, info.Quests);
        UpdateBattlePassData();
        Bus.Send(Const.BATTLEPASS_INFO_UPDATED);
    }
}
