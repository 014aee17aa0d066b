using static TimeCallBack;

namespace Game.Mokko;

// When a moment falls due on the bare main screen, the companion leaves on a trip and only asks for the moment on its
// return; over another panel it asks at once. The clock is the server's.
public sealed partial class MainScenePanelController
{
    private const float MomentCheckSeconds = 60;
    private const float TripTickSeconds = 1;
    private const int LongestTripEntry = 2;
    private const int ShortestTripEntry = 3;

    private readonly TimerOwner momentTimer;
    private readonly TimerOwner aniTimer;
    private ChatMomentsModel? chatMomentsModel;
    private DateTime travelTime;

    // The due time that the log was last told of: the check comes every minute, and mostly finds it as it was.
    private DateTime loggedDue;
    private int maxTime;
    private int minTime;
    private Routine? tween1;
    private Routine? tween2;

    public MainScenePanelController() => (momentTimer, aniTimer) = (new(this), new(this));

    /// <summary>Whether the companion is away, or on its way out.</summary>
    public bool isPlayingTravelAni { get; private set; }

    private ChatMomentsModel Moments => chatMomentsModel ??= GameMokko.Interface.GetModel<ChatMomentsModel>();

    private static DateTime Now => DataManager.Instance.ServerTime;

    // Only the trampoline announces its game on the bus; the light and the rubbish are asked.
    private bool PropJobUnderWay =>
        curPlayGameState != PlayGameState.None || Host.Current.Stage.Find<MainScenePlay>() is { IsBusy: true };

    private void CheckNextMomentIsHappen()
    {
        if (Guide.CheckInGuide()) return;
        var lengths = DataManager.Instance.Config(Tuning.Emotions).valuegroup1;
        maxTime = lengths.ElementAtOrDefault(LongestTripEntry);
        minTime = lengths.ElementAtOrDefault(ShortestTripEntry);
        BeginForNormalCallBack(momentTimer, MomentCheckSeconds, _ => UpdateNextMomentHappenTime(), E_Style.E_Style_Repeat);
        UpdateNextMomentHappenTime();
    }

    private void UpdateNextMomentHappenTime()
    {
        if (isPlayingTravelAni || Player.GetCurrentPlayingMokkoInfo() is not { } record) return;
        var due = record.NextMomentTime?.ToDateTime() ?? DateTime.MaxValue;
        if (due != loggedDue) Log.Info($"NextMomentTime========={record.NextMomentTime};server time=={Now:O}");
        loggedDue = due;
        if (MomentTiming.WholeSeconds(Now, due) > 0) return;
        if (!CTools.CheckInMainScene()) Moments.SendGetMainSceneMomentRequest();
        else if (mokkoObject != null && !PropJobUnderWay) StartTrip();
    }

    private void StartTrip()
    {
        PlayMokkoTravelAni();
        travelTime = Now;
        isPlayingTravelAni = true;
        Log.Info("playmokkotravel ani.........");
        BeginForNormalCallBack(aniTimer, TripTickSeconds, _ => UpdateMokkoBackHomeAniTime(), E_Style.E_Style_Repeat);
    }

    private void PlayMokkoTravelAni()
    {
        var traveller = mokkoObject!.Require<AssembleMokkoController>();
        traveller.SetAniM0kkoTravel();
        LocalSettingHelper.SetBool(Const.PLAY_TRAVELING_ANI, true);
        tween1 = this.After(traveller.GetTravelStageOneAniTime(), () => tween2 = this.After(traveller.GoJourney(), () =>
        {
            if (!traveller.IsAlive) return;
            traveller.mokkoOutDoorAni?.Node.Active = false;
            traveller.Node.Active = false;
            LocalSettingHelper.SetBool(Const.PLAY_TRAVELING_ANI, false);
        }));
    }

    private void UpdateMokkoBackHomeAniTime()
    {
        if (MomentTiming.WholeSeconds(travelTime, Now) < maxTime) return;
        StopTrip();
        if (mokkoObject?.Get<AssembleMokkoController>() is { } traveller)
        {
            mokkoObject.Active = true;
            traveller.ChangeParent(mokkoPos.FirstOrDefault());
            traveller.GoHome();
            Bind(traveller, traveller.mokkoID);
        }
        Moments.SendGetMainSceneMomentRequest();
    }

    // Any panel that opens once the shortest trip is over ends it; the companion is back on its place, under that panel.
    private void CheckMomentTime()
    {
        if (!isPlayingTravelAni || MomentTiming.WholeSeconds(travelTime, Now) < minTime) return;
        StopTrip();
        if (mokkoObject?.Get<AssembleMokkoController>() is { } traveller)
        {
            traveller.mokkoOutDoorAni?.Node.Active = false;
            mokkoObject.Active = true;
            traveller.ChangeParent(mokkoPos.FirstOrDefault());
            Bind(traveller, traveller.mokkoID);
        }
        Moments.SendGetMainSceneMomentRequest();
    }

    // A departure cut short never reaches the step that says it is over, so the props are freed here.
    private void StopTrip()
    {
        isPlayingTravelAni = false;
        tween1?.Stop();
        tween2?.Stop();
        StopAllSelf(aniTimer);
        LocalSettingHelper.SetBool(Const.PLAY_TRAVELING_ANI, false);
    }

    // Timers are stopped by their owner, and die with the controller.
    private sealed class TimerOwner(IOwner holder) : IOwner
    {
        public bool IsAlive => holder.IsAlive;
    }
}
