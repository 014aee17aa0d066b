namespace Mokko.Engine;

/// <summary>
/// Where each cell lies along a list. Slots number the cells on and on in both directions, as a loop repeats them.
/// </summary>
internal sealed class CellSpans
{
    // Where each cell starts, and last where the next round would.
    private readonly List<double> starts = [0];
    private float gap;

    public int Count => starts.Count - 1;

    /// <summary>The length of one round, with the gap after the last cell.</summary>
    public double Period => starts[^1];

    public double Length => Count == 0 ? 0 : Period - gap;

    public void Reset(float newGap)
    {
        starts.RemoveRange(1, Count);
        gap = newGap;
    }

    public void Add(float size) => starts.Add(Period + Math.Max(1, size + gap));

    public void Resize(int index, float size)
    {
        var growth = Math.Max(1, size + gap) - (starts[index + 1] - starts[index]);
        for (var i = index + 1; i < starts.Count; i++) starts[i] += growth;
    }

    public int IndexOf(int slot) => (slot % Count + Count) % Count;

    public double StartOf(int slot) => (slot - IndexOf(slot)) / Count * Period + starts[IndexOf(slot)];

    public float SizeOf(int slot) => (float)(starts[IndexOf(slot) + 1] - starts[IndexOf(slot)] - gap);

    /// <summary>The slot at a position; a gap belongs to the cell before it.</summary>
    public int SlotAt(double position)
    {
        var round = Math.Floor(position / Period);
        var found = starts.BinarySearch(position - round * Period);
        return (int)round * Count + (found >= 0 ? found : ~found - 1);
    }
}
