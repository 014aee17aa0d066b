using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>Far enough into the puzzles for the duel to be offered.</summary>
    public static Action<Player> DuelOffered => Regular + (player => player.SetLevelNumber(12));

    /// <summary>
    /// In the running duel, which ends after the given time (or ended that long ago, when negative); matched with a
    /// neighbour when scores are given.
    /// </summary>
    public static Action<Player> InDuel(TimeSpan endsIn, (uint Self, uint Opponent)? scores = null) => DuelOffered + (player =>
    {
        var entry = Contests.Current(player)[0];
        entry.Record.EndTime = (player.World.Now + endsIn).ToStamp();
        if (scores is not { } both) return;
        ContestOpponents.Match(player, entry);
        (entry.Record.Progress, entry.Record.PkProgress) = both;
    });
}
