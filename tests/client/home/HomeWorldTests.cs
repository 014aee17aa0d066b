/*
 * Runs the home's world manager on the first scene: which cells a piece covers, where it may
 * stand, what saving reports, how pieces are reused, and how presses and walking figures behave.
 * The constructor loads the scene and calls Init before any piece is placed. Tests build records
 * with Record, hand them to LoadFurniture, and then read the cells, the pieces or the world's
 * state. The last class checks the outline of a furniture shadow by itself.
 */
using System.Numerics;
using Game.Mokko;
using GameLogic.Home;
using Message;
using Zarquet;

namespace Mokko.Tests;

/// <summary>The home's floor and pieces in the real first scene, with no screen around them.</summary>
public sealed class HomeWorldTests : ModelTest
{
    // Real rows: a 2x3 bed, a 3x3 round rug, a 1x1 lamp and a 3x1 sofa, all movable, and a fixed 2x1 bookshelf.
    private const uint Bed = 10101;
    private const uint Rug = 10201;
    private const uint Lamp = 10301;
    private const uint Sofa = 10401;
    private const uint Shelf = 10701;

    private readonly HomeWorldManager world;

    public HomeWorldTests()
    {
        world = Zibbets.Load<Template>("Home/HomeScene1")!.Instantiate<HomeWorldManager>(Canvas);
        world.Init(1, false);
    }

    /// <summary>
    /// A finish time of 0 makes the piece built long ago. Without an unlocked style it stands in
    /// the home but is not owned.
    /// </summary>
    private static FurnitureInfo Record(uint id, int row, int column, bool owned = true) => new()
    {
        ItemId = id,
        Area = 1,
        PosX = row,
        PosY = column,
        FinishTime = At(0),
        UnlockedStyle = { owned ? [id] : [] },
    };

    private void Home(params FurnitureInfo[] records) => Refresh(RefreshType.RefreshHome, new()
    {
        Homeinfo = new() { SceneUnlocked = 1, Scene = { new SceneInfo { SceneId = 1, FurnituresInHome = { records } } } },
    });

    [Fact]
    public void AFootprintRunsUpTheRowsOutsideAndDownTheColumnsInside()
    {
        // Rows grow and columns shrink from the starting cell: a 2x3 piece at row 4, column 5
        // covers rows 4 to 5 and columns 5 down to 3.
        var cells = Footprint.Cells(new CellCoordinate(1, 4, 5), new GameLogic.Home.Point(2, 3)).Select(cell => cell.Cell);

        Assert.Equal(
            [new(1, 4, 5), new(1, 4, 4), new(1, 4, 3), new(1, 5, 5), new(1, 5, 4), new(1, 5, 3)], cells.ToArray<CellCoordinate>());
    }

    [Theory]
    [InlineData(Sofa, 3, 5, true)] // on the rug's cells: an item over a carpet
    [InlineData(Rug, 4, 5, false)] // two carpets
    [InlineData(Lamp, 6, 9, false)] // on the bed
    [InlineData(Lamp, 0, 0, true)]
    [InlineData(Sofa, 8, 0, false)] // runs off the far end of the rows
    public void APlaceIsLegalWhenNoPieceOfTheSameLayerHoldsItsCells(uint id, int row, int column, bool legal)
    {
        // The rug covers rows 3 to 5 and columns 5 to 3; the bed covers rows 6 to 7 and columns 9
        // to 7.
        world.LoadFurniture(Record(Rug, 3, 5));
        world.LoadFurniture(Record(Bed, 6, 9));
        var piece = world.LoadFurniture(Record(id, 0, 9));
        // The piece gives up the cells it was loaded on before it is moved, as when a player picks
        // it up, so that just the rug and the bed can be in its way.
        world.SetBlockOccupied(piece, false);

        piece.Coordinate = new CellCoordinate(1, row, column);

        Assert.Equal(legal, world.JudgePosLegal(piece));
    }

    [Fact]
    public void APieceIsLegalOnItsOwnCellsButNotWhenOneOfThemHoldsAnother()
    {
        var bed = world.LoadFurniture(Record(Bed, 6, 9));
        Assert.True(world.JudgePosLegal(bed));

        // Row 7, column 7 is the far corner of the bed, so a single foreign cell is enough to make
        // the place illegal.
        world.LoadFurniture(Record(Lamp, 7, 7));

        Assert.False(world.JudgePosLegal(bed));
    }

    [Fact]
    public void APieceThatLeavesTheFloorHoldsTheCellsBeforeTheEdgeAndNamesTheFirstCellOff()
    {
        // The sofa needs rows 8, 9 and 10, and the floor ends at row 9. The error names the first
        // cell off, and the two cells before it stay occupied.
        Game.ExpectError("家具10401 大小超出地图  pos(1, 10, 0)");

        var sofa = world.LoadFurniture(Record(Sofa, 8, 0));

        var grid = world.blockMapsManager.BlockMap;
        Assert.Same(sofa, grid[new(1, 8, 0)].OccupiedItem);
        Assert.Same(sofa, grid[new(1, 9, 0)].OccupiedItem);
    }

    [Fact]
    public void SavingListsTheBuiltPiecesThatMovedAndDropsAPieceLeftOnAnIllegalPlace()
    {
        // The model must know the records as well, since saving compares the pieces with them.
        Home(Record(Bed, 6, 9), Record(Lamp, 0, 0), Record(Sofa, 2, 1), Record(Rug, 3, 5, owned: false));
        foreach (var record in Model<HomeModel>().GetSceneInfo(1)!.FurnituresInHome) world.LoadFurniture(record);
        var (bed, lamp, sofa) = (world.FindFurniture(Bed)!, world.FindFurniture(Lamp)!, world.FindFurniture(Sofa)!);
        bed.Coordinate = new CellCoordinate(1, 5, 9);
        // The bed is back where its record has it, so it is no change.
        bed.Coordinate = new CellCoordinate(1, 6, 9);
        lamp.Coordinate = new CellCoordinate(1, 0, 1);
        // Red marks an illegal place: saving takes the sofa out of the world, yet does not list it
        // as removed.
        sofa.BlockState = FurnitureItemBlockState.Red;
        // The rug has moved too, but it is not owned and so is not reported.
        world.FindFurniture(Rug)!.Coordinate = new CellCoordinate(1, 0, 9);

        world.SaveChanges(out var changes, out var removed);

        Assert.Equal([Lamp], changes.Select(change => change.ItemId));
        Assert.Equal((0, 1, 1), (changes[0].PosX, changes[0].PosY, changes[0].Area));
        Assert.Empty(removed);
        Assert.Null(world.FindFurniture(Sofa));
    }

    [Fact]
    public void APieceTakenFromThePoolForAnotherRowKeepsNothingOfTheLastOne()
    {
        world.LoadFurniture(Record(Bed, 6, 9)).BlockState = FurnitureItemBlockState.Red;
        world.ReleaseAllFurniture();

        // The lamp may get the object that was the bed. The checks below look for leftovers: six
        // enabled cells instead of one, red cells still showing, a second shadow, or a lock icon
        // left where the bed stood.
        var lamp = world.LoadFurniture(Record(Lamp, 0, 0, owned: false));

        Assert.Equal(FurnitureState.Locked, lamp.FurnitureState);
        Assert.True(lamp.lockIcon.ActiveInScene);
        Assert.Equal(1, lamp.blockMap.Count(cell => cell.Enabled));
        Assert.DoesNotContain(lamp.blockMap, cell => cell.Node.Active);
        Assert.Single(lamp.shadowMap, shadow => shadow.Value.Active);
        Assert.InRange(Vector2.Distance(lamp.lockIcon.Position, lamp.Node.Position), 0, 150);
    }

    [Fact]
    public void APieceBeingPlacedKeepsItsTickBesideItEachTimeThePlacingStartsAgain()
    {
        var lamp = world.LoadFurniture(Record(Lamp, 0, 0));
        world.SwitchState(HomeWorldState.Building, lamp);
        // The offset between the button and the piece is kept from the first placing. If starting
        // again added to the button's old position, or left it behind, the offset would differ
        // after the move.
        var beside = lamp.buildConfirmBtn.Node.Position - lamp.Node.Position;

        // Picked up, moved and put down again, as the player does while placing it.
        world.SwitchState(HomeWorldState.BuildingMoving, lamp);
        lamp.Node.Position += new Vector2(180, -90);
        world.SwitchState(HomeWorldState.Building, lamp);

        Assert.InRange(Vector2.Distance(lamp.buildConfirmBtn.Node.Position - lamp.Node.Position, beside), 0, 1);
    }

    [Theory]
    [InlineData(0u, 2, 1)] // nothing in the way
    [InlineData(Rug, 2, 1)] // a carpet is walked over
    [InlineData(Lamp, 2, 3)] // a piece on the next cell stops it at once
    public void AFigureWalksCellByCellUntilAPieceStandsInTheWay(uint inTheWay, int steps, int endRow)
    {
        // The figure starts at row 3, column 4 and walks towards lower rows. The rug covers rows 0
        // to 2 and columns 6 to 4, so it lies under the whole way; the lamp stands on row 2, the
        // very next cell.
        if (inTheWay != 0) world.LoadFurniture(Record(inTheWay, inTheWay == Rug ? 0 : 2, inTheWay == Rug ? 6 : 4));
        var holder = Zibbets.Load<Template>("Home/HomeMokkoHolder")!.Instantiate<HomeMokkoHolder>(world.Node);
        holder.Init(world.blockMapsManager, world);
        holder.curMokkoPos = new CellCoordinate(1, 3, 4);

        var walked = holder.MoveForward(steps);
        Game.Advance(1.7);

        // MoveForward returns false when not even one step was possible, which here is the case
        // where the figure ends on row 3.
        Assert.Equal((endRow != 3, new CellCoordinate(1, endRow, 4)), (walked, holder.curMokkoPos));
        // After a walk the figure hangs under the node of the cell it has reached.
        if (walked) Assert.Same(world.PositionOf(holder.curMokkoPos), holder.Node.Parent);
    }

    [Fact]
    public void AHeldPressHighlightsAtAFifthOfASecondAndPicksThePieceUpAfterOne()
    {
        var bed = world.LoadFurniture(Record(Bed, 6, 9));
        var at = bed.image.Node.LocalToScreen(bed.image.Node.Rect.Center);

        Game.PressAt(at).Advance(0.3);
        Assert.False(bed.DragEnable);
        Game.Advance(0.3);
        // The slider fills between 0.2 and 1 second: after 0.6 it stands at (0.6 - 0.2) / 0.8 =
        // 0.5. The next half second takes the press past one second.
        Assert.InRange(bed.pressSlider.Value, 0.45f, 0.55f);
        Game.Advance(0.5);

        Assert.Equal(HomeWorldState.EditingMoving, world.CurState);
        Game.Release();
    }

    [Fact]
    public void APressThatSlidesAwayBecomesAScrollAndAFixedPieceIsNeverPickedUp()
    {
        var bed = world.LoadFurniture(Record(Bed, 6, 9));
        var shelf = world.LoadFurniture(Record(Shelf, 6, 0));
        var at = bed.image.Node.LocalToScreen(bed.image.Node.Rect.Center);

        // The finger slides 30 units within 0.1 seconds, before the highlight begins, so holding
        // on for more than a second no longer picks the bed up.
        Game.PressAt(at).MoveTo(at + new Vector2(30, 0), 0.1).Advance(1.2).Release();
        Assert.Equal((HomeWorldState.Default, true), (world.CurState, bed.DragEnable));

        // The bookshelf is held long enough, but its row is fixed: the player is told that it
        // cannot be moved and the state stays as it was.
        Game.PressAt(shelf.image.Node.LocalToScreen(shelf.image.Node.Rect.Center)).Advance(1.5);
        Assert.Equal(HomeWorldState.Default, world.CurState);
        Assert.True(Game.Sees("不可移动"));
        Game.Release();
    }

    [Fact]
    public void TheWorldGoesBetweenStatesOnceAndNeverReentersTheCurrentOne()
    {
        var bed = world.LoadFurniture(Record(Bed, 6, 9));
        world.SwitchState(HomeWorldState.Building, bed);
        // The world is already in the building state, so this call is ignored together with its
        // lamp, and the bed remains the piece being placed.
        world.SwitchState(HomeWorldState.Building, world.LoadFurniture(Record(Lamp, 0, 0)));

        Assert.Same(bed, ((GameLogic.Home.HomeWorldStates.HomeStateBuildingState)world.CurStateBase!).Placing);
        Assert.True(bed.buildConfirmBtn.Node.Active);

        world.SwitchState(HomeWorldState.Default);

        // Leaving the state hides the button that entering it had shown.
        Assert.False(bed.buildConfirmBtn.Node.Active);
    }
}

public sealed class FurnitureShadowGraphicTests : ClientTest
{
    [Fact]
    public void TheShadowIsItsRectangleWithTheTopEdgePushedAlongByTheAngle()
    {
        // At 45 degrees the top edge moves by the height, 30: its corners go from -45 and 45 to
        // -15 and 75, while the bottom edge stays.
        var shadow = Show("""<FurnitureShadowGraphic size="90,30" angle="45"/>""").Require<FurnitureShadowGraphic>();

        Assert.Equal([new(-45, -15), new(45, -15), new(-15, 15), new(75, 15)], shadow.Vertices.ToArray<Vector2>());
    }
}
