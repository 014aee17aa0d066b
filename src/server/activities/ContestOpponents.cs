namespace Mokko.Server;

/// <summary>
/// The neighbours who stand against the player. An opponent scores in steps over the round; the next step is announced
/// with its time, so that the client can show it when the moment comes without asking.
/// </summary>
public static class ContestOpponents
{
    /// <summary>How far apart an opponent's steps lie.</summary>
    public static readonly TimeSpan StepInterval = TimeSpan.FromHours(2);

    private const int LeastStep = 10;
    private const int MostStep = 40;

    /// <summary>Picks a neighbour by chance and announces the first step. False when there is no neighbour.</summary>
    public static bool Match(Player player, ContestEntry entry)
    {
        var world = player.World;
        var neighbours = world.AllNeighbours();
        if (neighbours.Count == 0) return false;
        var rival = neighbours[world.Random.Next(neighbours.Count)];
        entry.OpponentId = rival.Id;
        entry.Record.PkNickname = rival.Nickname;
        entry.Record.PkHeadpic = rival.Headpic;
        entry.Record.PkProgress = 0;
        Announce(world, entry, world.Now + StepInterval);
        return true;
    }

    /// <summary>Folds in every step whose moment has passed, and announces the next one while the round lasts.</summary>
    public static void CatchUp(World world, ContestEntry entry)
    {
        var record = entry.Record;
        while (record.NextPkProgressTime is { } due && due.ToDateTimeOffset() < world.Now)
        {
            record.PkProgress += record.NextPkProgress;
            Announce(world, entry, due.ToDateTimeOffset() + StepInterval);
        }
    }

    private static void Announce(World world, ContestEntry entry, DateTimeOffset at)
    {
        var record = entry.Record;
        if (at >= entry.End)
        {
            record.NextPkProgress = 0;
            record.NextPkProgressTime = null;
            return;
        }

        record.NextPkProgress = (uint)world.Random.Next(LeastStep, MostStep + 1);
        record.NextPkProgressTime = at.ToStamp();
    }
}
