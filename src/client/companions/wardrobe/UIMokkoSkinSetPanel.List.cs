/*
 * Builds the wardrobe's rows from the entries that pass both filters. UpdateData stores the
 * entries in _data; UpdateList stops earlier routines, and StartRows swaps the pooled rows before
 * they are filled at once or one after another. Each row's sibling place equals its row number,
 * which the item box relies on when it opens beneath a row.
 */
using System.Collections;
using Message;

namespace Game.Mokko;

// The list of spare parts and suits, five to a row, built at once or a row at a time.
public sealed partial class UIMokkoSkinSetPanel
{
    private const float RowSeconds = 0.1f;
    private const int PoolCapacity = 10;
    private const int PoolLimit = 10_000;

    [Bind] private Node Content = null!;
    [Bind] private Template MokkoEquipmentRowItem = null!;
    [Bind] private Node listEmpty = null!;

    private readonly List<MokkoEquipmentRowItem> _showingRowItems = [];
    /// <summary>
    /// Holds the row builder and the fill routine of each row, so that UpdateList can stop them
    /// together.
    /// </summary>
    private readonly List<Routine> _routines = [];
    private readonly object _rowWait = Wait.Seconds(RowSeconds);
    private readonly List<uint> _rowIds = [];
    private List<UserModule> _data = [];
    private ObjectPool<MokkoEquipmentRowItem> _equipmentRowItemObjectPool = null!;

    /// <summary>The entries that pass the filters, in list order.</summary>
    public IReadOnlyList<uint> ShownIds => GetFilterData(_filterType, _filterTheme);

    /// <summary>
    /// The filters work on this stored list, so a change in the player's parts reaches the rows
    /// only after this and then UpdateList have run.
    /// </summary>
    public void UpdateData() => _data = GetSkinItems();

    public List<UserModule> GetSkinItems() =>
        WardrobeRules.WardrobeEntries(_model.Modules, _curPlayingMokko, id => _model.GetModuleInfo(id));

    public List<uint> GetFilterData(DecorationFilterType type, int theme) =>
        [.. _data.Select(entry => entry.ModuleId)
            .Where(id => WardrobeRules.PassesType(id, type) && WardrobeRules.PassesTheme(id, theme))];

    /// <summary>Rebuilds the rows from the entries; a rebuild stops any that is still under way.</summary>
    public void UpdateList(bool anim)
    {
        CloseItemBox();
        // Comes before the rows are reused: a fill still running would go on writing old entries
        // into a row that now shows others.
        foreach (var routine in _routines) routine.Stop();
        _routines.Clear();
        if (anim) _routines.Add(this.StartRoutine(BuildRowByRow()));
        else BuildAtOnce();
    }

    private void InitRowPool() => _equipmentRowItemObjectPool = new(
        () => MokkoEquipmentRowItem.Instantiate<MokkoEquipmentRowItem>(Content),
        row => row.Node.Active = true,
        row =>
        {
            row.Release();
            row.Node.Active = false;
        },
        capacity: PoolCapacity,
        maxSize: PoolLimit);

    private void BuildAtOnce()
    {
        var ids = StartRows();
        for (var r = 0; r < _showingRowItems.Count; r++)
        {
            _showingRowItems[r].SetData(RowIds(ids, r), OnEquipmentItemClicked);
        }
    }

    private IEnumerator BuildRowByRow()
    {
        // An iterator's body waits until the routine runs it, so the rows are swapped then and not
        // when the method is called. They take their places first, hidden, and appear 0.1 seconds
        // apart: row 10 starts about one second after row 0.
        var ids = StartRows();
        foreach (var row in _showingRowItems) row.Node.Active = false;
        for (var r = 0; r < _showingRowItems.Count; r++)
        {
            var row = _showingRowItems[r];
            row.Node.Active = true;
            // Passes a list of its own and not the shared one from RowIds, because this fill can
            // outlast the wait and the next row would overwrite the ids.
            _routines.Add(this.StartRoutine(row.SetDataCo([.. WardrobeRules.Row(ids, r)], OnEquipmentItemClicked)));
            yield return _rowWait;
        }
    }

    /// <summary>Gives back the rows on show and takes one for each row of entries, in place.</summary>
    private List<uint> StartRows()
    {
        foreach (var row in _showingRowItems) _equipmentRowItemObjectPool.Release(row);
        _showingRowItems.Clear();
        var ids = GetFilterData(_filterType, _filterTheme);
        listEmpty.Active = ids.Count == 0;
        for (var r = 0; r < WardrobeRules.RowCount(ids.Count); r++)
        {
            var row = _equipmentRowItemObjectPool.Get();
            row.RowIdx = r;
            // A row from the pool may have stood elsewhere before, so its place is set again.
            row.Node.SiblingIndex = r;
            _showingRowItems.Add(row);
        }
        return ids;
    }

    /// <summary>
    /// Returns one shared list that each call overwrites, so it has to be used before the next row
    /// is asked for.
    /// </summary>
    private List<uint> RowIds(List<uint> ids, int row)
    {
        _rowIds.Clear();
        _rowIds.AddRange(WardrobeRules.Row(ids, row));
        return _rowIds;
    }
}
