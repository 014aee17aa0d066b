using Game.Mokko;
using UI.Setting;

/// <summary>Shows a language text in the node's text and follows the language. A template's <c>text="id"</c> brings it.</summary>
public sealed class SetText : Component
{
    [Shorthand("text")] public int id;

    /// <summary>Replaces <see cref="id"/> for good once the server reports the online token mode; 0 for none.</summary>
    public int pointsSystemID;

    public bool enable_line;
    public float en_line;
    public float cn_line;
    public bool enable_aligning;
    public TextAlign textAlignmentOptionsEN;
    public TextAlign textAlignmentOptionsCN;
    public bool enable_customColor;
    public string customColor = "";

    public void RefreshText()
    {
        if (Node.Get<Text>() is not { } text) return;
        if (pointsSystemID != 0 && UsesOnlineToken) id = pointsSystemID;
        var store = DataManager.Instance;
        text.Value = enable_customColor
            ? store.GetLanguageTextByIDWithColorSet(id, customColor, false, text)
            : store.GetLanguageTextByID(id, text);
        var isEnglish = store.Lang == LanguageEnum.English;
        if (enable_line) text.LineSpacing = isEnglish ? en_line : cn_line;
        if (enable_aligning) text.Align = isEnglish ? textAlignmentOptionsEN : textAlignmentOptionsCN;
    }

    // On waking rather than on starting, so that a panel can measure or replace the text as it opens.
    protected override void Awake()
    {
        RefreshText();
        this.Listen(Const.SETTING2ALL_CHANGELANGUAGE, RefreshText);
    }

    // The login screen shows texts before the tables are up to date, and must not be the one to start the models.
    private static bool UsesOnlineToken =>
        GameMokko.Exists && GameMokko.Interface.GetModel<UserInfoModel>().useOnlineZorvInServer;
}
