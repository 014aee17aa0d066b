namespace Game.Mokko;

/// <summary>A month of the strip: its title and a cell for each possible day.</summary>
public sealed class CalendarMonthController : Component
{
    [Bind] private Text title = null!;
    [Bind] public CalendarDayController[] datas = null!;

    public string Title
    {
        get => title.Value;
        set => title.Value = value;
    }

    /// <summary>Shows the month: every day of it, and none beyond its length.</summary>
    public void Show(CalendarMonth month, string atlas)
    {
        for (var d = 0; d < datas.Length; d++)
        {
            var shown = d < month.DayCount;
            datas[d].Node.Scale = shown ? Vector2.One : Vector2.Zero;
            if (shown) datas[d].SetCalendarData(month.Days[d], atlas);
        }
    }
}
