/*
 * Keeps the requested number and derives the visible value from it on each read. A press or drag
 * becomes a fraction of the track's width, then a Value between Min and Max. Changes to the number
 * or the range pass through Rearrange, which redraws fill and knob, but only the Value setter
 * raises Changed.
 */
namespace Mokko.Engine;

/// <summary>
/// A value in a range, set by dragging a knob across the width of its parent. A press on the track jumps there.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    [Bind] private readonly Image? sliderFill = null;
    [Bind] private readonly Node? sliderKnob = null;

    /// <summary>
    /// Neither clamped nor rounded, so a later range can bring it back: 5 reads as 1 while Max is
    /// 1, and as 5 once Max is 10.
    /// </summary>
    private float wanted;
    private float grabOffset;

    public Slider() => PressedScale = 1;

    /// <summary>Raised when the player or <see cref="Value"/> changes the value.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        set => Rearrange(ref field, value);
    }

    public float Max
    {
        get;
        set => Rearrange(ref field, value);
    } = 1;

    public bool WholeNumbers
    {
        get;
        set => Rearrange(ref field, value);
    }

    public float Value
    {
        // The inner Max keeps Clamp from throwing while Min lies above Max; the value is then Min.
        get => Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    bool IDragHandler.UsesDragThreshold => false;

    private Node Track => sliderKnob?.Parent ?? Node;

    public void SetWithoutNotify(float value) => Rearrange(ref wanted, float.IsNaN(value) ? Min : value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var isOnKnob = sliderKnob != null && sliderKnob.ScreenRect.Contains(pointer.Position);
        // A knob gripped off its centre must not jump: pressed at 0.53 while the fraction is 0.5,
        // the offset 0.03 is subtracted throughout the drag.
        grabOffset = isOnKnob ? FractionAt(pointer) - Fraction : 0;
        if (!isOnKnob) OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanInteract) Value = float.Lerp(Min, Max, Math.Clamp(FractionAt(pointer) - grabOffset, 0, 1));
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) => CanInteract;

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private float FractionAt(PointerEvent pointer) => (Track.ScreenToLocal(pointer.Position).X - Track.Rect.Min.X) / Track.Width;

    private void Rearrange<T>(ref T field, T value)
    {
        if (Change(ref field, value)) Show();
    }

    private void Show()
    {
        sliderFill?.FillAmount = Fraction;
        // Both anchors take the fraction as X and share AnchorMin's Y.
        if (sliderKnob != null) sliderKnob.AnchorMin = sliderKnob.AnchorMax = sliderKnob.AnchorMin with { X = Fraction };
    }
}
