using UI.Setting;

// The player's local settings.
public static partial class CTools
{
    /// <summary>The settings in use; silent until <see cref="GetGameSetting"/> has first run.</summary>
    public static SettingInfo SettingInfo
    {
        get => Host.Current.Get<SettingInfo>();
        set => Host.Current.Set(value);
    }

    /// <summary>Reads the stored settings. With none, or a damaged record, it stores the defaults.</summary>
    public static SettingInfo GetGameSetting()
    {
        if (LocalSettingHelper.GetObject<SettingInfo>(SettingInfo.Key) is { } stored)
        {
            Audio.SoundVolume = stored.value_SOUND;
            return SettingInfo = stored;
        }

        var language = SettingInfo.StartLanguage;
        DataManager.Instance.Lang = language;
        SettingInfo.UpdateSettingInfo(DefaultVolume(SettingIds.Music), DefaultVolume(SettingIds.Sound), (int)language);
        return SettingInfo;
    }

    private static float DefaultVolume(uint row) => DataManager.Instance.Tables.Get<SettingsJson>(row).functionvalue / 100f;
}
