using Zarquet;

namespace Game.Mokko;

/// <summary>A text that floats for a while and lets the pointer through. A new one pushes the older ones up.</summary>
public sealed class UITips : UIPanel<UITipsData>
{
    public const string Name = "UITips";

    private const float MaxTextWidth = 580;
    private const float Gap = 12;
    private const float MoveSeconds = 0.25f;
    private const float FadeSeconds = 0.3f;

    private static readonly Vector2 Padding = new(88, 48);

    [Bind] private Node root = null!;
    [Bind] private Image bg = null!;
    [Bind] private Text tipsText = null!;
    [Setting] private float stayTime = 4;

    private float lift;
    private Tween? rising;

    public string content => Data._content;

    protected override void OnShow()
    {
        tipsText.Value = content;
        FitToText();
        foreach (var older in UIKit.Table.All.OfType<UITips>().Where(tip => tip != this)) older.Rise(bg.Node.Height + Gap);

        bg.Node.ScaleTo(1, MoveSeconds).From(new Vector2(0.6f)).Eased(Ease.OutBack).InRealTime();
        root.FadeTo(0, FadeSeconds).Delayed(stayTime - FadeSeconds).InRealTime();
        this.AfterReal(stayTime, CloseSelf);
    }

    private void FitToText()
    {
        var width = Math.Min(tipsText.PreferredWidth, MaxTextWidth);
        tipsText.Node.Size = new Vector2(width, tipsText.PreferredHeight(width));
        bg.Node.Size = tipsText.Node.Size + Padding;
    }

    private void Rise(float by)
    {
        lift += by;
        rising?.Kill();
        rising = bg.Node.MoveAnchoredY(lift, MoveSeconds).InRealTime();
    }
}
