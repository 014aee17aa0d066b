using Game.Mokko;
using Message;
using Mokko.Server;
using UI.UIHome;


namespace Mokko.Tests;

public sealed class VillagerJourneys
{
    private const uint Bruno = 1002;
    private const uint MainMap = 1000;
    private const uint FirstScene = 1;

    // The server sends the villagers met where they stay, and moves them as the hours turn: onto the map, off it, to the
    // home. The map follows each move while it is on screen; the home shows whoever calls at its scene.
    [Fact]
    public void TheVillagersMetWalkOnTheMapAndCallAtTheHomeAsTheHoursTurn()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<NpcState>().Met.Add(new NPCInfo { ID = Bruno })), new() { Language = "en" });
        var scene = game.Find<MainScenePanelController>("MainScenePanel");
        var walked = new HashSet<uint>(scene.npcObjects.Select(npc => npc.mokkoID));
        for (var hours = 0; !(StayingIn(game, MainMap).Count == 1 && StayingIn(game, FirstScene).Count == 1); hours++)
        {
            Assert.True(hours < 24, "In a whole day one villager never walked on the map while the other called at the home.");
            Assert.Equal(StayingIn(game, MainMap), scene.npcObjects.Select(npc => npc.mokkoID).Order());
            NextHour(game);
        }

        // Someone came onto the map, or left it, while it was on screen.
        Assert.NotEqual(walked.Order(), scene.npcObjects.Select(npc => npc.mokkoID).Order());
        var walker = StayingIn(game, MainMap).Single();
        var figure = game.Find("NPC" + walker);
        Assert.NotEqual("Pos0", figure.Parent!.Name);
        Assert.Equal("WexoPos", figure.Parent.Parent!.Name);
        Assert.Single(scene.npcObjects);

        // A tap on the villager plays one of its groups of actions, then its idle loop again.
        var bones = figure.Find("Npc/Bones")!.Require<Skeleton>();
        var actions = DataManager.Instance.Tables.Get<NpcJson>(walker).actiongroup.Select(group => group[0])
            .Select(id => DataManager.Instance.Tables.Get<NpcActionJson>((uint)id).action).ToList();
        var button = figure.Find("Npc/NpcBtn")!;
        for (var pans = 0; !game.CanTap(button) && pans < 8; pans++)
        {
            var toward = button.ScreenRect.Center.X < 375 ? 300 : -300;
            game.Drag(new Vector2(375, 700), new Vector2(375 + toward, 700)).Advance(0.5);
        }
        game.Tap(button).Advance(0.1);
        Assert.Contains(bones.Current()!.Name, actions);
        game.Advance(4);
        Assert.Equal("idle", bones.Current()!.Name);

        global::Game.Mokko.UIManager.Instance.OpenUIHomePanel();
        var home = game.Until<UIHomePanel>();
        game.Until(() => home.WorldManager?.furnitureItems.Count > 0).Advance(1);
        var caller = Assert.Single(home.WorldManager!.NpcHolders);
        Assert.Equal(StayingIn(game, FirstScene).Single(), caller.abc!.mokkoID);
        Assert.Equal("NPC" + caller.abc.mokkoID, caller.abc.Node.Name);
        Assert.NotEqual(walker, caller.abc.mokkoID);
    }

    private static List<uint> StayingIn(Game game, uint scene) => [.. game.Model<AiChatModel>().GetAllStayNpcBySceneId(scene).Order()];

    // Sleeps until just before the hour turns, then plays on across it.
    private static void NextHour(Game game)
    {
        var now = game.Clock.GetUtcNow();
        var left = TimeSpan.FromTicks(TimeSpan.TicksPerHour - now.UtcTicks % TimeSpan.TicksPerHour);
        game.Skip(left - TimeSpan.FromSeconds(2)).Advance(4);
    }
}
