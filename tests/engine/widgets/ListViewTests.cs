/*
 * Checks that a ListView keeps cells just for the items in view, reuses them, and holds its
 * position through reloads, resizes, loops and snaps. Show builds a list 400 units long with cells
 * of 100, so most expected positions are an index times 100. Its fill callback writes the item's
 * number into the cell and adds to fills, which lets tests tell a cell that was filled again from
 * one that merely moved.
 */
namespace Mokko.Tests;

public sealed class ListViewTests : ScrollingTest
{
    /// <summary>
    /// Counts fills made through the Show helper; tests that give the list a callback of their own
    /// do not add to it.
    /// </summary>
    private int fills;

    [Fact]
    public void OnlyTheCellsInViewLiveUnderTheContainerInOrder()
    {
        var list = Show(10_000, "gap='10' padding='20'");
        Assert.Equal([0, 1, 2, 3], Shown(list));
        list.JumpTo(9000);
        Drag(0, -150);
        Assert.Equal([8998, 8999, 9000, 9001, 9002], Shown(list));
        Assert.All(list.Container.Children, cell => Assert.Equal("Entry(Clone)", cell.Name));
        // The jump leaves the cell 20 below the top, the padding, and the drag moves it 150
        // further.
        Assert.Equal(list.Node.ScreenRect.Max.Y - 170, list.CellAt(9000)!.ScreenRect.Max.Y, 0.1);
        // Hidden cells are counted too, which shows that cells are reused and not made anew for
        // each item passed.
        Assert.InRange(list.Node.AllInChildren<NumberCell>(includeInactive: true).Count(), 5, 6);
        Host.Advance(2);
        AssertNothingMoreIsDrawn();
    }

    [Fact]
    public void ScrollingAllocatesNothing()
    {
        var list = Show(10_000);
        // 10,000 units a second pass 100 cells a second, so the two measured seconds fill about
        // 200, give or take one at the edge. The two seconds before let the list reach a steady
        // state.
        list.ScrollTo(100_000, seconds: 10, Ease.Linear);
        Host.Advance(2);
        var before = (Bytes: GC.GetAllocatedBytesForCurrentThread(), Fills: fills);
        Host.Advance(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before.Bytes);
        Assert.InRange(fills - before.Fills, 199, 201);
    }

    [Theory]
    [InlineData(100, true, 1000)]
    [InlineData(6, true, 200)]
    [InlineData(0, true, 0)]
    [InlineData(100, false, 0)]
    public void AReloadKeepsThePositionAsFarAsItCan(int count, bool keep, float position)
    {
        // Six items are 600 long, so in a view of 400 the position can be 200 at most, and cells 2
        // to 5 show. An empty list, or a reload that does not keep the position, starts at 0.
        var list = Show(50);
        list.Position = 1000;
        list.Show(Enumerable.Range(0, count), (NumberCell cell, int number) => cell.Number = number, keep);
        Assert.Equal(position, list.Position);
        Assert.Equal(Enumerable.Range((int)position / 100, Math.Min(count, 4)), Shown(list));
    }

    [Fact]
    public void CellsOfMixedSizesCanBeResizedWithoutMovingTheView()
    {
        var list = Show(0);
        // Even cells are 50 high and odd ones 150. Cell 11 ends at 1200, so aligning it to the far
        // end puts the view at 800.
        list.Show(Enumerable.Range(0, 50), (NumberCell cell, int number) => cell.Number = number, sizeOf: n => 50 + n % 2 * 100);
        list.JumpTo(11, align: 1);
        Assert.Equal([8, 9, 10, 11], Shown(list));
        // Cell 2 lies before the view and grows by 450, so the position goes from 800 to 1250 to
        // keep the same cells in place. Cell 9 grows inside the view and pushes 10 and 11 out.
        list.ResizeCell(2, 500);
        list.ResizeCell(9, 350);
        Assert.Equal([8, 9], Shown(list));
        Assert.Equal((1250, 350), (list.Position, list.CellAt(9)!.Height));
    }

    [Fact]
    public void ALoopCrossesItsSeamWithoutRefillingAndGoesTheWayItIsTold()
    {
        var list = Show(10, "loop='true' direction='horizontal'");
        list.JumpTo(-2);
        Assert.Equal([8, 9, 0, 1], Shown(list));
        fills = 0;
        for (var i = 0; i < 30; i++) list.Position += 10;
        // 800 + 300 wraps round to 100 on a loop of 1000. Only cells 2, 3 and 4 came into view; 0
        // and 1 kept their cells across the seam.
        Assert.Equal((100, 3), (list.Position, fills));

        var arrived = false;
        list.JumpTo(0, seconds: 1, way: LoopWay.Forward, done: () => arrived = true);
        Host.Advance(1.1);
        // Going back would take 100 units, but forward takes 900, which fills nine more cells.
        Assert.Equal((true, 0, 12), (arrived, list.FirstIndex, fills));
    }

    [Theory]
    [InlineData("page", true, -140, 2)]
    [InlineData("page", true, -40, 1)]
    [InlineData("page", false, -40, 0)]
    [InlineData("cell", true, -140, 5)]
    public void ItSnapsToACell(string snap, bool flung, float way, int index)
    {
        // With "page" a fling ends on the next cell after the point of release: 140 goes to cell 2
        // and 40 to cell 1, while a slow drag of 40 falls back to 0. With "cell" the same fling of
        // 140 runs on to 5.
        var list = Show(20, $"direction='horizontal' snap='{snap}' snapAlign='0'");
        if (flung) Fling(way, 0);
        else Drag(way, 0);
        Host.Advance(1);
        Assert.Equal((index, index * 100), (list.CurrentIndex, list.Position));
        Wheel(-1);
        Assert.Equal(index + 1, list.CurrentIndex);
    }

    [Fact]
    public void ADragOutlivesTheRowThatForwardedIt()
    {
        var list = Show(100);
        // Cells 1 and 2 meet at 200, the middle of the view. Both scroll out of it during a drag
        // of 600, and the list must still follow to the end.
        list.CellAt(1)!.Add<DragForwarder>();
        list.CellAt(2)!.Add<DragForwarder>();
        Drag(0, 600);
        Assert.Equal(600, list.Position, 0.5);
        Assert.False(list.IsDragging);
    }

    [Fact]
    public void ACellThatFailsOrReloadsTheListLeavesItWhole()
    {
        var list = Show(0);
        Host.ExpectError("bad row");
        list.CellShown += (_, index) =>
        {
            // The first fill goes well, the second throws, and the third reloads the list while it
            // is still showing cells. The count keeps the new list of two from setting this off
            // again.
            if (index == 2 && list.Count == 3) list.Show([5, 6], (NumberCell cell, int number) => cell.Number = number);
        };
        list.Show([0, 1, 2], (NumberCell cell, int number) =>
            cell.Number = number == 1 ? throw new IOException("bad row") : number);
        Host.Advance(0.1);
        Assert.Equal([5, 6], Shown(list));
        // Logged once, so the failed cell is not filled again in later frames.
        Assert.Single(Host.LogLines, line => line.Contains("bad row"));
    }

    [Fact]
    public void ACellIsToldWhenItIsPutAwayWhileItStillKnowsItsIndex()
    {
        var list = Show(10);
        var first = list.CellAt(0)!.Require<NumberCell>();
        list.JumpTo(600);
        Host.Advance(0.1);
        Assert.Equal(0, first.FirstPutAwayAt);

        // A reload puts every live cell away too.
        var live = list.Cells.Select(cell => (cell: cell.Require<NumberCell>(), index: cell.Require<NumberCell>().Index)).ToList();
        // The indexes were read into a list beforehand, because a cell may lose its index once it
        // is put away.
        list.Show(Array.Empty<int>(), (NumberCell cell, int number) => cell.Number = number);
        Assert.All(live, shown => Assert.Equal(shown.index, shown.cell.LastPutAwayAt));
    }

    private static IEnumerable<int> Shown(ListView list) =>
        list.Container.Children.Select(cell => cell.Require<NumberCell>().Number);

    private ListView Show(int count, string settings = "")
    {
        var list = Build<ListView>($"""
            <ListView size='400' {settings}><Box name='Entry' script='NumberCell' bind='Pattern' size='100'/></ListView>
            """);
        list.Show(Enumerable.Range(0, count), (NumberCell cell, int number) => (cell.Number, fills) = (number, fills + 1));
        return list;
    }

    private sealed class NumberCell : ListCell
    {
        public int Number { get; set; }

        // Plain numbers, so that scrolling still allocates nothing.
        public int FirstPutAwayAt { get; private set; } = -1;

        public int LastPutAwayAt { get; private set; } = -1;

        public override void OnRecycle()
        {
            // -1 stands for not yet put away, so later calls leave the first index alone even when
            // the cell is reused.
            if (FirstPutAwayAt < 0) FirstPutAwayAt = Index;
            LastPutAwayAt = Index;
        }
    }

    private sealed class DragForwarder : Component, IDragHandler
    {
        /// <summary>
        /// Passes on the start and the moves but not the end, so the test's check of IsDragging
        /// rests on the list itself.
        /// </summary>
        public void OnBeginDrag(PointerEvent pointer) => Node.GetInParents<ListView>()!.OnBeginDrag(pointer);

        public void OnDrag(PointerEvent pointer) => Node.GetInParents<ListView>()!.OnDrag(pointer);
    }
}
