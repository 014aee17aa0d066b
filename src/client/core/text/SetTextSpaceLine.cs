using UI.Setting;

/// <summary>Gives the node's text the line spacing of the language that holds when it starts.</summary>
public sealed class SetTextSpaceLine : Component
{
    public bool enable_line;
    public float en_line;
    public float cn_line;

    private Text? text;

    public void RefreshText()
    {
        if (enable_line) text?.LineSpacing = DataManager.Instance.Lang == LanguageEnum.English ? en_line : cn_line;
    }

    protected override void Start()
    {
        text = Node.Get<Text>();
        RefreshText();
    }
}
