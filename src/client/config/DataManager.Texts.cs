using System.Globalization;
using Game.Mokko;
using UI.Setting;

public sealed partial class DataManager
{
    /// <summary>The current language. Text components that were given no font of their own follow it.</summary>
    public LanguageEnum Lang
    {
        get;
        set
        {
            field = value;
            Font.Default = CurrentFont ?? Font.Default;
        }
    }

    // The login screen shows texts before the tables are updated, and the models must not be made from the old ones.
    private static UserInfoModel? Player => GameMokko.Exists ? GameMokko.Interface.GetModel<UserInfoModel>() : null;

    /// <summary>The text in the current language; "" when there is none of this id.</summary>
    public string getLanguageJson(RowId id) => GetLanguageTextByID(id);

    /// <summary>The text with its arguments filled in; "" when there is none of this id.</summary>
    public string GetLanguageTextByID(RowId id, params ReadOnlySpan<object?> args) =>
        Enum.IsDefined(Lang) ? GetLanguageTextOnlyByID(id, args) ?? "" : "";

    /// <summary>The text in the current language; null when there is none of this id.</summary>
    public string? GetLanguageTextOnly(RowId id) => GetLanguageTextOnlyByID(id);

    /// <summary>The text with its arguments filled in; null when there is none of this id.</summary>
    public string? GetLanguageTextOnlyByID(RowId id, params ReadOnlySpan<object?> args) =>
        Tables.Find<LanguageJson>(id) is { } row ? TextFormat.Fill(Column(row), args, FillNamed) : null;

    /// <summary>Fills in "{Wexoname}", "{username}" and "{date}".</summary>
    public string ParseSpecialLanguageJson(string text) => TextFormat.Fill(text, [], FillNamed);

    // Made once: a new delegate for each text would allocate in every frame that fills a list row.
    private Func<string, string?> FillNamed => field ??= SpecialPlaceholder;

    private string Column(LanguageJson row)
    {
        var text = Lang switch
        {
            LanguageEnum.ChineseSimplified => row.cn,
            LanguageEnum.ChineseTraditional => row.tw,
            LanguageEnum.Japanese => row.jp,
            _ => row.en,
        };
        return text.Length > 0 ? text : row.en;
    }

    private string? SpecialPlaceholder(string name) => name switch
    {
        "Wexoname" when Player is { PlayingMokkos: [var playing, ..] } player =>
            player.MokkosInfoDic.GetValueOrDefault(playing)?.Nickname,
        "username" => Player?.NickName ?? "",
        "date" => ServerTime.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture),
        _ => null,
    };
}
