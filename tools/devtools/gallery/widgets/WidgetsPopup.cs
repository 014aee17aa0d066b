/*
 * Closes from any of its closer buttons and passes a chosen language on to DataManager and the
 * Bus.
 */
using UI.Setting;

namespace Mokko.DevTools;

/// <summary>A pop-up with sliders, toggles, a drop-down and a field.</summary>
internal sealed class WidgetsPopup : Component
{
    [Bind] private Button[] closers = [];
    [Bind] private Dropdown language = null!;

    protected override void Awake()
    {
        foreach (var button in closers) button.Clicked += Node.Destroy;
        // Positions here are cast to and from LanguageEnum, so the order must match the enum's
        // values.
        language.Options = ["English", "简体中文", "繁體中文", "日本語"];
        language.Value = (int)DataManager.Instance.Lang;
        language.Changed += chosen =>
        {
            DataManager.Instance.Lang = (LanguageEnum)chosen;
            Bus.Send(Const.SETTING2ALL_CHANGELANGUAGE);
        };
    }
}
