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

    /// <summary>Always 1, whatever is written: the choice of language is not kept across starts.</summary>
    [JsonPropertyOrder(1)]
    public int Index_language
    {
        get => index_language;
        set => index_language = (int)LanguageEnum.ChineseSimplified;
    }

    /// <summary>The language that the game was started in.</summary>
    public static LanguageEnum StartLanguage => GameConfig.Instance.StartLanguage switch
    {
        "en" => LanguageEnum.English,
        "tw" => LanguageEnum.ChineseTraditional,
        "jp" => LanguageEnum.Japanese,
        _ => LanguageEnum.ChineseSimplified,
    };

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

    /// <summary>Applies both volumes, starts the music if it is off, and returns to the start language.</summary>
    public void SetSettingInfo()
    {
        if (UIRoot.Instance.Node.Get<AudioSource>() is { } music)
        {
            music.Volume = value_BGM;
            music.Enabled = true;
        }

        Audio.SoundVolume = value_SOUND;
        DataManager.Instance.Lang = StartLanguage;
    }
}
