namespace Mokko.Server;

/// <summary>
/// The villagers whom the player has met do not keep still. Each hour of the server's clock every one of them is sent
/// anew to walk on the main map, to call at the player's home (the scene that the home shows), or to stay away; within
/// the hour they stay where they are, however often they are written. A player in the game sees them come and go as the
/// hour turns. The robot who opens the chat lives in the phone and goes nowhere.
/// </summary>
internal static class VillagerStays
{
    /// <summary>The scene id of the main map; any other id but 0 is a scene of the home.</summary>
    public const uint MainMap = 1000;

    public static readonly TimeSpan Turn = TimeSpan.FromHours(1);

    // Of five draws, two walk on the map, two call at the home and one stays away.
    private const int MapShare = 2, HomeShare = 2, Shares = 5;

    [Listens]
    public static void Move(Player player, VillagersMove moved)
    {
        player.Get<NpcState>().TurnCalled = null;
        player.Changed(RefreshType.RefreshNpc);
    }

    /// <summary>
    /// Sends every villager met where the current hour has them stay, and has the player hear of the next move when the
    /// hour turns.
    /// </summary>
    public static void Settle(Player player, NpcState npcs)
    {
        if (npcs.Met.Count == 0) return;
        CallAtEnd(player);
        var turn = TurnOf(player.World.Now);
        var home = player.Get<HomeState>().LastScene;
        foreach (var npc in npcs.Met)
        {
            npc.VisitSceneId = npc.ID == ChatPartners.Robot ? 0 : StayOf(player.Id, npc.ID, turn, home);
        }
    }

    /// <summary>
    /// Where a villager stays in a turn: drawn from the player, the villager and the turn alone, so that the stays hold
    /// for the hour and draw nothing from the server's own chance.
    /// </summary>
    public static uint StayOf(uint playerId, uint npcId, long turn, uint homeScene)
    {
        var mixed = Mix(Mix(Mix(0x9E3779B97F4A7C15UL ^ playerId) ^ npcId) ^ (ulong)turn);
        return (int)(mixed % Shares) switch
        {
            < MapShare => MainMap,
            < MapShare + HomeShare => homeScene,
            _ => 0,
        };
    }

    public static long TurnOf(DateTimeOffset time) => time.UtcTicks / Turn.Ticks;

    private static void CallAtEnd(Player player)
    {
        var end = new DateTimeOffset((TurnOf(player.World.Now) + 1) * Turn.Ticks, TimeSpan.Zero);
        TurnCalls.CallAtEnd(player, player.Get<NpcState>(), end, new VillagersMove());
    }

    // A 64-bit finaliser: each input bit reaches every output bit.
    private static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9UL;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EBUL;
        return value ^ (value >> 31);
    }
}

public sealed record VillagersMove;
