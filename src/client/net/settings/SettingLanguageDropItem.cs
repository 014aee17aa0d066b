namespace UI.Setting;

/// <summary>A row of the language list, whose words stand out when it is the chosen one.</summary>
public sealed class SettingLanguageDropItem : Component
{
    public Color selectedColor;
    public Color unSelectedColor;

    [Bind] private Text label = null!;

    // Rows are made anew for each opening, and learn whether they are chosen only after they have woken.
    protected override void Start() => label.Color = Node.Require<Toggle>().IsOn ? selectedColor : unSelectedColor;
}
