/*
 * Pins the geometry of blocks on the grid: turning a shape, the positions of its squares, and
 * whether it fits or clears a given number of lines. The two kinds of array use opposite signs: in
 * a shape 1 is a square of the block, in a grid 1 is a free cell and 0 a taken one. A shape fits
 * where each of its 1s lies on a 1 of the grid. Grid turns text into such a board and also serves
 * the tests of block choice.
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public sealed class BlockShapeTests
{
    private static readonly int[,] Bar4 = { { 1, 1, 1, 1 } };
    private static readonly int[,] Ell = { { 1, 0 }, { 1, 1 } };

    [Fact]
    public void AQuarterTurnIsClockwiseAndFourComeBack()
    {
        var turned = BlockShape.RotateArrayClockwise(Ell);
        // The left column, read from the bottom, becomes the top row: 1, 1 over 1, 0.
        Assert.Equal(new[,] { { 1, 1 }, { 1, 0 } }, turned);
        Assert.Equal((4, 1), (BlockShape.RotateArrayClockwise(Bar4).GetLength(0), BlockShape.RotateArrayClockwise(Bar4).GetLength(1)));
        var back = Ell;
        for (var i = 0; i < 4; i++) back = BlockShape.RotateArrayClockwise(back);
        Assert.Equal(Ell, back);
        // The turn must return a new array, since the shape it is given is shared.
        Assert.Equal(new[,] { { 1, 0 }, { 1, 1 } }, Ell);
    }

    [Fact]
    public void EverySizeOfBlockHasItsLayoutAndOthersNone()
    {
        // Squares are 65 apart and centred on the block, with y growing upwards: the first of four
        // lies at -1.5 × 65 = -97.5. The arguments are rows, then columns.
        Assert.Equal(new blockPosXY(-97.5f, 0), BlockShape.GetBlockPosXY(1, 4)[0, 0]);
        Assert.Equal(new blockPosXY(32.5f, -32.5f), BlockShape.GetBlockPosXY(2, 2)[1, 1]);
        Assert.Equal(new blockPosXY(-65, 65), BlockShape.GetBlockPosXY(3, 3)[0, 0]);
        Assert.Equal(new blockPosXY(32.5f, -65), BlockShape.GetBlockPosXY(3, 2)[2, 1]);
        // Upright bars have no layout of their own and give an empty array, not null.
        Assert.Empty(BlockShape.GetBlockPosXY(4, 1));
        Assert.Empty(BlockShape.GetBlockPosXY(2, 1));
    }

    /// <summary>
    /// Each row holds the message shown on failure, the board, the number of lines asked for and
    /// the answer. The count is exact: a bar that fills one row is refused when two are wanted.
    /// </summary>
    public static TheoryData<string, string, int, bool> Fits => new()
    {
        { "empty board, fits", "........", 0, true },
        { "a gap of three takes no bar of four", "xxx...xx|xxxxxxxx|xxxxxxxx|xxxxxxxx|xxxxxxxx|xxxxxxxx|xxxxxxxx|xxxxxxxx", 0, false },
        { "fills one row", "xxxx....", 1, true },
        { "fills one row, not two", "xxxx....", 2, false },
        { "two rows cannot be filled at once", "xxxx....|xxxx....", 2, false },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void ABarFitsOrClearsExactlyThatManyLines(string why, string board, int lines, bool fits) =>
        Assert.True(fits == BlockShape.IsIDReroll(Grid(board), Bar4, lines), why);

    [Fact]
    public void AShapeLargerThanTheGridHasNoPlace()
    {
        // A bar of four on a grid three wide must give false, not read past the edge.
        var grid = new int[1, 3] { { 1, 1, 1 } };
        Assert.False(BlockShape.IsIDReroll(grid, Bar4, 0));
        Assert.False(BlockShape.IsIDReroll(grid, Bar4, 1));
    }

    [Fact]
    public void EmptyCornersOfAShapeNeverBlockIt()
    {
        // The top left cell is taken, but the shape has a 0 there, so it fits into the other three
        // cells; the full square does not.
        var grid = Grid("x.xxxxxx|..xxxxxx|" + string.Join("|", Enumerable.Repeat("xxxxxxxx", 6)));
        Assert.True(BlockShape.ContainsArray(grid, new[,] { { 0, 1 }, { 1, 1 } }));
        Assert.False(BlockShape.ContainsArray(grid, new[,] { { 1, 1 }, { 1, 1 } }));
    }

    [Fact]
    public void ARowAndAColumnFilledAtOnceCountTwo()
    {
        // Only the bottom right cell completes anything, and it completes row 7 and column 7
        // together. No place gives exactly one line, so asking for 1 fails.
        var grid = Grid(".......x|.......x|.......x|.......x|.......x|.......x|.......x|xxxxxxx.");
        var dot = new[,] { { 1 } };
        Assert.True(BlockShape.IsIDReroll(grid, dot, 2));
        Assert.False(BlockShape.IsIDReroll(grid, dot, 1));
    }

    // A row of the text is a row of the 8×8 grid, from the top, and rows not given are free; "x" is taken, "." free.
    internal static int[,] Grid(string rows)
    {
        var given = rows.Split('|');
        // More than eight rows make the count negative, and Repeat throws.
        var lines = given.Concat(Enumerable.Repeat("........", 8 - given.Length)).ToArray();
        var grid = new int[lines.Length, lines[0].Length];
        for (var i = 0; i < lines.Length; i++)
        {
            // Any character but a dot counts as taken. The first row sets the width, so a shorter
            // row leaves its remaining cells at 0, which is taken, and a longer one runs out of
            // range.
            for (var j = 0; j < lines[i].Length; j++) grid[i, j] = lines[i][j] == '.' ? 1 : 0;
        }
        return grid;
    }
}
