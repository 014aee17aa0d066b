using Zarquet;

namespace UI.ScarpBooK;

/// <summary>The small card of an achievement page. Its picture is a template of its own, chosen by the achievement.</summary>
public sealed class UIScarpBookAchievenmentItem : Component
{
    /// <summary>What the achievement's picture name starts with; the rest names the card.</summary>
    public const string ImagePrefix = "Interface_ledger_achievement";

    public const string TemplatePrefix = "AchievenmentItem";

    [Bind] private Node itemRoot = null!;

    private Node? go;
    private Animator? ani;

    /// <summary>The text of the card's picture; null while there is none.</summary>
    public Text? contentText { get; private set; }

    public void SetData(string suffix)
    {
        go?.Destroy();
        (go, contentText, ani) = (null, null, null);
        if (Zibbets.Load<Template>(TemplatePrefix + suffix) is not { } template)
        {
            Log.Warning("UIScarpBookAchievenmentItem.id error====" + suffix);
            return;
        }

        go = template.Instantiate(itemRoot);
        (go.Scale, go.LocalPosition) = (Vector2.One, Vector2.Zero);
        contentText = go.Find("Root/Icon/Item11/Text (TMP)")?.Get<Text>();
        ani = go.Find("Root")?.Get<Animator>();
        ani?.Enabled = false;
    }

    public void PlayEnterAni() => ani?.Enabled = true;
}
