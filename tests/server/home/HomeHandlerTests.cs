/*
 * Exercises the furniture and scene requests of a player's home through a guest client on the
 * server that ServerTest supplies. NewGuest can take a function that arranges the stored player
 * before the first request. A test then posts UseFurniture or EnterScene and reads the home back
 * through the RefreshHome section, so it judges the state the server would send to a game, not the
 * handler's inner objects. Refusals are read with CodeOf.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class HomeHandlerTests : ServerTest
{
    private const uint Bed = 10101;
    /// <summary>
    /// The same number as Bed: the piece's first style carries the piece's own id, so a request for
    /// 10101 names both.
    /// </summary>
    private const uint CoralBed = 10101;
    private const uint SkyBed = 10102;
    private const uint Lamp = 10301;

    /// <summary>
    /// The row goes into PosX and the column into PosY, and the area is fixed at 1.
    /// </summary>
    private static UseFurnitureRequest Place(uint id, int row, int column, uint scene = 1) => new()
    {
        SceneId = scene,
        Furnitures = { new FurnitureInfo { ItemId = id, Area = 1, PosX = row, PosY = column } },
    };

    [Fact]
    public async Task ANewHomeHasItsFirstSceneWholeWithLockedPiecesAtTheirDefaultPlaces()
    {
        var home = (await NewGuest().Sections(RefreshType.RefreshHome)).Homeinfo;

        var scene = Assert.Single(home.Scene);
        Assert.Equal((1u, 1u), (home.SceneUnlocked, scene.SceneId));
        Assert.Equal(10, scene.FurnituresInHome.Count);
        Assert.All(scene.FurnituresInHome, piece => Assert.NotNull(piece.FinishTime));
        // Two of the ten pieces come with an owned style. The other eight are locked, yet they are
        // in the scene with a finish time and a place.
        Assert.Equal([Bed, 10201], scene.FurnituresInHome.Where(piece => piece.UnlockedStyle.Count > 0).Select(piece => piece.ItemId));
        Assert.Equal((1, 9, 2), scene.FurnituresInHome.Where(piece => piece.ItemId == Lamp).Select(piece => (piece.Area, piece.PosX, piece.PosY)).Single());
    }

    [Fact]
    public async Task AnOwnedPieceMovesAndAnOwnedStyleSwitchesInPlace()
    {
        // The bed is the first piece of the scene. Owning 10102 as a style of it is what allows
        // the second request below.
        var guest = NewGuest(player => player.Get<HomeState>().Scenes[0].FurnituresInHome[0].UnlockedStyle.Add(SkyBed));

        // The first request keeps style 10101 and changes the place; the second keeps the place
        // and changes the style, so each effect is needed for the final (10102, 2, 9).
        await guest.Do(MessageType.UseFurniture, Place(CoralBed, 2, 9));
        await guest.Do(MessageType.UseFurniture, Place(SkyBed, 2, 9));

        var bed = (await guest.Sections(RefreshType.RefreshHome)).Homeinfo.Scene[0].FurnituresInHome[0];
        Assert.Equal((SkyBed, 2, 9), (bed.ItemId, bed.PosX, bed.PosY));
    }

    [Theory]
    [InlineData(Lamp, 0, 0, 1u)] // not bought
    [InlineData(Bed, 3, 5, 1u)] // over the rug, which a carpet allows, but also over the lamp's cell
    [InlineData(Bed, 2, 9, 2u)] // a scene that is not unlocked
    [InlineData(SkyBed, 2, 9, 1u)] // a style not owned
    public async Task APlaceThatIsNotThePlayersToTakeIsRefusedAndChangesNothing(uint id, int row, int column, uint scene)
    {
        var guest = NewGuest(player =>
        {
            // The lamp leaves its default cell (9, 2) for (3, 4), next to the (3, 5) asked for the
            // bed, so that the overlap row has something to hit.
            var lamp = player.Get<HomeState>().Scenes[0].FurnituresInHome.Single(piece => piece.ItemId == Lamp);
            (lamp.PosX, lamp.PosY) = (3, 4);
        });
        var before = (await guest.Sections(RefreshType.RefreshHome)).Homeinfo;

        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UseFurniture, Place(id, row, column, scene)));

        // Protobuf messages compare by value, so this covers every field of the home, not just the
        // piece that was named.
        Assert.Equal(before, (await guest.Sections(RefreshType.RefreshHome)).Homeinfo);
    }

    [Fact]
    public async Task EnteringASceneBringsANeighboursCompanionAsTheVisitor()
    {
        var guest = NewGuest();

        await guest.Do(MessageType.EnterScene, new EnterSceneRequest { SceneId = 1 });

        var visitor = Assert.Single((await guest.Sections(RefreshType.RefreshHome)).Homeinfo.Scene[0].Visitors);
        Assert.NotEmpty(visitor.Nickname);
        Assert.NotEmpty(visitor.Modules);
        // A new home has only scene 1 unlocked, so entering scene 3 is refused.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.EnterScene, new EnterSceneRequest { SceneId = 3 }));
    }

    // The owner of each companion that calls likes the scene, once: the count is that of the different callers so far.
    [Fact]
    public async Task EachNeighbourWhoseCompanionCallsLikesTheSceneOnce()
    {
        var guest = NewGuest();
        var callers = new HashSet<string>();
        // Each entry leaves exactly one visitor, and the set keeps distinct nicknames. Callers A,
        // B, A must give like counts 1, 2, 2.
        for (var entries = 0; entries < 8; entries++)
        {
            await guest.Do(MessageType.EnterScene, new EnterSceneRequest { SceneId = 1 });
            var scene = (await guest.Sections(RefreshType.RefreshHome)).Homeinfo.Scene[0];
            callers.Add(scene.Visitors.Single().Nickname);
            Assert.Equal((uint)callers.Count, scene.LikeCount);
        }

        // At least two callers show that the count grows; at most seven in eight entries mean that
        // one came twice, so the rule against a second like was really put to the test.
        Assert.InRange(callers.Count, 2, 7);
    }
}
