namespace UI.Setting;

/// <summary>The numbers are stored in the settings and sent to the server.</summary>
public enum LanguageEnum
{
    English = 0,
    ChineseSimplified = 1,
    ChineseTraditional = 2,
    Japanese = 3,
}
