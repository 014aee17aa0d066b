namespace Mokko.Server;

// Direct access for tests and tools. Each call is one transaction, and what it changes is pushed to connected players.
public sealed partial class LocalServer
{
    /// <summary>The open sockets, oldest first. One is listed before its client sees it open.</summary>
    public IReadOnlyList<SocketTraffic> Sockets => running?.Game.Connections.Traffic() ?? [];

    /// <summary>The server's time, with every move of the clock.</summary>
    public DateTimeOffset Now => Use(world => world.Now);

    public T Use<T>(Func<World, T> work) => Game.Run(work);

    /// <summary>Registers a guest. A client that holds the token logs in as this player.</summary>
    public Guest CreateGuest(Action<Player>? arrange = null) => Use(world =>
    {
        var player = world.CreatePlayer();
        arrange?.Invoke(player);
        return new Guest(player.Id, world.Accounts.IssueToken(player.Id));
    });

    public void Arrange(uint playerId, Action<Player> arrange) => Game.Run(world => arrange(world.GetPlayer(playerId)));

    public T Read<T>(uint playerId, Func<Player, T> read) => Use(world => read(world.GetPlayer(playerId)));

    /// <summary>Moves the server's time ahead of <see cref="ServerOptions.Clock"/> for good, and runs what falls due.</summary>
    public void MoveClock(TimeSpan by)
    {
        Game.Run(world => world.MoveClock(by));
        RunDueErrands();
    }

    /// <summary>Does at once what the clock's timer would do soon; cheap enough to call at each step of a manual clock.</summary>
    public void RunDueErrands() => running?.Game.RunDueErrands();
}
