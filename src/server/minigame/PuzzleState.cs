namespace Mokko.Server;

/// <summary>A player's progress in the block puzzle.</summary>
public sealed class PuzzleState : IPlayerState
{
    public const uint MostPlays = 5;

    /// <summary>Seconds until a spent play comes back.</summary>
    public const uint SecondsPerPlay = 20 * 60;

    public static string Key => "puzzle";

    /// <summary>A level id: <see cref="FixedRows.LevelZero"/> plus the level's number.</summary>
    public uint Level { get; set; } = FixedRows.LevelZero;

    public uint Plays { get; set; } = MostPlays;

    /// <summary>When the next spent play comes back; empty while the player has them all.</summary>
    public DateTimeOffset? NextPlayAt { get; set; }

    /// <summary>Until when rounds cost no play: the free play that free-play items bring. Empty or past when none runs.</summary>
    public DateTimeOffset? FreeUntil { get; set; }

    /// <summary>
    /// The round begun last, so that a start sent twice is paid for once, and its end is taken once; a lost one is kept
    /// as ended, since steps bought let it go on.
    /// </summary>
    public OpenRound? Round { get; set; }

    void IPlayerState.Begin(Player player) => Level += (uint)(player.Neighbour?.level ?? 0);

    /// <summary>The most plays that this player can hold: one more while the paid track of the pass is held.</summary>
    public static uint MostPlaysOf(Player player) => MostPlays + (player.HoldsMvp() ? 1u : 0u);

    /// <summary>Gives back every play whose time has come, one period after the other, up to the most.</summary>
    public void Refill(DateTimeOffset now, uint most)
    {
        while (Plays < most && NextPlayAt is { } due && due <= now)
        {
            Plays++;
            NextPlayAt = Plays < most ? due.AddSeconds(SecondsPerPlay) : null;
        }

        // A most that has grown, as with the paid track, starts the clock for the play that it adds.
        if (Plays >= most) NextPlayAt = null;
        else NextPlayAt ??= now.AddSeconds(SecondsPerPlay);
    }

    public bool IsFree(DateTimeOffset now) => FreeUntil > now;

    /// <summary>
    /// Takes one play, or none while free play runs; the clock for its return starts when the first one below the most
    /// goes.
    /// </summary>
    public bool TrySpend(DateTimeOffset now, uint most)
    {
        Refill(now, most);
        if (IsFree(now)) return true;
        if (Plays == 0) return false;
        Plays--;
        NextPlayAt ??= now.AddSeconds(SecondsPerPlay);
        return true;
    }

    /// <summary>
    /// A round and when it began; <paramref name="Free"/> when it took no play, so that none is given back; and whether
    /// its end was reported.
    /// </summary>
    public sealed record OpenRound(uint Level, DateTimeOffset Began, bool Free = false, bool Ended = false);
}
