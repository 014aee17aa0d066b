/*
 * Lets the player set the volumes and the language on the title screen. The sliders and arrows go
 * through ChangeSettings, which alters settingInfo, applies it, reads the settings back into the
 * controls and announces the change on the bus.
 */
using UI.Setting;

namespace Game.Mokko;

// The settings that can be reached before logging in.
public sealed partial class UILoginNewPanel
{
    private static readonly IReadOnlyList<string> languageString = SettingInfo.LanguageNames;

    [Bind] private Button btn_settings = null!;
    [Bind] private Slider slider_BGM = null!;
    [Bind] private Slider slider_SOUND = null!;
    [Bind] private Text languageTxt = null!;
    [Bind] private Button btn_left = null!;
    [Bind] private Button btn_right = null!;

    private SettingInfo settingInfo = new();

    private void RegisterSettingsBtn()
    {
        btn_settings.SetAction(OpenSettings);
        // The inner lambda reads the settingInfo field when it runs, so it changes the object that
        // RefreshSettings fetched last.
        slider_BGM.Changed += volume => ChangeSettings(() => settingInfo.value_BGM = volume);
        slider_SOUND.Changed += volume => ChangeSettings(() => settingInfo.value_SOUND = volume);
        btn_left.SetAction(() => ChangeSettings(() => settingInfo.Index_language--));
        btn_right.SetAction(() => ChangeSettings(() => settingInfo.Index_language++));
    }

    // The panel outlives a visit to the game, where the settings may have been changed.
    private void OpenSettings()
    {
        RefreshSettings();
        ActiveTip(Tip.Settings);
    }

    private void RefreshSettings()
    {
        settingInfo = CTools.GetGameSetting();
        // Raising Changed here would call ChangeSettings, which calls RefreshSettings again.
        slider_BGM.SetWithoutNotify(settingInfo.value_BGM);
        slider_SOUND.SetWithoutNotify(settingInfo.value_SOUND);
        // The number of Lang is the index, so the order of languageString has to follow those
        // numbers.
        languageTxt.Value = languageString[(int)DataManager.Instance.Lang];
    }

    private void ChangeSettings(Action change)
    {
        change();
        settingInfo.UpdateSettingInfo();
        settingInfo.SetSettingInfo();
        RefreshSettings();
        // Makes RefreshWrittenTexts write the version and the account label in the new language.
        Bus.Send(Const.SETTING2ALL_CHANGELANGUAGE);
    }
}
