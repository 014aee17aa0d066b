/*
 * Shortens counts, byte sizes and money amounts to text that fits a label. Counts and byte sizes
 * are divided and then formatted to at most one decimal. Money is cut as text by CutDecimals and
 * TrimDecimals, so a dropped digit never raises the ones that stay. Both look for '.' as the
 * decimal point, so the strings they get must not use another one.
 */
using GameLogic;
using UI.Setting;
using static System.FormattableString;

// Numbers cut to a size that fits.
public static partial class CTools
{
    /// <summary>A count in thousands, millions or billions; in Simplified Chinese, in its own units.</summary>
    public static string ShowCount(uint count) =>
        DataManager.Instance.Lang == LanguageEnum.ChineseSimplified ? CountInMyriads(count) : CountInThousands(count);

    public static string GetBytesShort(long bytes)
    {
        // The submissionPackage setting picks the units here, not the player's language as in
        // ShowCount.
        var inChinese = GameConfig.Instance.submissionPackage;
        return bytes switch
        {
            < 1_000 => TextFormat.Format(inChinese ? "{0}字节" : "{0}B", bytes),
            < 1_000_000 => TextFormat.Format(inChinese ? "{0:F1}千字节" : "{0:F1}KB", bytes / 1e3),
            < 1_000_000_000 => TextFormat.Format(inChinese ? "{0:F1}兆" : "{0:F1}MB", bytes / 1e6),
            _ => TextFormat.Format(inChinese ? "{0:F1}千兆" : "{0:F1}GB", bytes / 1e9),
        };
    }

    /// <summary>Cut, not rounded, so that a balance never looks larger than it is.</summary>
    public static string Show4decimalPlaces(decimal amount)
    {
        var text = CutDecimals(amount, 4);
        return text == "0.0000" ? "0" : text;
    }

    /// <summary>Cut, not rounded, and without trailing zeros.</summary>
    public static string Show6decimalPlaces(decimal amount) => TrimDecimals(CutDecimals(amount, 6));

    public static int GetDecimalPlaces(string number) => number.Split('.', 2) is [_, var decimals] ? decimals.Length : 0;

    /// <summary>From a thousand on, the first three digits with K, M or B.</summary>
    public static string DisplayLongMoneyCount(string number)
    {
        const int shownDigits = 3;
        var digits = number.Split('.')[0];
        if (digits.Length <= shownDigits) return number;

        var thousands = Math.Min((digits.Length - 1) / 3, 3);
        // For 12345 there is one group of thousands, so point is 2 and the result 12.3K. For
        // 123456 nothing follows the point, and TrimDecimals drops it to give 123K. Groups stop at
        // 3, so thirteen digits give four before the B, where Max keeps the range from running
        // backwards.
        var point = digits.Length - thousands * 3;
        return TrimDecimals($"{digits[..point]}.{digits[point..Math.Max(point, shownDigits)]}") + "KMB"[thousands - 1];
    }

    private static string CountInThousands(uint count) => count switch
    {
        < 10_000 => $"{count}",
        < 1_000_000 => Invariant($"{count / 1e3f:F1}K"),
        < 1_000_000_000 => Invariant($"{count / 1e6f:F1}M"),
        _ => Invariant($"{count / 1e9f:F1}B"),
    };

    private static string CountInMyriads(uint count) => count switch
    {
        < 100_000 => $"{count}",
        < 100_000_000 => WithUnit(count / 1e4f, allowDecimal: count < 1_000_000, Texts.TenThousand),
        _ => WithUnit(count / 1e8f, allowDecimal: count < 1_000_000_000, Texts.HundredMillion),
    };

    /// <summary>
    /// The decimal shows only if it is at least 0.1: 123,456 gives 12.3, but 100,400 gives 10, not
    /// 10.0.
    /// </summary>
    private static string WithUnit(float amount, bool allowDecimal, int unit) =>
        TextFormat.Format(allowDecimal && amount % 1 >= 0.1f ? "{0:F1}{1}" : "{0:F0}{1}", amount, unit.ToLanguage());

    private static string CutDecimals(decimal amount, int places)
    {
        var text = Invariant($"{amount}");
        return text[..^Math.Max(0, GetDecimalPlaces(text) - places)];
    }

    /// <summary>
    /// Without the check for a point, 100 would lose its zeros and become 1.
    /// </summary>
    private static string TrimDecimals(string number) => number.Contains('.') ? number.TrimEnd('0').TrimEnd('.') : number;
}
