/*
 * Keeps the ball tab's scrolling list and which of its rows is open. Take hands over the list,
 * then InitLoopList sets up the toggle group and listeners once and calls Reload. Reload closes
 * every row and shows the list again, with each row reading its state back from this controller in
 * SetData. Cells that scroll out of view pass through Recycle.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The experience-ball tab: eight rows that can each open into a detail area. No ball is ever made, so the rows stay
/// empty.
/// </summary>
public sealed class UIPropQuibListController : Component
{
    public const int RowCount = 8;
    public const float ClosedHeight = 180;
    public const float OpenHeight = 730;

    private ListView scroller = null!;

    /// <summary>The sprites of the bag's frames and buttons, handed to every row.</summary>
    public SpriteAtlas PropAtlas = null!;

    public Node QuibOnLinePanel { get; private set; } = null!;

    public int lastSelectRow { get; private set; } = -1;

    /// <summary>
    /// The open row, or -1 for none, which matches no index and so leaves all rows closed.
    /// </summary>
    public int selectRow { get; private set; } = -1;

    public int selectCol { get; private set; } = -1;

    public EOpenPropPanelType curOpenType { get; private set; } = EOpenPropPanelType.Bag;

    public ToggleGroup toggleGroup { get; private set; } = null!;

    public bool Init { get; private set; }

    /// <summary>
    /// Must run before InitLoopList, which uses the scroller at once.
    /// </summary>
    public void Take(Node list, Node onlinePanel) => (scroller, QuibOnLinePanel) = (list.Require<ListView>(), onlinePanel);

    public void InitLoopList(EOpenPropPanelType openType)
    {
        // A second run would add the listener and the CellHidden handler again. It also means the
        // mode of the first call is kept.
        if (Init) return;
        Init = true;
        curOpenType = openType;
        toggleGroup = Node.GetOrAdd<ToggleGroup>();
        toggleGroup.AllowNone = true;
        this.Listen(Const.WEBSOCKET_REFRESH_QUIB, Reload);
        scroller.CellHidden += (cell, _) => Recycle(cell);
        Reload();
    }

    /// <summary>
    /// With selectRow at 2, row 2 is 730 high and the others 180.
    /// </summary>
    public float SizeOf(int index) => index == selectRow ? OpenHeight : ClosedHeight;

    /// <summary>
    /// The selection is reset first, because both SizeOf and the rows' SetData read it while the
    /// list is being shown.
    /// </summary>
    private void Reload()
    {
        selectRow = selectCol = -1;
        scroller.Show(Enumerable.Range(0, RowCount), (UIPropQuibRowController row, int index) =>
        {
            // Set before SetData, which may report a new height through it straight away.
            row.EventOnChangeCellSize = scroller.ResizeCell;
            row.SetData(index, toggleGroup, QuibOnLinePanel, this);
        }, sizeOf: SizeOf);
    }

    /// <summary>
    /// Unticks the toggles without running their handlers, then takes them out of the group, so a
    /// cell used for another row brings no old choice along.
    /// </summary>
    private static void Recycle(Node cell)
    {
        foreach (var toggle in cell.AllInChildren<Toggle>(includeInactive: true))
        {
            toggle.SetWithoutNotify(false);
            toggle.Group = null;
        }
    }
}
