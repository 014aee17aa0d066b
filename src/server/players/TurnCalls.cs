namespace Mokko.Server;

/// <summary>A state that waits for the end of something that runs in turns, as a pass round or a collection season.</summary>
public interface IWaitsForTurn
{
    /// <summary>The end for which a call waits; none while no call waits.</summary>
    DateTimeOffset? TurnCalled { get; set; }
}

internal static class TurnCalls
{
    /// <summary>Raises the happening at the end; one call stands for each end, however often the player logs in.</summary>
    public static void CallAtEnd(Player player, IWaitsForTurn state, DateTimeOffset end, object turned)
    {
        if (player.Neighbour != null || state.TurnCalled == end) return;
        state.TurnCalled = end;
        player.RaiseAfter(end - player.World.Now, turned);
    }
}
