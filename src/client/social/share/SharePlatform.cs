using System.Globalization;

namespace Game.Mokko;

/// <summary>
/// Sharing as this machine offers it. On a desktop the share sheet keeps the picture as a file, so the player is told
/// where it went and the folder opens where the desktop allows.
/// </summary>
public static class SharePlatform
{
    public const string ShareFileName = "Image.png";

    /// <summary>A picture's name by the day and time it was saved; the gallery numbers one that is taken.</summary>
    public static string SaveFileName(DateTimeOffset now) => "Mokko " + now.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture);

    public static void Share(byte[] png, string fileName, string text, Action<ShareResult> done) =>
        Phone.Current.ShareSheet.Share(png, fileName, text, result =>
        {
            if (result.IsShared) Announce(result.Target);
            done(result);
        });

    /// <summary>Says where a saved picture is; only a file on this machine has such a place.</summary>
    public static void Announce(string target)
    {
        if (!Path.IsPathFullyQualified(target) || !File.Exists(target)) return;
        UIManager.Instance.ShowTips(Texts.ShareSavedAt.ToLanguage(target));
        if (Path.GetDirectoryName(target) is { } folder) Host.Current.OpenFolder(folder);
    }
}
