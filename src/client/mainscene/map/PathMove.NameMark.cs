using Game.Mokko;
using UI.Setting;

namespace GameLogic.Map;

// The sign under a building: one skin for each language, lit by day ("_W") or night ("_B").
public sealed partial class PathMove
{
    public void RefreshText()
    {
        ShowLock();
        if (nameMarkSkeleton == null) return;
        if (SkinPrefix(DataManager.Instance.Lang) is { } prefix) nameMarkSkeleton.Skin = prefix + (CTools.IsNight() ? "_B" : "_W");
    }

    public static string? SkinPrefix(LanguageEnum language) => language switch
    {
        LanguageEnum.English => "EN",
        LanguageEnum.ChineseSimplified => "CN",
        LanguageEnum.ChineseTraditional => "CN1",
        LanguageEnum.Japanese => "JP",
        _ => null,
    };
}
