namespace Mokko.Engine;

/// <summary>
/// A slim bar along the right or lower edge. It fades in when the player moves the list, and once the list has been
/// still for <see cref="HideDelay"/> in all, it fades out again.
/// </summary>
public sealed class ScrollIndicator : Graphic
{
    private const float Thickness = 8;
    private const float ShortestBar = 48;

    private Rect bar;
    private bool showing;
    private bool movedSinceUpdate;
    private float hideLeft;
    private float alpha;

    public ScrollIndicator()
    {
        Hit = false;
        hideLeft = HideDelay;
    }

    /// <summary>Seconds of stillness before the bar fades out; moving again does not start the count over.</summary>
    public float HideDelay { get; set; } = 0.3f;

    /// <summary>Seconds that it takes to fade in and to fade out.</summary>
    public float FadeSeconds { get; set; } = 0.2f;

    /// <summary>How much of the bar shows, from 0 to 1.</summary>
    public float Visibility => alpha;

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
        movedSinceUpdate = true;
        Invalidate();
    }

    protected override void Update()
    {
        var moved = movedSinceUpdate;
        movedSinceUpdate = false;
        if (moved && !showing) SetShowing(true);
        else if (!moved && showing && (hideLeft -= Time.RealDelta) <= 0) SetShowing(false);
        Fade();
    }

    private void SetShowing(bool show)
    {
        showing = show;
        hideLeft = HideDelay;
    }

    private void Fade()
    {
        var target = showing ? 1f : 0f;
        if (alpha == target) return;
        var step = FadeSeconds > 0 ? Time.RealDelta / FadeSeconds : 1;
        alpha = showing ? Math.Min(1, alpha + step) : Math.Max(0, alpha - step);
        Invalidate();
    }

    protected override void OnDisable()
    {
        showing = movedSinceUpdate = false;
        hideLeft = HideDelay;
        alpha = 0;
    }

    // Only the bar, not the whole list, is drawn again as it fades.
    protected internal override Rect Extent => bar;

    protected internal override void Draw(Painter painter)
    {
        if (alpha <= 0) return;
        painter.FillRect(bar, Color with { A = Color.A * alpha }, Thickness / 2);
    }
}
