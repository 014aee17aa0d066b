namespace Mokko.Server;

/// <summary>
/// A player who is in the game when the collection season turns hears of it then, with the new season's categories,
/// score and claims, rather than at whatever they ask next.
/// </summary>
internal static class SeasonTurns
{
    [Listens]
    public static void FillLogin(Player player, EnteringGame entering) => CallAtEnd(player);

    [Listens]
    public static void Turn(Player player, SeasonTurned turned)
    {
        player.Get<CollectionState>().TurnCalled = null;
        player.Collection();
        player.Changed(RefreshType.RefreshItem);
        CallAtEnd(player);
    }

    private static void CallAtEnd(Player player)
    {
        var world = player.World;
        TurnCalls.CallAtEnd(player, player.Get<CollectionState>(), Collections.SeasonEnd(world, Collections.CurrentSeason(world)), new SeasonTurned());
    }
}

public sealed record SeasonTurned;
