/*
 * Plays the player's home through its real screen: opening it, the figures and locks in it, moving
 * and building furniture, and taking a photo. Each test starts its own game and enters through
 * OpenByDoor, which returns once the furniture has loaded. The tests then compare what is drawn,
 * in screen coordinates, with the state that the home's WorldManager holds. A piece is moved by
 * pressing its picture and then calling DragOver, which needs the world to be in a moving state
 * already. English is set because several checks compare the words on the screen.
 */
using Game.Mokko;
using GameLogic.Home;
using Message;
using Mokko.Server;
using UI.UIHome;

namespace Mokko.Tests;

public sealed class HomeJourneys
{
    /// <summary>
    /// The bed already stands in the regular player's home, so it can be moved without buying
    /// anything.
    /// </summary>
    private const uint Bed = 10101;
    /// <summary>
    /// The lamp is locked at first, so it serves the tests of buying and building.
    /// </summary>
    private const uint Lamp = 10301;

    [Fact]
    public void TheMapsHomeDoorOpensTheHomeWithTheCompanionAndAVisitor()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });

        var home = OpenByDoor(game);

        var world = home.WorldManager!;
        Assert.Contains(game.Sent<EnterSceneRequest>(MessageType.EnterScene), request => request.SceneId == 1);
        // One holder is the player's own companion and the other is the visitor, known by a name
        // that ends in "'s Mokko".
        Assert.Equal(2, world.MokkoHolders.Count);
        Assert.Contains(world.MokkoHolders, holder => holder.mokkoNameTxt.Value.EndsWith("'s Mokko", StringComparison.Ordinal));
        Assert.Equal(FurnitureState.Locked, world.FindFurniture(Lamp)!.FurnitureState);
        Assert.Equal("Sunny Room (2/10)", game.Text("UIHomePanel==Root/UIRoot/topPart/namePlate/homeNameTxt"));

        // The tutorial finds these by path.
        Assert.True(game.CanTap("UIHomePanel==Root/UIRoot/rightPart/buildBtn"));
        Assert.NotNull(home.Node.Find("Root/UIRoot/buildPanel/Scroll View/Viewport/buildPanelContent"));
        Assert.NotNull(home.Node.Find("Root/UIRoot/buildPanel2/Scroll View/Viewport/buildPanelContent/FurnitureUIItemPlaceHolder"));

        // The first tap on a companion sends it somewhere else in the home, never onto a piece.
        var companion = world.MokkoHolders[0];
        // The size is taken before the tap, to show that the jump gives the companion its full
        // scale back.
        var size = companion.abc!.Node.Scale;
        game.Tap(companion.abc.mokkoBtn.Node).Advance(1.5);
        // MinValue stands for no jump so far, so any other time proves that the tap was taken as
        // one.
        Assert.NotEqual(DateTimeOffset.MinValue, companion.lastClickTransportTime);
        Assert.Equal(size, companion.abc.Node.Scale);
        Assert.Null(world.blockMapsManager.BlockMap[companion.curMokkoPos].OccupiedItem);
        // The logical cell and the place in the scene must agree; a companion whose node stayed
        // behind would be drawn away from where the world believes it is.
        Assert.Same(world.PositionOf(companion.curMokkoPos), companion.Node.Parent);
        Assert.False(companion.transportEffect.Active);
    }

    // The neighbour whose companion calls likes the room; the next time in, the count says so.
    [Fact]
    public void TheNeighbourWhoseCompanionCallsLikesTheRoom()
    {
        const string Likes = "UIHomePanel==Root/UIRoot/topPart/likedIcon/likedCount";
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        OpenByDoor(game);
        Assert.Equal("0", game.Text(Likes));

        game.Tap("UIHomePanel==Root/UIRoot/closeBtn").UntilClosed<UIHomePanel>().Advance(1);
        // The second visit opens the home directly, without looking for the door on the map again.
        UIManager.Instance.OpenUIHomePanel();
        var home = game.Until<UIHomePanel>();
        game.Until(() => home.WorldManager?.furnitureItems.Count > 0).Advance(1);

        Assert.Equal("1", game.Text(Likes));
    }

    // However often the home opens, the companion and the visitor each stand where the player sees them whole, clear of
    // each other and of the lock of the offer.
    [Fact]
    public void EveryFigureStandsWholeOnTheScreenWhenTheHomeOpens()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var world = OpenByDoor(game).WorldManager!;
        // The first round checks the opening by the door and the next five check reopenings; the
        // home opened at the end of the sixth round is not measured.
        for (var opening = 0; opening < 6; opening++)
        {
            // Holders without a figure are left out, and the count of two below makes sure that
            // neither expected figure was dropped that way.
            var figures = world.MokkoHolders.Concat(world.NpcHolders).Where(holder => holder.abc != null).Select(holder => holder.abc!.mokkoBtn.Node.ScreenRect).ToList();
            var locks = world.furnitureItems.Where(piece => piece.lockIcon.ActiveInScene).Select(piece => piece.lockIcon.ScreenRect).ToList();
            Assert.Equal(2, figures.Count);
            foreach (var (rect, i) in figures.Select((rect, i) => (rect, i)))
            {
                Assert.True(rect.Min.X >= 0 && rect.Max.X <= Mokko.Engine.Screen.Width && rect.Min.Y >= 0 && rect.Max.Y <= Mokko.Engine.Screen.Height,
                    $"figure {i} stands at {rect} on opening {opening}");
                // The area of the overlap must be zero, so figures may touch: an overlap 0 wide
                // and 40 high gives 0 and passes. The index keeps a figure from being compared
                // with itself.
                Assert.All(locks.Concat(figures.Where((_, j) => j != i)), other => Assert.True(rect.Intersect(other).Size.X * rect.Intersect(other).Size.Y == 0,
                    $"figure {i} at {rect} hides or is hidden by {other} on opening {opening}"));
            }

            game.Tap("UIHomePanel==Root/UIRoot/closeBtn").UntilClosed<UIHomePanel>().Advance(1);
            UIManager.Instance.OpenUIHomePanel();
            var home = game.Until<UIHomePanel>();
            game.Until(() => home.WorldManager?.furnitureItems.Count > 0).Advance(1);
            // Reopening brings a new panel, so the world is fetched again; the old one would give
            // the figures of the closed home.
            world = home.WorldManager!;
        }
    }

    // With the first pieces built, the offers left (the table beside the sofa, the plant behind the bed) keep their lock
    // and price clear of every piece standing about, and stay beside their own place.
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void ALockLiesClearOfThePiecesStandingAboutIt(int built)
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            // A piece counts as built when its own item id is among its unlocked styles. This is
            // written to the player's data before the home opens, for the first pieces in stored
            // order.
            foreach (var piece in player.Get<HomeState>().Scenes[0].FurnituresInHome.Take(built)) piece.UnlockedStyle.Add(piece.ItemId);
        }), new() { Language = "en" });
        var world = OpenByDoor(game).WorldManager!;

        var locks = world.furnitureItems.Where(piece => piece.lockIcon.ActiveInScene).ToList();
        // Without this check a home with no lock showing would pass, since the loop would have
        // nothing to examine.
        Assert.NotEmpty(locks);
        foreach (var offer in locks)
        {
            var rect = offer.lockIcon.ScreenRect;
            // Pieces that are not drawn, and those of other layers than 0, may lie under a lock.
            foreach (var standing in world.furnitureItems.Where(piece => piece.image.Node.ActiveInScene && piece.Config.layer == 0))
            {
                var overlap = rect.Intersect(standing.image.Node.ScreenRect);
                Assert.True(overlap.Size.X * overlap.Size.Y == 0, $"the lock of {offer.FurnitureItemID} lies under {standing.FurnitureItemID} by {overlap.Size}");
            }

            var home = offer.Node.LocalToScreen(Vector2.Zero);
            // Moving clear must not carry the lock far off: one that is 80 high has to keep its
            // centre within 120 of its piece's place.
            Assert.True(Vector2.Distance(rect.Center, home) < rect.Size.Y * 1.5f, $"the lock of {offer.FurnitureItemID} lies at {rect.Center}, its place at {home}");
        }
    }

    // A visitor near the edge of the screen keeps its whole name in view; one out of sight leaves no piece of it behind.
    [Fact]
    public void AVisitorsNameStaysWholeOnTheScreenOrGoesWithTheVisitor()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var world = OpenByDoor(game).WorldManager!;
        var visitor = world.MokkoHolders.Single(holder => holder.mokkoNameTxt.Value.EndsWith("'s Mokko", StringComparison.Ordinal));
        var pill = visitor.mokkoNameBg;
        // The visitor's own routine would walk it away from the places that the test puts it in.
        visitor.actionRoutine?.Stop();
        game.Advance(5);

        // The cases are a place near the left edge, one near the right edge of a screen 750 wide,
        // one out of sight, and the middle. The middle comes last, to show that a hidden name
        // returns.
        foreach (var (x, whole) in new[] { (20f, true), (730f, true), (-150f, false), (375f, true) })
        {
            // The x is a screen position, so it is turned into the parent's space and from there
            // into the world position that the node takes.
            visitor.Node.Position = visitor.Node.Parent!.LocalToWorld(visitor.Node.Parent.ScreenToLocal(new Vector2(x, 800)));
            game.Advance(0.1);
            var rect = pill.ScreenRect;
            // The least width of 100 rules out a name that fits on the screen merely because it
            // has shrunk.
            if (whole) Assert.True(rect.Size.X > 100 && rect.Min.X >= 0 && rect.Max.X <= Mokko.Engine.Screen.Width, $"the name lies at {rect} for a visitor at {x}");
            else Assert.Equal(0, pill.Scale.X);
        }

        // Back in the middle, the name must have lost the shift that kept it in view at the edges.
        Assert.InRange(pill.LocalPosition.X, -1, 1);
    }

    [Fact]
    public void APieceHeldAndDraggedToAFreePlaceStandsThereAfterARestart()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var world = OpenByDoor(game).WorldManager!;
        var bed = world.FindFurniture(Bed)!;

        Reveal(game, bed);
        // A standing piece has to be held for a while before it can be moved; a short press does
        // not stand for a move here.
        game.PressAt(PictureOf(bed)).Advance(1.2);
        Assert.Equal(HomeWorldState.EditingMoving, world.CurState);
        // This cell is taken, which turns the piece red; cell (1, 2, 9), used further down, is
        // free and turns it green.
        DragOver(game, world, bed, new CellCoordinate(1, 7, 8));
        Assert.Equal(FurnitureItemBlockState.Red, bed.BlockState);
        // Let go there, it stays up and the player hears why; pressed again, it goes on.
        game.Release().Advance(0.3);
        Assert.True(game.Sees("That spot is taken. Drag it to a free one."));
        Assert.Equal(HomeWorldState.EditingMoving, world.CurState);
        game.PressAt(PictureOf(bed)).Advance(0.2);
        DragOver(game, world, bed, new CellCoordinate(1, 2, 9));
        Assert.Equal(FurnitureItemBlockState.Green, bed.BlockState);
        game.Release().Advance(0.5);
        Assert.Equal(HomeWorldState.EditingSelected, world.CurState);
        game.Tap("UIHomePanel==Root/EditRoot/applyBtn").Advance(1);

        Assert.Equal(HomeWorldState.Default, world.CurState);
        // The restart makes the home load again, so the place must have been saved and not just
        // shown.
        game.Restart().LogIn();
        var moved = OpenByDoor(game).WorldManager!.FindFurniture(Bed)!;
        Assert.Equal(new CellCoordinate(1, 2, 9), moved.Coordinate);
    }

    [Fact]
    public void ABoughtPieceIsPlacedConfirmedCountedDownAndStandsBuilt()
    {
        using var game = Game.StartAs(Players.Regular + Players.WithFurniture(Lamp), new() { Language = "en" });
        var home = OpenByDoor(game);
        var world = home.WorldManager!;
        // The bought lamp already lifts the home a level, whose reward waits to be claimed; the button says only that,
        // and the coin bonus is told beside the reward, not on the button as if it were the prize.
        game.Until<UIHomeLevelUpPanel>();
        Assert.Equal(["Claim"], game.Find("UIHomeLevelUpPanel==Root/closeBtn").AllInChildren<Text>().Select(words => words.Value).Where(words => words.Length > 0));
        // Exactly one text on the panel may end in a percent sign, and the next check says that it
        // is the bonus beside the reward.
        Assert.Equal(1, game.Find("UIHomeLevelUpPanel==Root").AllInChildren<Text>().Count(words => words.Value.EndsWith('%')));
        Assert.EndsWith("%", game.Text("UIHomeLevelUpPanel==Root/Reward/goldEffectValueTxt"), StringComparison.Ordinal);
        // The panel's close button also claims the reward, so the reward's own panel has to be put
        // away before the room can be used.
        game.Tap("UIHomeLevelUpPanel==Root/closeBtn").UntilSees("X200").Advance(1);
        game.Tap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();

        // The build state is entered directly, as the panel with the list of pieces is not what is
        // tested here.
        home.EnterBuildState(Lamp);
        var lamp = world.FindFurniture(Lamp)!;
        Assert.Equal(HomeWorldState.Building, world.CurState);
        Reveal(game, lamp);
        // While building, the new piece is already the one in hand, so a short press is enough,
        // unlike the long hold for the bed.
        game.PressAt(PictureOf(lamp)).Advance(0.2);
        DragOver(game, world, lamp, new CellCoordinate(1, 5, 2));
        game.Release().Advance(0.5);
        game.Tap("UIHomePanel==Root/buildConfirm/buildConfirmBtn").Advance(0.5);

        // The request names the area and cell the lamp was dropped on, which ties the drag on the
        // screen to what the server is told.
        var placed = game.Sent<UseFurnitureRequest>(MessageType.UseFurniture).Last().Furnitures.Single();
        Assert.Equal((Lamp, 1, 5, 2), (placed.ItemId, placed.Area, placed.PosX, placed.PosY));
        Assert.Equal(HomeWorldState.PlayingBuildingAnim, world.CurState);
        Assert.Equal(FurnitureState.Building, world.FindFurniture(Lamp)!.FurnitureState);
        // The wait is the piece's own building time and two more, which leaves room for the
        // closing animation.
        game.Advance(lamp.Config.time + 2);
        Assert.Equal(HomeWorldState.Default, world.CurState);
        Assert.Equal(FurnitureState.Unlocked, world.FindFurniture(Lamp)!.FurnitureState);
    }

    // A new piece comes into view with its tick; let go where something stands, it stays held and the hint says why,
    // and picked up again it goes where it may and is built from its own tick.
    [Fact]
    public void ANewPieceLetGoOnATakenSpotIsToldSoAndPlacedAgain()
    {
        const string hint = "UIHomePanel==Root/buildConfirm/hint";
        using var game = Game.StartAs(Players.Regular + Players.WithFurniture(Lamp), new() { Language = "en" });
        var home = OpenByDoor(game);
        var world = home.WorldManager!;
        game.Tap("UIHomeLevelUpPanel==Root/closeBtn").UntilSees("X200").Advance(1);
        game.Tap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();
        // The room is looked at from its far side, away from where the lamp will stand.
        for (var pans = 0; pans < 4; pans++) game.Drag(new Vector2(200, 1300), new Vector2(700, 1300)).Advance(0.6);

        home.EnterBuildState(Lamp);
        game.Advance(0.5);
        var lamp = world.FindFurniture(Lamp)!;
        Assert.Equal("Place it, then tap the tick to build.", game.Text(hint));
        // The room was panned away before, so a tick that can be tapped shows that the view has
        // moved to the new piece.
        Assert.True(game.CanTap(lamp.buildConfirmBtn.Node));

        // The view is put in the middle so that the drags below start from a known scroll
        // position.
        home.ScrollView.NormalizedPosition = new Vector2(0.5f, 0.5f);
        game.Advance(0.2).PressAt(PictureOf(lamp)).Advance(0.2);
        DragOver(game, world, lamp, new CellCoordinate(1, 7, 8));
        game.Release().Advance(0.5);

        // The piece stays in the moving state when it is let go on a taken cell, which is why it
        // can be pressed and dragged again without entering the build state anew.
        Assert.Equal((HomeWorldState.BuildingMoving, FurnitureItemBlockState.Red), (world.CurState, lamp.BlockState));
        Assert.Equal("That spot is taken. Drag it to a free one.", game.Text(hint));
        // With the piece on a taken cell there must be no way to confirm, or a forbidden place
        // could be sent.
        Assert.False(game.Shows("UIHomePanel==Root/buildConfirm/buildConfirmBtn"));

        game.PressAt(PictureOf(lamp)).Advance(0.2);
        DragOver(game, world, lamp, new CellCoordinate(1, 5, 2));
        game.Release().Advance(0.5);
        Assert.Equal("Place it, then tap the tick to build.", game.Text(hint));
        // This is the tick on the piece itself, while the test above confirms with the panel's
        // button; both must send the same request.
        game.Tap(lamp.buildConfirmBtn.Node).Advance(0.5);

        var placed = game.Sent<UseFurnitureRequest>(MessageType.UseFurniture).Last().Furnitures.Single();
        Assert.Equal((Lamp, 1, 5, 2), (placed.ItemId, placed.Area, placed.PosX, placed.PosY));
        Assert.Equal(HomeWorldState.PlayingBuildingAnim, world.CurState);
        Assert.False(game.Shows(hint));
    }

    // The photo is of the room: neither the controls nor the banner with its coins and gear are in it.
    [Fact]
    public void TheHomePhotoLeavesTheBannerOut()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var home = OpenByDoor(game);
        var gear = home.Node.Find("Root/CurrencyBanner/SettingBtn")!;
        // The gear's centre is measured while the home is in front, and the screenshot is taken
        // then too, so both describe the same moment.
        var at = gear.LocalToScreen(gear.Rect.Center);
        using var before = game.Screenshot();

        game.Tap("UIHomePanel==Root/UIRoot/leftPart/photoBtn");
        var share = game.Until<UISharePanel>();

        var photo = ((ChatMomentShareUIData)share.Content!)._texture2D;
        // Screen units of 750 by 1624 become photo pixels, and y is turned over because the screen
        // counts from the bottom and the picture from the top. In a photo of 375 by 812, the point
        // (700, 1500) lands at (350, 62).
        var (x, y) = ((int)(at.X * photo.Width / 750), (int)((1624 - at.Y) * photo.Height / 1624));
        // One pixel at the gear's centre is compared at the same x and y in both pictures, so the
        // check rests on their being of equal size.
        Assert.NotEqual(before.GetPixel(x, y), photo.GetPixel(x, y));
        // The banner is left out of the photo only and must be active again afterwards.
        Assert.True(gear.ActiveInScene);
    }

    /// <summary>
    /// Drags the map sideways until the door can be tapped, eight times at most, then waits for the
    /// panel and its furniture. Callers may use WorldManager and its pieces as soon as this
    /// returns.
    /// </summary>
    private static UIHomePanel OpenByDoor(Game game)
    {
        for (var pans = 0; !game.CanTap("PathHome==btn/Image") && pans < 8; pans++)
        {
            game.Drag(new Vector2(375, 700), new Vector2(-125, 700)).Advance(0.5);
        }

        game.Tap("PathHome==btn/Image");
        var home = game.Until<UIHomePanel>();
        // While WorldManager is still null the comparison yields false, so the wait covers both a
        // missing world and an empty one. The extra time lets the room settle before anything is
        // measured.
        game.Until(() => home.WorldManager?.furnitureItems.Count > 0).Advance(2);
        return home;
    }

    // Scrolls the home until nothing covers the piece's picture.
    private static void Reveal(Game game, FurnitureItem piece)
    {
        // Each drag pulls the picture towards the middle: one at x 600 is dragged from 375 to 215.
        // After six tries it returns even if the piece is still covered, and the caller's press
        // then shows it.
        for (var tries = 0; !IsOnTop(piece) && tries < 6; tries++)
        {
            var towards = PictureOf(piece).X > 375 ? -160 : 160;
            game.Drag(new Vector2(375, 1300), new Vector2(375 + towards, 1300)).Advance(0.6);
        }
    }

    /// <summary>
    /// The lock is tested apart from the piece, as a hit on either counts. A point where nothing is
    /// hit counts as covered.
    /// </summary>
    private static bool IsOnTop(FurnitureItem piece) =>
        Raycast.First(PictureOf(piece)) is { } hit && (hit.IsWithin(piece.Node) || hit.IsWithin(piece.lockIcon));

    /// <summary>
    /// While the lock is active it is what the player sees and presses, so its centre is used
    /// instead of the image's.
    /// </summary>
    private static Vector2 PictureOf(FurnitureItem piece) =>
        piece.lockIcon.Active ? Screen(piece.lockIcon) : Screen(piece.image.Node);

    /// <summary>
    /// The centre of the rectangle is used, not the node's origin, which need not lie in the middle
    /// of what is drawn.
    /// </summary>
    private static Vector2 Screen(Node node) => node.LocalToScreen(node.Rect.Center);

    // The finger moves so that the piece's own cell comes over the target cell.
    private static void DragOver(Game game, HomeWorldManager world, FurnitureItem piece, CellCoordinate target)
    {
        var block = world.blockMapsManager.BlockMap[target].Node;
        // The cast fails unless a moving state is current, so a piece must be pressed and picked
        // up before this is called. This goes for new pieces as well as standing ones.
        var held = (GameLogic.Home.HomeWorldStates.HomeStateEditingMoving)world.CurStateBase!;
        // Delta is the way from the finger to the piece, so it is taken off the target: for a cell
        // at (400, 700) and a Delta of (10, -30) the finger goes to (390, 730). The finger stays
        // down, and the caller releases it.
        game.MoveTo(block.LocalToScreen(Vector2.Zero) - held.Delta, 0.3).Advance(0.2);
    }
}
