using Game.Mokko;

// Day and night on the map follow the player's own hour of the server's clock.
public static partial class CTools
{
    private const int DayBegins = 1;
    private const int NightBegins = 2;
    private const int HoursOfDay = 3;

    /// <summary>The hours at which day and night begin, and the hours of a day.</summary>
    public static List<int> DayAndNightHours => DataManager.Instance.Config(Tuning.MomentsAndDaylight).valuegroup1;

    /// <summary>The hour of the server's clock on the player's own clock face.</summary>
    public static int LocalServerHour() => (DataManager.Instance.ServerTime + Time.LocalNow.Offset).Hour;

    /// <summary>Whole hours from this hour to the next change of day and night.</summary>
    public static int HoursUntilDayOrNight(int hour, IReadOnlyList<int> hours) =>
        hour < hours[DayBegins] ? hours[DayBegins] - hour
        : hour >= hours[NightBegins] ? hours[HoursOfDay] - hour + hours[DayBegins]
        : hours[NightBegins] - hour;
}
