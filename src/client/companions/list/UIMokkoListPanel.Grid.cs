/*
 * Builds the companion grid and moves it from page to page. RefreshMokkoList rebuilds the strip
 * from ListPages and returns to the first page, so callers that want to stay where they were note
 * pageIndex first and call JumpToPage afterwards. Turn slides the strip by one page, while
 * JumpToPage places it at once. Both change pageIndex and the strip's position together, one page
 * being PageWidth wide.
 */
using Zarquet;

namespace Game.Mokko;

// The strip of pages under the header, and turning them.
public sealed partial class UIMokkoListPanel
{
    private const float PageWidth = 600;
    private const float TurnSeconds = 0.3f;

    /// <summary>
    /// The number of pages; the one shown is pageIndex, counted from 0.
    /// </summary>
    private int page;
    private int pageIndex;
    private uint usableBlock;
    /// <summary>
    /// True while a turn is sliding.
    /// </summary>
    private bool changeValue;

    private void RefreshMokkoList()
    {
        // The cells' figures go back to the manager before DestroyChildren removes the cells that
        // hold them.
        ReleaseCells();
        content_mokko.DestroyChildren();
        pageIndex = 0;
        usableBlock = Player.MokkoLimit;
        var pages = ListPages.Of(Player.Mokkos.Count, usableBlock);
        page = pages.Count;
        PageBtnShow();

        var index = 0;
        foreach (var cells in pages)
        {
            var block = blockItem.Instantiate(content_mokko);
            // The index runs on across pages and companions come first, so it is also the place in
            // Player.Mokkos: the second cell of the second page has index 7.
            foreach (var kind in cells) AddCell(block, kind, index++);
        }

        // Brings the first page into view. Three pages give 900 - 300 = 600, and each page further
        // on lies 600 lower, at 0 and then -600.
        content_mokko.LocalPosition = new Vector2((page * PageWidth / 2) - (PageWidth / 2), 0);
    }

    private void AddCell(Node block, ListCellKind kind, int index)
    {
        switch (kind)
        {
            case ListCellKind.Companion:
                var mokkoId = Player.Mokkos[index].MokkoID;
                var cell = btn_mokkoItem.Instantiate<MokkoInListItem>(block);
                MokkoInListItems.Add(cell);
                cell.InitData(mokkoId, content_mokko);
                if (mokkoId == mainMokkoInfo?.MokkoID) cell.SetPlaying();
                // The message that selected this companion went out before the cell existed, so
                // its frame is set here.
                if (mokkoId == Figures.chosenMokkoId) cell.OnSelect(mokkoId);
                break;
            case ListCellKind.Empty:
                usableItem.Instantiate(block);
                break;
            case ListCellKind.Add:
                btn_addItem.Instantiate<Button>(block).Clicked += OnAddEmptyItem;
                break;
        }
    }

    private void ReleaseCells()
    {
        foreach (var cell in MokkoInListItems) cell.ReleaseMokko();
        MokkoInListItems.Clear();
    }

    private static void OnAddEmptyItem() => UIKit.OpenPanel<UIIncreaseMokkoListPanel>();

    private void PageBtnShow()
    {
        CTools.SetLocalScale(btn_right.Node, pageIndex + 1 < page);
        CTools.SetLocalScale(btn_left.Node, pageIndex != 0);
    }

    /// <param name="target">Counted from 1.</param>
    private void JumpToPage(int target)
    {
        var old = pageIndex;
        // The clamp matters when a rebuild leaves fewer pages: target 4 with 3 pages gives
        // pageIndex 2.
        pageIndex = Math.Clamp(target, 1, page) - 1;
        PageBtnShow();
        // The shift is relative to where the strip stands: from pageIndex 0 to 2 it moves 1200 to
        // the left.
        content_mokko.LocalPosition -= new Vector2((pageIndex - old) * PageWidth, 0);
    }

    private void JumpToLastPage() => JumpToPage(page);

    private void OnRight() => Turn(1);

    private void OnLeft() => Turn(-1);

    private void Turn(int by)
    {
        // The slide's end is worked out from the current position, so a click halfway through
        // would stop the strip between two pages.
        if (changeValue) return;
        pageIndex += by;
        PageBtnShow();
        changeValue = true;
        content_mokko.MoveLocalX(content_mokko.LocalPosition.X - (by * PageWidth), TurnSeconds);
        this.After(TurnSeconds, StopChangeValue);
    }

    private void StopChangeValue() => changeValue = false;

    /// <summary>Rebuilds, and shows the same page again.</summary>
    private void OnRefreshView()
    {
        var shown = pageIndex;
        RefreshModelTotal();
        JumpToPage(shown + 1);
    }

    /// <summary>New records came: the header and the grid show them, on the same page, with the same selection.</summary>
    private void OnCompanionsChanged()
    {
        var shown = pageIndex;
        mainMokkoInfo = Player.PlayingMokkos is [var playing, ..] ? Player.MokkosInfoDic.GetValueOrDefault(playing) : null;
        // Comes after mainMokkoInfo is renewed, because the header falls back to it when the
        // chosen id has no record.
        ShowUpperInfo(Player.MokkosInfoDic.GetValueOrDefault(Figures.chosenMokkoId));
        ShowSwitchState();
        RefreshMokkoList();
        JumpToPage(shown + 1);
    }

    private void OnSwitchMokko()
    {
        var shown = pageIndex;
        RefreshMokkoList();
        JumpToPage(shown + 1);
    }
}
