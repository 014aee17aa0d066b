using Zarquet;

namespace Game.Mokko;

/// <summary>A text that floats for a while and lets the pointer through. A new one pushes the older ones up.</summary>
public sealed class UITips : UIPanel<UITipsData>
{
    public const string Name = "UITips";

    private const float Gap = 12;
    private const float RiseSeconds = 0.25f;
    private const float FadeSeconds = 0.3f;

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
        Layout.Rebuild(bg.Node);
        foreach (var older in UIKit.Table.All.OfType<UITips>().Where(tip => tip != this)) older.Rise(bg.Node.Height + Gap);

        root.FadeTo(0, FadeSeconds).Delayed(stayTime - FadeSeconds).InRealTime();
        this.AfterReal(stayTime, CloseSelf);
    }

    private void Rise(float by)
    {
        lift += by;
        rising?.Kill();
        rising = root.MoveAnchoredY(lift, RiseSeconds).InRealTime();
    }
}
