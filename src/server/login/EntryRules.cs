using System.Globalization;
using System.Net.Mail;
using System.Text.RegularExpressions;

namespace Mokko.Server;

/// <summary>Who is let in. With no register of people to ask, only the form of what they give can be checked.</summary>
internal static partial class EntryRules
{
    private const int AdultAge = 18;
    private const int MinorsHour = 20;

    public static bool IsEmailAddress(string text) => MailAddress.TryCreate(text, out _);

    /// <summary>An identity number has 18 characters, of which the 7th to 14th are the date of birth.</summary>
    public static DateOnly? BirthdayIn(string idNumber)
    {
        var digits = IdNumber().Match(idNumber.Trim()).Groups["born"].Value;
        var isDate = DateOnly.TryParseExact(digits, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born);
        return isDate ? born : null;
    }

    /// <summary>Minors may enter for one evening hour, from Friday to Sunday.</summary>
    public static bool MayPlay(DateOnly birthday, DateTime now) =>
        birthday.AddYears(AdultAge) <= DateOnly.FromDateTime(now)
        || now is { DayOfWeek: DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday, Hour: MinorsHour };

    [GeneratedRegex(@"\A[0-9]{6}(?<born>(19|20)[0-9]{6})[0-9]{3}[0-9Xx]\z")]
    private static partial Regex IdNumber();
}
