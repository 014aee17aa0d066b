/*
 * Spreads a list of item ids over a fixed set of cells, hiding the cells left over and ignoring
 * ids beyond the last cell. SetData does so at once, while SetDataCo is a coroutine that plays
 * each cell's appearance in turn; both go through Fill, which gives the cell its position for tap
 * callbacks.
 */
using System.Collections;

namespace Game.Mokko;

/// <summary>A fixed row of list cells, filled at once or one cell after another.</summary>
public sealed class MokkoEquipmentRowItem : Component
{
    private const float StepSeconds = 0.02f;

    [Bind] private MokkoEquipmentItem[] items = null!;

    /// <summary>
    /// One wait object serves every step, so the coroutine doesn't allocate a new one per cell.
    /// </summary>
    private readonly object _wait = Wait.Seconds(StepSeconds);

    public int RowIdx { get; set; }

    public IReadOnlyList<MokkoEquipmentItem> Items => items;

    public void SetData(IReadOnlyList<uint> ids, Action<int, int, MokkoEquipmentItem> onClick)
    {
        foreach (var item in items) item.Node.Active = false;
        for (var i = 0; i < items.Length && i < ids.Count; i++) Fill(i, ids[i], onClick);
    }

    /// <summary>Fills the cells one at a time, waiting after every place, shown or not.</summary>
    public IEnumerator SetDataCo(IReadOnlyList<uint> ids, Action<int, int, MokkoEquipmentItem> onClick)
    {
        foreach (var item in items) item.Node.Active = false;
        for (var i = 0; i < items.Length; i++)
        {
            if (i < ids.Count)
            {
                Fill(i, ids[i], onClick);
                items[i].Play();
            }
            // Waiting on empty places too keeps the duration equal for all rows of the same
            // length: five cells take five steps, about 0.1 seconds, even with two ids.
            yield return _wait;
        }
    }

    public void Release()
    {
        foreach (var item in items) item.Release();
    }

    private void Fill(int column, uint id, Action<int, int, MokkoEquipmentItem> onClick)
    {
        var item = items[column];
        item.Node.Active = true;
        item.ColumnIdx = column;
        // The cell keeps a copy, so RowIdx must be set before the row is filled.
        item.RowIdx = RowIdx;
        item.SetData(id, onClick);
    }
}
