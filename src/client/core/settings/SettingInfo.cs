using System.Text.Json.Serialization;
using GameLogic;
using Zarquet;

namespace UI.Setting;

/// <summary>The player's settings on this device. <see cref="CTools.GetGameSetting"/> hands out the one in use.</summary>
public sealed class SettingInfo
{
    public const string Key = "PlayerSetting";

    /// <summary>Each language in its own words, in the order of <see cref="LanguageEnum"/>.</summary>
    public static readonly IReadOnlyList<string> LanguageNames = ["English", "简体中文", "繁體中文", "日本語"];

    /// <summary>The volume of the music, 0 to 1.</summary>
    public float value_BGM;

    /// <summary>The volume of every other sound, 0 to 1.</summary>
    public float value_SOUND;

    /// <summary>Bit i is set when notification switch i differs from its default.</summary>
    public uint settingScore;

    private int index_language = (int)LanguageEnum.ChineseSimplified;

    /// <summary>The language last chosen, in the order of <see cref="LanguageEnum"/>; a step past either end comes round.</summary>
    [JsonPropertyOrder(1)]
    public int Index_language
    {
        get => index_language;
        set => index_language = ((value % LanguageNames.Count) + LanguageNames.Count) % LanguageNames.Count;
    }

    [JsonIgnore]
    public LanguageEnum Language => (LanguageEnum)index_language;

    /// <summary>The language asked for when the game was started, if any. It decides over the one last chosen.</summary>
    public static LanguageEnum? AskedLanguage => GameConfig.Instance.StartLanguage switch
    {
        null => null,
        "en" => LanguageEnum.English,
        "tw" => LanguageEnum.ChineseTraditional,
        "jp" => LanguageEnum.Japanese,
        _ => LanguageEnum.ChineseSimplified,
    };

    /// <summary>The language to start in: the one asked for, else the one last chosen, else Simplified Chinese.</summary>
    public static LanguageEnum StartLanguage =>
        AskedLanguage ?? LocalSettingHelper.GetObject<SettingInfo>(Key)?.Language ?? LanguageEnum.ChineseSimplified;

    /// <summary>Stores the record. Buttons and panels sound at its volume from now on.</summary>
    public void UpdateSettingInfo()
    {
        LocalSettingHelper.SetObject(Key, this);
        Audio.SoundVolume = value_SOUND;
    }

    public void UpdateSettingInfo(float music, float sound, int language)
    {
        value_BGM = music;
        value_SOUND = sound;
        Index_language = language;
        UpdateSettingInfo();
    }

    /// <summary>At start, a language asked for becomes the one chosen; then the record is applied.</summary>
    public void ApplyAtStart()
    {
        if (AskedLanguage is { } asked && asked != Language)
        {
            Index_language = (int)asked;
            UpdateSettingInfo();
        }

        SetSettingInfo();
    }

    /// <summary>Applies both volumes, starts the music if it is off, and shows the record's language.</summary>
    public void SetSettingInfo()
    {
        if (UIRoot.Instance.Node.Get<AudioSource>() is { } music)
        {
            music.Volume = value_BGM;
            music.Enabled = true;
        }

        Audio.SoundVolume = value_SOUND;
        DataManager.Instance.Lang = Language;
    }
}
