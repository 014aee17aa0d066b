namespace Mokko.Server;

/// <summary>Asking for an opponent, and taking the prize of an ended round.</summary>
internal static class ContestHandlers
{
    /// <summary>Matches a neighbour at once; the opponent reaches the client with the activity section of the reply.</summary>
    [Handles(MessageType.BeginActivity)]
    public static void Begin(World world, Player player, BeginActivityRequest request)
    {
        var entry = Contests.Find(player, request.ActivityId);
        Refusal.Unless(entry.IsOpen(world.Now), Code.EventExpired, $"Contest {request.ActivityId} has ended.");
        Refusal.Unless(!entry.IsMatched, $"Contest {request.ActivityId} already has an opponent.");
        Refusal.Unless(ContestOpponents.Match(player, entry), Code.FunctionForbidden, "No neighbour lives here to stand against.");
        player.Changed(RefreshType.RefreshActivity);
    }

    /// <summary>
    /// Grants the ended round's prize once. A round that ended without an opponent gives nothing and is put away,
    /// so that closing its panel always succeeds.
    /// </summary>
    [Handles(MessageType.ReceiveActivityReward)]
    public static ItemRewards Claim(World world, Player player, ReceiveActivityRewardRequest request)
    {
        var row = world.Row<ActivityJson>(request.ActivityId);
        var entries = player.Get<ContestState>().Entries;
        var entry = entries.GetValueOrDefault(request.ActivityId);
        Refusal.Unless(entry is { Claimed: false } && !entry.IsOpen(world.Now), $"Contest {request.ActivityId} has nothing to claim.");
        entry.Claimed = true;
        player.Changed(RefreshType.RefreshActivity);
        if (!entry.IsMatched) return new ItemRewards();

        // The opponent may have taken steps since the player last looked; the winner is decided on all of them.
        ContestOpponents.CatchUp(world, entry);
        var (items, counts) = Contests.Prize(row, Contests.Won(entry.Record, world.Now));
        return player.Grant(items, counts);
    }
}
