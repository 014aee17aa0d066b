namespace Game.Mokko;

/// <summary>The ring of the twelve month constellations above the strip: each month turns it by 30 degrees.</summary>
public static class CalendarRing
{
    public const float MonthWidth = 208;
    public const int Months = 12;
    public const float DegreesPerMonth = 30;

    /// <summary>The short names that English gives the months, from the first; the others say them in words of the table.</summary>
    public static readonly IReadOnlyList<string> MonthNames = ["", "Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sept", "Oct", "Nov", "Dec"];

    /// <summary>A month block's title: January after the first block shows its year.</summary>
    public static string GetMonthStr(uint month, uint year)
    {
        if (month is < 1 or > 12) return "Error!!!No Month";
        if (month == 1 && year != 0) return year.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // English keeps its short names; every other language says the month in its own words.
        return DataManager.Instance.Lang == UI.Setting.LanguageEnum.English
            ? MonthNames[(int)month]
            : Texts.PassMonthName.ToLanguage(month);
    }

    /// <summary>The months around <paramref name="month"/>: one and two before it, it, and three after it.</summary>
    public static List<int> GetMonths(int month) => [.. new[] { -1, -2, 0, 1, 2, 3 }.Select(step => Wrap(month + step))];

    public static float GetDegrees(uint month) => month is >= 2 and <= 12 ? (month - 1) * DegreesPerMonth : 0;

    /// <summary>The month under the ring when the strip has moved to <paramref name="x"/>, and the ring's angle.</summary>
    public static (uint Month, float Angle) At(uint monthStart, float x)
    {
        var travelled = Math.Abs(Math.Clamp(x, -MonthWidth * Months, 0));
        var blocks = (int)(travelled / MonthWidth);
        var within = travelled - MonthWidth * blocks;
        var month = monthStart + (uint)blocks;
        if (month > 12) month -= 12;
        return (month, within / MonthWidth * DegreesPerMonth + GetDegrees(month));
    }

    public static int Wrap(int month) => ((month - 1) % Months + Months) % Months + 1;
}
