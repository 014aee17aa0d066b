/*
 * Checks the position arithmetic of an 8 by 8 board, where cell p lies in row p / 8 and column p %
 * 8. Neighbour tests compare fixed answers at corners, edges and inside; area tests go through one
 * table of labels, which Fill maps to calls and Block turns into expected rectangles. The
 * off-board test reuses those labels, so a new area is covered there too.
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public sealed class MiniGameUtilTests
{
    /// <summary>
    /// Position 7 ends its row, so it has no right neighbour, although 8 is the next number. A
    /// missing side is -1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, -1, 1, 8)]
    [InlineData(63, 62, 55, -1, -1)]
    [InlineData(7, 6, -1, -1, 15)]
    [InlineData(27, 26, 19, 28, 35)]
    public void NeighboursStopAtTheEdges(int p, int left, int up, int right, int down)
    {
        Assert.True(MiniGameUtil.Get4DirPos(p, 8, out var l, out var u, out var r, out var d));
        Assert.Equal((left, up, right, down), (l, u, r, d));
    }

    /// <summary>
    /// The order starts at the left and goes clockwise: for 9 that is 8, 0, 1, 2, 10, 18, 17, 16.
    /// Missing neighbours keep their slot as -1, so the index still tells the direction.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 8, 0, 1, 2, 10, 18, 17, 16 })]
    [InlineData(0, new[] { -1, -1, -1, -1, 1, 9, 8, -1 })]
    [InlineData(63, new[] { 62, 54, 55, -1, -1, -1, -1, -1 })]
    [InlineData(64, new[] { -1, -1, -1, -1, -1, -1, -1, -1 })]
    public void EightNeighboursComeInTheirOrder(int p, int[] expected)
    {
        // The 99 is there to show that old content is dropped from the list.
        var list = new List<int> { 99 };
        MiniGameUtil.Get8DirPos(p, 8, list);
        Assert.Equal(expected, list);
    }

    /// <summary>
    /// A row leaves out the cell itself and goes outward, left part first; a column starts with the
    /// cell and then lists the whole column, so 10 appears twice. A 5x3 area is centred on the
    /// cell, with its long side along the direction, while an 8x3 area runs from the cell to the
    /// edge.
    /// </summary>
    public static TheoryData<string, int, int[]> Areas => new()
    {
        { "row", 10, [9, 8, 11, 12, 13, 14, 15] },
        { "column", 10, [10, 2, 10, 18, 26, 34, 42, 50, 58] },
        { "3x3", 0, [0, 1, 8, 9] },
        { "5x3 up", 27, [.. Block(1, 5, 2, 4)] },
        { "5x3 right", 27, [.. Block(2, 4, 1, 5)] },
        { "5x3 up at 0", 0, [.. Block(0, 2, 0, 1)] },
        { "8x3 up", 27, [.. Block(0, 3, 2, 4)] },
        { "8x3 left", 27, [.. Block(2, 4, 0, 3)] },
        { "8x3 down", 27, [.. Block(3, 7, 2, 4)] },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void AreasAreClippedToTheBoardRowByRow(string area, int p, int[] expected)
    {
        var list = new List<int>();
        Fill(area, p, list);
        Assert.Equal(expected, list);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(64)]
    public void PositionsOffTheBoardGiveNothing(int p)
    {
        Assert.False(MiniGameUtil.GetUpPos(p, 8, out var up));
        Assert.Equal(-1, up);
        // The positions just outside 0 to 63 are tried on each area; the position stored in the
        // table is ignored here.
        foreach (var area in Areas.Select(row => (string)row[0]))
        {
            var list = new List<int>();
            Fill(area, p, list);
            Assert.Empty(list);
        }
    }

    [Fact]
    public void AnAreaWithoutADirectionIsEmpty()
    {
        var list = new List<int>();
        MiniGameUtil.GetMatrix5X3Pos(27, Cell_Direction.None, 8, list);
        MiniGameUtil.GetMatrix8X3Pos(27, Cell_Direction.None, 8, list);
        Assert.Empty(list);
    }

    /// <summary>
    /// A label added to Areas needs its own case here, since an unknown one fills nothing.
    /// </summary>
    private static void Fill(string area, int p, List<int> list)
    {
        switch (area)
        {
            case "row": MiniGameUtil.GetRowPos(p, 8, list); break;
            case "column": MiniGameUtil.GetColumnPos(p, 8, list); break;
            case "3x3": MiniGameUtil.GetMatrix3X3Pos(p, 8, list); break;
            case "5x3 up" or "5x3 up at 0": MiniGameUtil.GetMatrix5X3Pos(p, Cell_Direction.Up, 8, list); break;
            case "5x3 right": MiniGameUtil.GetMatrix5X3Pos(p, Cell_Direction.Right, 8, list); break;
            case "8x3 up": MiniGameUtil.GetMatrix8X3Pos(p, Cell_Direction.Up, 8, list); break;
            case "8x3 left": MiniGameUtil.GetMatrix8X3Pos(p, Cell_Direction.Left, 8, list); break;
            case "8x3 down": MiniGameUtil.GetMatrix8X3Pos(p, Cell_Direction.Down, 8, list); break;
        }
    }

    /// <summary>
    /// Both bounds are included, hence the + 1: Block(0, 2, 0, 1) gives 0, 1, 8, 9, 16, 17.
    /// </summary>
    private static IEnumerable<int> Block(int top, int bottom, int left, int right) =>
        from row in Enumerable.Range(top, bottom - top + 1)
        from column in Enumerable.Range(left, right - left + 1)
        select row * 8 + column;
}
