namespace Mokko.Engine;

public sealed partial class ListView
{
    private const float SnapSeconds = 0.3f;
    private const float LongestSnapSeconds = 0.9f;

    /// <summary>Raised with the index of the cell that it starts to snap to.</summary>
    public event Action<int>? Snapped;

    public ListSnap Snap { get; set; }

    /// <summary>The point of the view, and of a cell, that snapping brings together: 0 the start, 1 the end.</summary>
    public float SnapAlign { get; set; } = 0.5f;

    /// <summary>The index of the cell nearest to the snapping point; -1 in an empty list.</summary>
    public int CurrentIndex => Count == 0 ? -1 : spans.IndexOf(NearestSlot(Main.Position));

    /// <summary>The position at which this cell is the first in view.</summary>
    public float PositionOf(int index) => Count == 0 ? 0 : (float)spans.StartOf(Limit(index));

    /// <summary>The index of the cell that is the first in view at this position; -1 in an empty list.</summary>
    public int IndexAt(float position) => Count == 0 ? -1 : spans.IndexOf(SlotAt(position));

    /// <summary>
    /// Brings a cell to the start of the view (<paramref name="align"/> 0), its middle (0.5) or its end (1), then goes
    /// <paramref name="offset"/> further. An index beyond the ends counts on round a loop, and stops at them otherwise.
    /// </summary>
    public void JumpTo(
        int index, float seconds = 0, Ease ease = Ease.OutCubic, float align = 0, float offset = 0,
        LoopWay way = LoopWay.Nearest, Action? done = null)
    {
        var from = Settled.Position;
        var goal = Count == 0 ? 0 : Unwrap(Aligned(Limit(index), align) + offset);
        if (IsLooping && way == LoopWay.Forward && goal < from) goal += spans.Period;
        if (IsLooping && way == LoopWay.Backward && goal > from) goal -= spans.Period;
        GoTo(goal, seconds, ease, done);
    }

    private protected override void OnReleased()
    {
        if (Snap == ListSnap.None || Count == 0) return;
        var slot = NearestSlot(Main.Position + Main.Velocity * ScrollAxis.CoastSeconds);
        if (Snap == ListSnap.Page)
        {
            var nearest = NearestSlot(Main.Position);
            var behind = Aligned(nearest, SnapAlign) <= Main.Position ? nearest : nearest - 1;
            slot = Limit(Math.Clamp(slot, behind, behind + 1));
        }
        var cells = Math.Abs(slot - NearestSlot(Main.Position));
        Main.GlideTo(SnapTo(slot), Math.Min(LongestSnapSeconds, SnapSeconds * Math.Sqrt(Math.Max(1, cells))), Ease.OutCubic);
    }

    private protected override double WheelGoal(double from, float notches)
    {
        if (Snap == ListSnap.None) return base.WheelGoal(from, notches);

        // A touchpad sends a stream of small turns, which should not each turn a page.
        if (IsGliding && Math.Abs(notches) < 1) return from;
        return SnapTo(Limit(NearestSlot(from) + Math.Sign(notches)));
    }

    private double SnapTo(int slot)
    {
        Log.Guard(Snapped, spans.IndexOf(slot));
        return Count == 0 ? 0 : Aligned(slot, SnapAlign);
    }

    private double Aligned(int slot, float align) =>
        spans.StartOf(slot) + (spans.SizeOf(slot) - Main.ViewLength + Along(Padding.Total)) * align;

    private int NearestSlot(double position)
    {
        var slot = SlotAt(position + (Main.ViewLength - Along(Padding.Total)) * SnapAlign);
        var other = Limit(Aligned(slot, SnapAlign) < position ? slot + 1 : slot - 1);
        return Math.Abs(Aligned(other, SnapAlign) - position) < Math.Abs(Aligned(slot, SnapAlign) - position) ? other : slot;
    }
}
