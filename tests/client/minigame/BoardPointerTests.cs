/*
 * Plays whole moves on a practice board by pressing, holding and releasing the pointer, then
 * checks what the player would see and what the board has stored. Open lays out a level and lets
 * it settle, and the dealer supplies the current and the next block. A test grabs a block by one
 * of its squares and brings that square over a cell. After a drop, the tests that read its outcome
 * wait until IsStepRunning is false, because lines are cleared and the next block moves up over
 * several frames.
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

/// <summary>The board played by pointer through real hit testing, on the levels' own layouts and first blocks.</summary>
public sealed class BoardPointerTests : ClientTest
{
    private PracticeBoard Open(int level)
    {
        var practice = PracticeBoard.Open(Canvas, level);
        // Gives the opening half a second to finish before a block is grabbed.
        Game.Advance(0.5);
        return practice;
    }

    /// <summary>
    /// Cells are numbered by row from the top left, eight to a row: cell 51 is row 6, column 3.
    /// </summary>
    private static CellController Cell(PracticeBoard practice, int pos) => practice.Board.AllCells[pos];

    [Fact]
    public void ASquareDroppedInTheCornerClearsARowAndAColumnTogether()
    {
        var practice = Open(1001);
        var first = practice.Dealer.blockGoNow!;
        var next = practice.Dealer.blockGoNext!;
        var steps = 0;
        // The listener is set before the drop, so a step announced during it is counted as well.
        practice.Listen(Const.ENERGYSYSTEM_ONE_STEP, () => steps++);

        Game.DropBlock(first, 0, Cell(practice, 63));
        Game.Until(() => !practice.IsStepRunning);

        // One drop is one step even when it clears two lines.
        Assert.Equal((1, 2), (steps, practice.LinesCleared));
        Assert.All(practice.Board.AllCells, cell => Assert.Equal(CELL_STATUS.EMPTY, cell.m_status));
        Assert.False(first.IsAlive);
        // The waiting block itself moves up and can be dragged; it is not made anew.
        Assert.Same(next, practice.Dealer.blockGoNow);
        Assert.True(next.IsDraggable);
    }

    [Fact]
    public void AHeldBlockLightsGreenWhereItFitsAndPreviewsTheLinesItWouldClear()
    {
        var practice = Open(1002);
        var block = practice.Dealer.blockGoNow!;
        // Square 0 is the top left of a two by two block, so holding it over 51 covers 51, 52, 59
        // and 60.
        Game.HoldBlockOver(block, 0, Cell(practice, 51));

        Assert.All(new[] { 51, 52, 59, 60 }, pos => Assert.True(Cell(practice, pos).LightImg.Node.Active));
        Assert.Equal(CellController.GreenSprite, Cell(practice, 51).LightImg.Sprite!.Location);
        // Cell 48 begins the row of 51: the glow reaches squares already on the board, not just
        // the cells under the block.
        Assert.True(Cell(practice, 48).Top!.glowImg.Node.Active);

        Game.Release();
        Game.Until(() => !practice.IsStepRunning);
        Assert.Equal(2, practice.LinesCleared);
        // Both the placing and the clearing must leave no light behind.
        Assert.All(practice.Board.AllCells, cell => Assert.False(cell.LightImg.Node.Active));
    }

    /// <summary>
    /// Over 50 the block lies wholly on the board but hits a taken cell; over 7, the end of the top
    /// row, its right half hangs outside.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(7)]
    public void ABlockThatDoesNotFitShowsRedAndGoesBackToItsHolder(int over)
    {
        var practice = Open(1002);
        var block = practice.Dealer.blockGoNow!;
        var holder = block.Node.Parent!;
        var placed = practice.Board.AllCells.Count(cell => cell.m_status == CELL_STATUS.PLACED);
        Game.HoldBlockOver(block, 0, Cell(practice, over));
        if (over == 50) Assert.Equal(CellController.RedSprite, Cell(practice, 51).LightImg.Sprite!.Location);
        // The squares shrink while the block is held, which is why their full scale is checked
        // again at the end.
        Assert.All(block.subList, square => Assert.True(square.icon.Node.Scale.X < 1));

        Game.Release();

        // Let go over the board, it says that it missed: a sound, and a shake back in the holder.
        Assert.True(block.ShakesOffAMiss);
        Assert.Single(Game.Host.PlayedSounds, sound => sound.Name == BlockController.DenySound);
        // The way back takes time, so the parent, position and scale are read after half a second.
        Game.Advance(0.5);
        Assert.True(block.IsAlive);
        Assert.Equal((holder, Vector2.Zero), (block.Node.Parent, block.Node.LocalPosition));
        Assert.Equal(new Vector2(BlockController.RestingScale), holder.Scale);
        Assert.Equal(placed, practice.Board.AllCells.Count(cell => cell.m_status == CELL_STATUS.PLACED));
        Assert.All(practice.Board.AllCells, cell => Assert.False(cell.LightImg.Node.Active));
        // A cell that still pointed to the held square would keep a claim to a block that was
        // never placed.
        Assert.All(practice.Board.AllCells, cell => Assert.Null(cell.preMountSubBlock));
        // The block waits in its holder as it was before it was held.
        Assert.All(block.subList, square => Assert.Equal(Vector2.One, square.icon.Node.Scale));
    }

    // A tap on the block lifts it over its own holder, not over the board: it goes back without a word.
    [Fact]
    public void ABlockLetGoBesideTheBoardGoesBackQuietly()
    {
        var practice = Open(1002);
        var block = practice.Dealer.blockGoNow!;

        Game.PressAt(Game.PointOf(block.touch.Node)).Release();

        Assert.True(block.IsAlive);
        Assert.False(block.ShakesOffAMiss);
        Assert.DoesNotContain(Game.Host.PlayedSounds, sound => sound.Name == BlockController.DenySound);
    }

    [Fact]
    public void TheRotateButtonTurnsTheBlockAQuarterAtATimeAndItsRecordFollows()
    {
        var practice = Open(1003);
        var block = practice.Dealer.blockGoNow!;
        var turns = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Game.Tap("Chessboard8X8==OperatingArea/RotBtn");
            turns.Add(practice.Dealer.blockStack.ElementAt(1).deg);
        }
        // A full turn ends at 0 and not at -360, so the record stays within four values.
        Assert.Equal([-90, -180, -270, 0], turns);
        Assert.Equal(0, block.Node.Angle);
    }

    [Fact]
    public void ATurnedBlockIsPlacedInItsTurnedShape()
    {
        var practice = Open(1002);
        var block = practice.Dealer.blockGoNow!;
        block.Rotate();
        Game.Advance(0.3);
        // Null tells a message that was never sent from one that says false; the check below fails
        // on both.
        bool? rotated = null;
        practice.Listen<bool>(Const.MINI_GAME_PLACE_BLOCK_IF_ROTATE, turned => rotated = turned);
        // The clockwise turn brings square 0 to the top right, so over cell 1 the block covers 0,
        // 1, 8 and 9.
        Game.DropBlock(block, 0, Cell(practice, 1));
        Assert.True(rotated);
        // The look is limited to the top two rows because the level has squares of its own further
        // down.
        Assert.Equal([0, 1, 8, 9], practice.Board.AllCells.Where(cell => cell.pos < 16 && cell.m_status == CELL_STATUS.PLACED).Select(cell => cell.pos));
    }
}
