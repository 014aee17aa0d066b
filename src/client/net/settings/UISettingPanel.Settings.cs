/*
 * Loads, shows and saves the settings page. InitSettingData fills the controls from sInfo and asks
 * the server, whose notification mask TakeServerSettings then puts in place. Volumes and language
 * are written to sInfo as they change, while a flipped switch goes through SaveData, which also
 * posts to the server. OnClosePanel calls SaveData once more, and that is how a changed language
 * gets posted if no switch is flipped after it.
 */
using Game.Mokko;
using Game.Mokko.Setting;
using Message;
using Zarquet;

namespace UI.Setting;

// Volumes, language and notifications.
public sealed partial class UISettingPanel
{
    [Bind] private Slider musicSlider = null!;
    [Bind] private Slider soundSlider = null!;
    [Bind] private Dropdown languageList = null!;
    [Bind] private ToggleItem[] toggles_notification = null!;

    private AudioSource? BGM_source;
    private SettingInfo sInfo = null!;
    /// <summary>
    /// Null until the server has answered. SaveData only tests whether it is there.
    /// </summary>
    private UserSettings? mSettings;
    private bool notificationsChanged;
    private bool languageChanged;

    private void InitSettings()
    {
        BGM_source = UIRoot.Instance.Node.Get<AudioSource>();
        // Fills the controls before their handlers are attached, because StoreVolumes reads both
        // sliders and the language list at any change and would store unfilled values.
        InitSettingData();
        musicSlider.Changed += _ => StoreVolumes();
        soundSlider.Changed += _ => StoreVolumes();
        languageList.Changed += OnLanguageChange;
        foreach (var toggle in toggles_notification) toggle.onValueChangeEvent = OnNotificationChange;
    }

    // The switches show what this device last saved until the server has answered.
    private void InitSettingData()
    {
        sInfo = CTools.GetGameSetting();
        musicSlider.SetWithoutNotify(sInfo.value_BGM);
        soundSlider.SetWithoutNotify(sInfo.value_SOUND);
        languageList.Options = SettingInfo.LanguageNames;
        languageList.SetWithoutNotify((int)DataManager.Instance.Lang);
        ShowNotifications();
        HttpRequest.Instance.Post(MessageType.GetSettings, tiptype: UIManager.TipType.ShowNothing, hideLogError: true)
            .For(this)
            .OnSuccess<UserSettings>(TakeServerSettings);
    }

    // A late reply must not undo what the player has switched since.
    private void TakeServerSettings(UserSettings settings)
    {
        // Kept even when the switches are left alone, as it tells SaveData that the server has
        // answered.
        mSettings = settings;
        if (notificationsChanged) return;
        sInfo.settingScore = settings.PushSettings;
        sInfo.UpdateSettingInfo();
        ShowNotifications();
    }

    private void ShowNotifications()
    {
        var rows = Notifications.Rows(toggles_notification.Length);
        var states = Notifications.States(rows, sInfo.settingScore);
        // Switch, row and bit are matched by position: a mask of 2, binary 10, moves only the
        // second switch away from its default.
        foreach (var (toggle, row, isOn) in toggles_notification.Zip(rows, states)) toggle.Show((int)row.noticeid, isOn);
    }

    private void StoreVolumes()
    {
        BGM_source?.Volume = musicSlider.Value;
        sInfo.UpdateSettingInfo(musicSlider.Value, soundSlider.Value, languageList.Value);
    }

    private void OnLanguageChange(int index)
    {
        languageChanged = true;
        DataManager.Instance.Lang = (LanguageEnum)index;
        sInfo.Index_language = index;
        sInfo.UpdateSettingInfo();
        // Sent last, so that listeners already find the new language in DataManager and sInfo.
        Bus.Send(Const.SETTING2ALL_CHANGELANGUAGE);
    }

    private void OnNotificationChange()
    {
        notificationsChanged = true;
        SaveData();
    }

    private void SaveData()
    {
        var states = toggles_notification.Select(toggle => toggle.IsOn);
        // The reverse of ShowNotifications. The mask is rebuilt from all switches: with only the
        // first and third away from their defaults it is 1 + 4 = 5.
        sInfo.settingScore = Notifications.Mask(Notifications.Rows(toggles_notification.Length), states);
        StoreVolumes();

        // With no word from the server and no change by the player, a post could only overwrite what the server holds.
        if (mSettings == null && !notificationsChanged && !languageChanged) return;
        var userSettings = new UserSettings { Language = (UserLanguage)languageList.Value, PushSettings = sInfo.settingScore };
        HttpRequest.Send(MessageType.UpdateSettings, userSettings);
    }
}
