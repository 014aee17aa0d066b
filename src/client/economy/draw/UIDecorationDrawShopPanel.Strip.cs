/*
 * Feeds the looping list and moves it while the player leaves it alone. A scroll stops the drift
 * and its end starts it again after a pause, with _browseRoutine as the sign that it is running.
 * StripSource reads ShownPool afresh for each cell, so a shuffled or replaced list shows after a
 * reload.
 */
using Zarquet;
using System.Collections;

namespace Game.Mokko;

// The strip: every prize twice round a loop, drifting by until the player takes hold of it.
public sealed partial class UIDecorationDrawShopPanel
{
    private const float CellWidth = 180;
    private const float BrowseDelay = 2;

    private void OnStripScrolling(bool scrolling)
    {
        if (scrolling) StopBrowsing();
        else StartBrowsing();
    }

    /// <summary>
    /// A second call while the drift runs does nothing; two routines would double the speed.
    /// </summary>
    private void StartBrowsing() => _browseRoutine ??= this.StartRoutine(Browse());

    private void StopBrowsing()
    {
        _browseRoutine?.Stop();
        // Cleared as well as stopped, or StartBrowsing would take the drift for running and never
        // restart it.
        _browseRoutine = null;
    }

    private IEnumerator Browse()
    {
        yield return Wait.Seconds(BrowseDelay);
        while (true)
        {
            // Scaled by the frame time to keep the speed even: at 150 units a second, a frame of
            // 0.02 seconds moves 3.
            skinItemList.Position += moveSpeed * Time.Delta;
            yield return null;
        }
    }

    // Indexed, so that a steady frame allocates nothing.
    protected override void LateUpdate()
    {
        var cells = skinItemList.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Active) cells[i].Get<UIDecorationDrawItem>()?.UpdateDistance(skinItemList.Node);
        }
    }

    private void OnClickCell(uint itemId, UIDecorationDrawItem cell)
    {
        // A question cell is given no data of its own, so a tap must not open whatever prize it
        // held before.
        if (cell.IsQuestion) return;
        UIKit.OpenPanel<UIMokkoFittingRoomPanel>(new UIMokkoFittingRoomPanelData { ModuleItemID = itemId });
    }

    /// <summary>Twice the pool's entries, so that the loop always has more than a screen of them.</summary>
    private sealed class StripSource(UIDecorationDrawShopPanel panel) : IListSource
    {
        /// <summary>
        /// An empty pool gives no cells, which the modulo in GetCellView relies on.
        /// </summary>
        public int CountCells(ListView list) => panel.ShownPool.Count * 2;

        public float CellSize(ListView list, int index) => CellWidth;

        public Node GetCellView(ListView list, int index)
        {
            var cell = list.Take<UIDecorationDrawItem>(panel.DecorationDrawShopItem);
            var entries = panel.ShownPool;
            var entry = entries[index % entries.Count];
            cell.UpdateDistance(list.Node);
            // The last entry of each round is hidden behind a question mark: with 10 entries,
            // cells 9 and 19. Cell 13 shows entry 3.
            if (index % entries.Count == entries.Count - 1) cell.SetQuestion(true);
            else
            {
                cell.SetQuestion(false);
                cell.SetData(entry, panel.OnClickCell);
            }

            return cell.Node;
        }
    }
}
