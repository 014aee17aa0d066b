namespace Game.Mokko;

/// <summary>One month of the check-in strip: a status for each of its days.</summary>
public sealed record CalendarMonth(int Year, int Month, ECalendarDayStatus[] Days)
{
    public int DayCount => Days.Length;
}

/// <summary>
/// Lays the server's days out in months, from the month of the first day on. The strip covers at least a year, so a
/// shorter list is carried on, with a day of no login, to the same date a year after its first day.
/// </summary>
public static class CalendarStrip
{
    public static List<CalendarMonth> Build(IReadOnlyList<CalendarDayData> days)
    {
        var dated = days.Select(day => (Date: DateOf(day), Day: day)).Where(entry => entry.Date != null)
            .Select(entry => (Date: entry.Date!.Value, entry.Day)).ToList();
        if (dated.Count == 0) return [];

        var first = dated[0].Date;
        var last = dated.Max(entry => entry.Date);

        // A year after 29 February is 28 February.
        var yearOn = first.AddYears(1);
        if (last < yearOn && (days.Count == 1 || last.DayNumber - first.DayNumber < 365)) last = yearOn;

        var statuses = new Dictionary<DateOnly, ECalendarDayStatus>();
        foreach (var (date, day) in dated.Where(entry => entry.Date >= first)) statuses[date] = day.dayStatus;

        List<CalendarMonth> months = [];
        for (var month = new DateOnly(first.Year, first.Month, 1); month <= last; month = month.AddMonths(1))
        {
            var length = DateTime.DaysInMonth(month.Year, month.Month);
            var shown = new ECalendarDayStatus[length];
            for (var d = 1; d <= length; d++)
            {
                var date = new DateOnly(month.Year, month.Month, d);
                shown[d - 1] = date > last ? ECalendarDayStatus.NO_PLAY : statuses.GetValueOrDefault(date, ECalendarDayStatus.NO_LOGIN);
            }

            months.Add(new CalendarMonth(month.Year, month.Month, shown));
        }

        return months;
    }

    /// <summary>The date of an entry; null for one such as 31 April.</summary>
    public static DateOnly? DateOf(CalendarDayData day) =>
        day.month is >= 1 and <= 12 && day.year is >= 1 and <= 9999 && day.day >= 1
        && day.day <= DateTime.DaysInMonth((int)day.year, (int)day.month)
            ? new DateOnly((int)day.year, (int)day.month, (int)day.day)
            : null;
}
