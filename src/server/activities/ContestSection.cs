namespace Mokko.Server;

internal static class ContestSection
{
    [Writes(RefreshType.RefreshActivity)]
    public static void Write(Player player, RefreshUserResponse refresh) =>
        refresh.Activity.Add(Contests.Current(player).Select(entry => entry.Record));

    /// <summary>Every cell that a round clears counts in each contest that is running with an opponent.</summary>
    [Listens]
    public static void OnRound(Player player, RoundEnded round)
    {
        var now = player.World.Now;
        var running = Contests.Current(player).Where(entry => entry.IsMatched && entry.IsOpen(now)).ToList();
        foreach (var entry in running) entry.Record.Progress += round.Cleared;
        if (running.Count > 0) player.Changed(RefreshType.RefreshActivity);
    }
}
