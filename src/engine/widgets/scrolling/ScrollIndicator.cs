namespace Mokko.Engine;

/// <summary>A slim bar along the right or lower edge that shows while the player scrolls, then fades.</summary>
public sealed class ScrollIndicator : Graphic
{
    private const float Thickness = 8;
    private const float ShortestBar = 48;
    private const float ShowSeconds = 0.8f;
    private const float FadeSeconds = 0.3f;

    private Rect bar;
    private float secondsLeft;

    public ScrollIndicator() => Hit = false;

    internal void Show(ScrollAxis axis, bool sideways)
    {
        if (axis.IsEndless || !axis.CanScroll) return;
        var area = Node.Rect;
        var track = sideways ? area.Width : area.Height;
        var length = Math.Max(ShortestBar, track * (float)(axis.ViewLength / (axis.ViewLength + axis.Range)));
        var start = (track - length) * (float)(axis.Clamp(axis.Position) / axis.Range);
        bar = sideways
            ? new Rect(area.Min.X + start, area.Min.Y, length, Thickness)
            : new Rect(area.Max.X - Thickness, area.Max.Y - start - length, Thickness, length);
        secondsLeft = ShowSeconds;
        Invalidate();
    }

    protected override void Update()
    {
        if (secondsLeft <= 0) return;
        secondsLeft -= Time.RealDelta;
        if (secondsLeft < FadeSeconds) Invalidate();
    }

    protected override void OnDisable() => secondsLeft = 0;

    protected internal override void Draw(Painter painter)
    {
        if (secondsLeft <= 0) return;
        painter.FillRect(bar, Color with { A = Color.A * Math.Min(1, secondsLeft / FadeSeconds) }, Thickness / 2);
    }
}
