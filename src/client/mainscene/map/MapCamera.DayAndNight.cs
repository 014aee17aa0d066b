using Game.Mokko;

// The sky changes at the hours of the tuning row. Far from a change the camera looks once an hour, near one once a minute,
// and after each change it starts over, so that day follows night for as long as the map is open.
public sealed partial class MapCamera
{
    private const float HourSeconds = 3600;
    private const float MinuteSeconds = 60;
    private const string State = "state";
    private const int Night = 1;
    private const int NightToDay = 2;
    private const int Day = 3;
    private const int DayToNight = 4;

    private readonly object hourTimer = new();
    private readonly object timer = new();

    public bool curIsNight;
    public bool tempIsNight;
    public List<int> timeConfiglist = [];

    /// <summary>Whole hours until the sky changes next.</summary>
    public int GetLeftChangeDayAndNightHours() => CTools.HoursUntilDayOrNight(CTools.LocalServerHour(), timeConfiglist);

    public void CheckDayAndNightOnceAnHour(object target)
    {
        if (GetLeftChangeDayAndNightHours() > 1) return;
        TimeCallBack.StopAllSelf(hourTimer);
        StartMinuteChecks();
    }

    public void CheckDayAndNightOnceAMins(object target)
    {
        tempIsNight = CTools.IsNight();
        if (tempIsNight == curIsNight) return;

        changeBgAni.SetInt(State, curIsNight ? NightToDay : DayToNight);
        curIsNight = tempIsNight;
        TimeCallBack.StopAllSelf(timer);
        StartDayAndNightTimer();
        Bus.Send(Const.EVENT_CHANGE_DAYANDNEIGHT);
    }

    private void StartDayAndNight()
    {
        curIsNight = CTools.IsNight();
        changeBgAni.SetInt(State, curIsNight ? Night : Day);
        timeConfiglist = CTools.DayAndNightHours;
    }

    private void StartDayAndNightTimer()
    {
        if (GetLeftChangeDayAndNightHours() > 1)
        {
            TimeCallBack.BeginForNormalCallBack(
                hourTimer, HourSeconds, CheckDayAndNightOnceAnHour, TimeCallBack.E_Style.E_Style_Repeat);
        }
        else StartMinuteChecks();
    }

    private void StartMinuteChecks() => TimeCallBack.BeginForNormalCallBack(
        timer, MinuteSeconds, CheckDayAndNightOnceAMins, TimeCallBack.E_Style.E_Style_Repeat);

    private void StopDayAndNightTimers()
    {
        TimeCallBack.StopAllSelf(hourTimer);
        TimeCallBack.StopAllSelf(timer);
    }
}
