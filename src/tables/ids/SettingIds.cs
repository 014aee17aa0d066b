namespace Mokko.Tables;

/// <summary>The rows of <see cref="SettingsJson"/>.</summary>
public static class SettingIds
{
    public const uint Music = 1;
    public const uint Sound = 2;

    /// <summary>Notification toggle i has the row this many further on.</summary>
    public const uint FirstNotification = 3;
}
