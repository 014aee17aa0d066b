using UI.Setting;

// The fonts, and the text lookups that also give a text component the font of the language.
public sealed partial class DataManager
{
    private Font? fontEN;
    private Font? fontCNSIM;
    private Font? fontCNTRA;
    private Font? fortJAP;

    private Font? CurrentFont => Lang switch
    {
        LanguageEnum.English => fontEN,
        LanguageEnum.ChineseSimplified => fontCNSIM,
        LanguageEnum.ChineseTraditional => fontCNTRA,
        LanguageEnum.Japanese => fortJAP,
        _ => null,
    };

    public void LoadFontAsset()
    {
        fontEN = Font.For("en");
        fontCNSIM = Font.For("zh-Hans");
        fontCNTRA = Font.For("zh-Hant");
        fortJAP = Font.For("ja");
    }

    public void ChangeFontAsset(Text? component)
    {
        if (component != null && CurrentFont is { } font)
        {
            component.Font = font;
        }
    }

    /// <summary>Leaves the font as it is; <see cref="ChangeFontAsset"/> is the one that sets it.</summary>
    public void ChangeFont(Text? component) { }

    /// <summary>The text in the current language; "" when there is none of this id, and then the font stays too.</summary>
    public string getLanguageJson(RowId id, Text? component) => GetLanguageTextNFontByID(id, component);

    /// <inheritdoc cref="getLanguageJson(RowId, Text)"/>
    public string GetLanguageTextByID(RowId id, Text? component) => getLanguageJson(id, component);

    /// <summary>The text whose id is given in digits.</summary>
    public string GetLanguageText(string id, Text? component = null) => getLanguageJson(ParseId(id), component);

    public string GetLanguageTextNFontByID(RowId id, Text? component, params ReadOnlySpan<object?> args)
    {
        if (Tables.Find<LanguageJson>(id) != null)
        {
            ChangeFontAsset(component);
        }

        return GetLanguageTextByID(id, args);
    }

    /// <summary>The text wrapped in a colour, unless that is "". Its own markup stays only with useConfigColor.</summary>
    public string GetLanguageTextByIDWithColorSet(RowId id, string color, bool useConfigColor, Text? component = null)
    {
        var text = getLanguageJson(id, component);
        text = useConfigColor ? text : TextFormat.StripTags(text);
        return color.Length > 0 ? $"<color={color}>{text}</color>" : text;
    }

    /// <summary>The tip for an outcome code of the server, given in digits.</summary>
    public string GetCodeMessageText(string code, Text? component = null) => GetCodeMessageText(ParseId(code), component);

    /// <summary>
    /// The tip for an outcome code of the server. A code that has no text of its own, such as one newer than this build,
    /// gets a general one with its number, so that a refusal never shows an empty tip.
    /// </summary>
    public string GetCodeMessageText(int code, Text? component = null)
    {
        var text = Tables.Find<CodemessageJson>(code) is { } message ? getLanguageJson(message.language, component) : "";
        return text.Length > 0 ? text : GetLanguageTextNFontByID(Texts.CodeWithoutText, component, code);
    }
}
