namespace Mokko.Server;

public sealed partial class World
{
    private readonly OrderedDictionary<uint, Player> players = [];

    /// <summary>Neighbours and real players alike, oldest first.</summary>
    public IReadOnlyList<Player> AllPlayers() => Load("SELECT id, neighbour FROM players ORDER BY id");

    public Player? FindPlayer(uint id) =>
        players.GetValueOrDefault(id) ?? Load("SELECT id, neighbour FROM players WHERE id = $1", id).FirstOrDefault();

    /// <summary>The player that a request names; the request is refused when there is none.</summary>
    public Player GetPlayer(uint id) => FindPlayer(id) ?? throw new Refusal($"There is no player {id}.");

    internal Player CreatePlayer(NeighbourJson? neighbour = null)
    {
        var player = Load("INSERT INTO players (neighbour) VALUES ($1) RETURNING id, neighbour", neighbour?.id).Single();

        // The profile records the time of registration, so it cannot wait to be asked for.
        player.Get<Profile>();
        player.Raise(new PlayerCreated());
        return player;
    }

    /// <summary>Removes a player with all their state and logins. Their id is never given out again.</summary>
    internal void DeletePlayer(Player player)
    {
        player.Raise(new PlayerLeaving());
        Database.Execute("DELETE FROM states WHERE owner = $1; DELETE FROM players WHERE id = $1", player.Id);
        players.Remove(player.Id);
        AfterCommit(() => Connections.Of(player.Id)?.Dismiss());
    }

    private List<Player> Load(string sql, params object?[] values) =>
        Database.Query(row => Meet(row.GetFieldValue<uint>(0), row.IsDBNull(1) ? null : row.GetFieldValue<uint>(1)), sql, values);

    // One object per player, so that all of a transaction sees the same state.
    private Player Meet(uint id, uint? neighbourId)
    {
        if (!players.TryGetValue(id, out var player))
        {
            player = new Player(this, id, neighbourId is { } row ? Tables.Find<NeighbourJson>(row) : null);
            players.Add(id, player);
        }

        return player;
    }
}
