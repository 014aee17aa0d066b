/*
 * Feeds the list view that shows the ball rows. InitBalls makes this page the list's source, after
 * which the list asks it for the row count, each row's height and each row's view. Which row is
 * open follows from Player.selectQuibIndex, so a changed selection shows once the rows are
 * reloaded or resized.
 */
namespace Game.Mokko;

// The shelf of experience balls: six rows of four, the one holding the selected ball opened.
public sealed partial class UITagUpdatePanel : IListSource
{
    private const int BallRows = 6;
    private const float LookAhead = 680;

    [Bind] private ListView content_Quib = null!;
    [Bind] private Template item_QuibLine = null!;

    public int CountCells(ListView list) => BallRows;

    /// <summary>
    /// Ball 9 at four to a row opens row 2. The test for -1 is needed because -1 / 4 is 0 in
    /// integer division, which would open the first row with nothing selected.
    /// </summary>
    public float CellSize(ListView list, int index) =>
        Player.selectQuibIndex != -1 && index == Player.selectQuibIndex / UIQuibLineItem.BallsPerRow
            ? UIQuibLineItem.OpenHeight
            : UIQuibLineItem.ClosedHeight;

    public Node GetCellView(ListView list, int index)
    {
        var row = list.Take<UIQuibLineItem>(item_QuibLine);
        row.mIndex = (uint)index;
        row.EventOnChangeCellSize = (cell, size) => list.ResizeCell(cell, size);
        row.ShowSelection(Player.selectQuibIndex);
        return row.Node;
    }

    private void InitBalls()
    {
        content_Quib.Source = this;
        content_Quib.LookAhead = LookAhead;
    }

    private void RefreshDownInfo() => content_Quib.Reload();

    private void OnRefreshQuibList() => content_Quib.ReloadInPlace();

    private void RefreshQuibListToSelectedQuibPos()
    {
        if (Player.selectQuibIndex != -1) content_Quib.JumpTo(Player.selectQuibIndex / UIQuibLineItem.BallsPerRow);
    }

    /// <summary>Reloads the rows after a purchase.</summary>
    public void OnShopBuy() => OnRefreshQuibList();

    public void RangeExpBalls() { }

    public bool CheckBalls() => false;
}
