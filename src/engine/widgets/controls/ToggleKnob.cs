using System.Collections;

namespace Mokko.Engine;

/// <summary>Slides its node to the right of its anchor while the toggle is on, and to the left while it is off.</summary>
public sealed class ToggleKnob : ToggleLook
{
    private const float SlideSeconds = 0.16f;

    private Routine? sliding;

    /// <summary>How far it lies to either side.</summary>
    public float Travel { get; set; }

    protected internal override void Show(bool isOn, bool animate)
    {
        sliding?.Stop();
        var target = isOn ? Travel : -Travel;
        if (animate && IsRunning) sliding = this.StartRoutine(Slide(Node.AnchoredPosition.X, target));
        else MoveTo(target);
    }

    private IEnumerator Slide(float from, float to)
    {
        for (var t = Time.RealDelta / SlideSeconds; t < 1; t += Time.RealDelta / SlideSeconds)
        {
            MoveTo(float.Lerp(to, from, MathF.Pow(1 - t, 3)));
            yield return null;
        }
        MoveTo(to);
    }

    private void MoveTo(float x) => Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
}
