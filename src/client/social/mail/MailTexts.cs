using System.Globalization;
using Message;

namespace Game.Mokko;

/// <summary>A mail's title and body, shown alike in the list and in the letter.</summary>
public static class MailTexts
{
    /// <summary>The literal title, or else the text of its id in the field's language.</summary>
    public static string Title(Mail mail, Text? field) =>
        mail.TitleText.Length > 0 ? mail.TitleText : DataManager.Instance.GetLanguageTextByID(mail.TitleID, field);

    /// <summary>
    /// The body, with the mail's arguments put in. A body that asks for more arguments than the mail brings is shown
    /// empty, and logged, rather than half filled.
    /// </summary>
    public static string Content(Mail mail, Text? field)
    {
        var body = mail.ContentText.Length > 0 ? mail.ContentText : DataManager.Instance.GetLanguageTextByID(mail.ContentID, field);
        if (mail.Params.Count == 0) return body;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, body, [.. mail.Params]);
        }
        catch (FormatException error)
        {
            Log.Error($"Mail {mail} does not fit its arguments: {error.Message}");
            return "";
        }
    }
}
