/*
 * Shows one reading of the playing companion's mood as layout, emoji, bar, texts, helpful things
 * and figures. OnOpen reads the mood once and hands it on, so the parts agree even if the mood
 * changes while the panel is open. Each opening clears the last one's things and figures before
 * adding new ones, and OnClose gives the figures back.
 */
using Game.Mokko;
using Zarquet;
using static UI.UIMokkoInfo.GenerallyEmotionType;

namespace UI.UIMokkoInfo;

/// <summary>Explains how the playing companion feels at the moment of opening, and what would help.</summary>
public sealed partial class UIEmotionDetailPanel : UIPanel
{
    private const float BarSeconds = 0.6f;

    [Bind] private Image emotionImage = null!;
    [Bind] private Text topTipTxt = null!;
    [Bind] private Text tipTxt = null!;
    [Bind] private Text negativeText = null!;
    [Bind] private Text normalText = null!;
    [Bind] private Text positiveText = null!;
    [Bind] private Image moodBar = null!;
    [Bind] private Node moodBarFrame = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Node negativeLayout = null!;
    [Bind] private Node normalLayout = null!;
    [Bind] private Node positiveLayout = null!;
    [Bind] private Node negativeThings = null!;
    [Bind] private Node normalThings = null!;
    [Bind] private Template thingItem = null!;

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        var mood = Mood.OfPlayingCompanion;
        negativeLayout.Active = mood.Side == Negative;
        normalLayout.Active = mood.Side == Normal;
        positiveLayout.Active = mood.Side == Positive;
        emotionImage.Sprite = Zibbets.Load<Sprite>("CommonIcon_" + EmojiOf(mood));
        this.TweenValue(0, mood.BarPosition, BarSeconds, ShowBar);
        ShowTexts(mood);
        ShowThings(mood);
        ShowFigures(mood);
    }

    protected override void OnClose() => ReleaseFigures();

    private static string EmojiOf(Mood mood) =>
        mood.Side == Normal ? "ledger_emoji0" : $"ledger_emoji{(int)mood.Line + 1}_{(mood.Side == Positive ? 'A' : 'B')}";

    /// <summary>
    /// Called by the tween as the value moves. The frame is placed from the bar's middle, so 0 puts
    /// it half a width to the left and 0.75 a quarter to the right.
    /// </summary>
    private void ShowBar(float position)
    {
        moodBar.FillAmount = position;
        moodBarFrame.LocalPosition = new Vector2((position - 0.5f) * moodBar.Node.Width, 0);
    }

    private void ShowTexts(Mood mood)
    {
        topTipTxt.Value = Texts.MoodHeading(mood.Line).ToLanguage();
        negativeText.Value = Texts.NegativeMood(mood.Line).ToLanguage();
        normalText.Value = Texts.MoodNormal.ToLanguage();
        positiveText.Value = Texts.PositiveMood(mood.Line).ToLanguage();
        // Comes after positiveText is set, as the positive advice takes those words as its
        // argument.
        tipTxt.Value = mood.Side switch
        {
            Positive => Texts.MoodAdvicePositive.ToLanguage(positiveText.Value),
            Negative => Texts.MoodAdviceNegative(mood.Line).ToLanguage(),
            _ => Texts.MoodAdviceNormal.ToLanguage(),
        };
    }

    private void ShowThings(Mood mood)
    {
        negativeThings.DestroyChildren();
        normalThings.DestroyChildren();
        if (mood.Side == Positive) return;

        var hints = DataManager.Instance.Config(Tuning.EmotionHints);
        var (icons, parent) = mood.Side == Negative
            ? (hints.valuestr1.Split('|').ElementAtOrDefault((int)mood.Line) ?? "", negativeThings)
            : (hints.valuestr2, normalThings);
        foreach (var icon in icons.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            thingItem.Instantiate<UIThingItem>(parent).Init(icon);
        }
    }
}
