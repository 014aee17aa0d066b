using Game.Mokko;
using GameLogic.Home;
using Mokko.Server;
using UI.UIHome;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class HomePage : IGalleryPage
{
    private const uint Bed = 10101;
    private const uint Lamp = 10301;

    public static Func<GameOptions, Game> Start => options => Game.StartAs(Players.Regular, options);

    /// <summary>Every scene unlocked with all its pieces built, as a neighbour's home is.</summary>
    public static Func<GameOptions, Game> Furnished => options => Game.StartAs(Players.Regular + Players.WithFurnishedHome, options);

    // The lamp lifts the home to its first level, whose reward is taken already, so that nothing covers the placing.
    private static Func<GameOptions, Game> LampBought => options => Game.StartAs(
        Players.Regular + Players.WithFurniture(Lamp) + (player => player.Get<HomeState>().RewardedLevel = 1), options);

    // The first pieces of the first scene built, so that the offers left lie among them; the level rewards are taken.
    private static Func<GameOptions, Game> Built(int pieces) => options => Game.StartAs(Players.Regular + (player =>
    {
        player.Get<HomeState>().RewardedLevel = 10;
        foreach (var piece in player.Get<HomeState>().Scenes[0].FurnituresInHome.Take(pieces)) piece.UnlockedStyle.Add(piece.ItemId);
    }), options);

    private static UIHomePanel Home => UIKit.GetPanel<UIHomePanel>()!;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIHomePanel>(game => Open(game)).As("first-scene") with { Start = Start },
        Shot.Of<UIHomePanel>(game => Open(game)).As("furnished") with { Start = Furnished },
        Shot.Of<UIHomePanel>(game => BehindALock(Open(game))).As("companion-behind-a-lock") with { Start = Start },
        Shot.Of<UIHomePanel>(game => Open(game)).As("locks-beside-the-sofa") with { Start = Built(4) },
        Shot.Of<UIHomePanel>(game => Open(game)).As("lock-behind-the-bed") with { Start = Built(8) },
        Shot.Of<UIHomePanel>(game => Hold(Open(game), new CellCoordinate(1, 7, 8))).As("held-over-red") with { Start = Start },
        Shot.Of<UIHomePanel>(game => Hold(Open(game), new CellCoordinate(1, 2, 9))).As("held-over-green") with { Start = Start },
        Shot.Of<UIHomePanel>(game => Build(Open(game))).As("placing") with { Start = LampBought },
        Shot.Of<UIHomePanel>(game => LetGoOnTheBed(Build(Open(game)))).As("placing-let-go-on-red") with { Start = LampBought },
        Shot.Of<UIHomePanel>(game => Build(Open(game)).Tap("UIHomePanel==Root/buildConfirm/buildConfirmBtn").Advance(2))
            .As("counting-down") with { Start = LampBought },
        Shot.Of<UIHomePanel>(game => OpenList(Open(game))).As("build-list") with { Start = Start },
        Shot.Of<UIHomePanel>(game => OpenList(Open(game))).As("style-list") with { Start = Furnished },
    ];

    public static Game Open(Game game)
    {
        global::Game.Mokko.UIManager.Instance.OpenUIHomePanel();
        game.Until<UIHomePanel>();
        return game.Advance(2);
    }

    // The bed picked up and carried over a cell, as a long press and a drag would.
    private static Game Hold(Game game, CellCoordinate over)
    {
        var world = Home.WorldManager!;
        var bed = world.FindFurniture(Bed)!;
        world.SwitchState(HomeWorldState.EditingSelected, bed);
        world.SwitchState(HomeWorldState.EditingMoving, bed);
        world.SetBlockOccupied(bed, false);
        var block = world.blockMapsManager.BlockMap[over];
        bed.Coordinate = over;
        bed.Node.Position = block.Node.Position;
        bed.BlockState = world.JudgePosLegal(bed) ? FurnitureItemBlockState.Green : FurnitureItemBlockState.Red;
        return game.Advance(0.6);
    }

    // The companion just behind the lamp's lock, where the lock would stand in front of it if it were not on the floor.
    private static Game BehindALock(Game game)
    {
        var world = Home.WorldManager!;
        var companion = world.MokkoHolders[0];
        var cell = new CellCoordinate(1, 9, 1);
        companion.Node.SetParent(world.PositionOf(cell));
        companion.Node.LocalPosition = Vector2.Zero;
        companion.curMokkoPos = cell;
        return game.Advance(0.2);
    }

    private static Game OpenList(Game game) => game.Tap("UIHomePanel==Root/UIRoot/rightPart/buildBtn").Advance(0.6);

    // The lamp carried onto the bed and let go there.
    private static Game LetGoOnTheBed(Game game)
    {
        var world = Home.WorldManager!;
        var lamp = world.FindFurniture(Lamp)!;
        world.SwitchState(HomeWorldState.BuildingMoving, lamp);
        var over = new CellCoordinate(1, 7, 8);
        lamp.Coordinate = over;
        lamp.Node.Position = world.blockMapsManager.BlockMap[over].Node.Position;
        lamp.BlockState = FurnitureItemBlockState.Red;
        return game.Advance(0.6);
    }

    private static Game Build(Game game)
    {
        Home.EnterBuildState(Lamp);
        return game.Advance(0.6);
    }
}
