using Message;

namespace Game.Mokko;

/// <summary>One day of the check-in calendar. Month and day count from 1.</summary>
public sealed record CalendarDayData(uint year, uint month, uint day, ECalendarDayStatus dayStatus)
{
    /// <summary>The server's levels begin at <see cref="ECalendarDayStatus.NO_LOGIN"/>.</summary>
    public static CalendarDayData From(BattlePassCalendar entry) =>
        new(entry.Year, entry.Month, entry.Day, ECalendarDayStatus.NO_LOGIN + (int)entry.Level);
}

/// <summary>The days of one month.</summary>
public sealed record CalendarMonthData(string year, string month, CalendarDayData[] data);
