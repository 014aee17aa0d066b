namespace Mokko.Server;

/// <summary>
/// The simulated players. They are stored like real ones but have no login; a feature gives them their belongings
/// where its state begins, from <see cref="Player.Neighbour"/>.
/// </summary>
public static class Neighbours
{
    public static IReadOnlyList<Player> AllNeighbours(this World world) =>
        [.. world.AllPlayers().Where(player => player.Neighbour != null)];

    /// <summary>Runs at every start, so that a row added to the table joins servers that already have players.</summary>
    internal static void MoveIn(World world)
    {
        var present = world.AllNeighbours().Select(player => player.Neighbour);
        foreach (var row in world.Tables.All<NeighbourJson>().Except(present))
        {
            world.CreatePlayer(row);
        }
    }
}
