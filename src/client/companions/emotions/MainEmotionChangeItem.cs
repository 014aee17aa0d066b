using UI.UIMokkoInfo;

namespace Game.Mokko;

/// <summary>Floats a change of emotion over the companion. In a template it is the <c>EmotionChange</c> widget.</summary>
public sealed class MainEmotionChangeItem : Component
{
    [Bind] private Text text = null!;

    public static (EmotionLineType Line, GenerallyEmotionType Side) GetCurrentEmotionLineType()
    {
        var mood = Mood.OfPlayingCompanion;
        return (mood.Line, mood.Side);
    }

    public void Show(string words)
    {
        text.Value = words;

        // Its clip plays whenever it is enabled.
        Node.Active = false;
        Node.Active = true;
    }

    /// <summary>A gain on one line comes out of the line that the companion is feeling good on, so that is shown too.</summary>
    public void ShowMainSceneEmotionChange(int line, int amount)
    {
        var changed = (EmotionLineType)line;
        var (current, side) = GetCurrentEmotionLineType();
        var costsCurrent = amount > 0 && current != changed && side == GenerallyEmotionType.Positive;
        Show(costsCurrent ? $"{LineText(changed, amount)}\n{LineText(current, -amount)}" : LineText(changed, amount));
    }

    // The first thing shown may be what starts it.
    protected override void Start() => Node.Active = text.Value.Length > 0;

    private static string LineText(EmotionLineType line, int amount) =>
        (Enum.IsDefined(line) ? Texts.PositiveMood(line).ToLanguage() : "") + TextFormat.Format("{0:+0;-0}", amount);
}
