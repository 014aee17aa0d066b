/*
 * Draws one thing's icon and names it by the icon's place in Things, which must follow the order
 * of the texts: emotion_icon_3 has index 2 and so gets text 9507.
 */
namespace UI.UIMokkoInfo;

/// <summary>Something that would lift the companion's mood.</summary>
public sealed class UIThingItem : Component
{
    private static readonly IReadOnlyList<string> Things =
        ["emotion_icon_1", "emotion_icon_2", "emotion_icon_3", "emotion_icon_4"];

    [Bind] private Image icon = null!;
    [Bind] private Text name = null!;

    public void Init(string iconName)
    {
        icon.Sprite = Zibbets.Load<Sprite>("Emotion_" + iconName);
        var position = Things.Index().FirstOrDefault(thing => thing.Item == iconName).Index;
        name.Value = (Texts.FirstWantedThing + position).ToLanguage();
    }
}
