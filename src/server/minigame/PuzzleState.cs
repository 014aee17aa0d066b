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

    /// <summary>The round begun last and not yet ended, so that a start sent twice is paid for once.</summary>
    public OpenRound? Round { get; set; }

    void IPlayerState.Begin(Player player) => Level += (uint)(player.Neighbour?.level ?? 0);

    /// <summary>Gives back every play whose time has come, one period after the other.</summary>
    public void Refill(DateTimeOffset now)
    {
        while (Plays < MostPlays && NextPlayAt is { } due && due <= now)
        {
            Plays++;
            NextPlayAt = Plays < MostPlays ? due.AddSeconds(SecondsPerPlay) : null;
        }

        if (Plays >= MostPlays) NextPlayAt = null;
    }

    /// <summary>Takes one play; the clock for its return starts when the first one goes.</summary>
    public bool TrySpend(DateTimeOffset now)
    {
        Refill(now);
        if (Plays == 0) return false;
        if (Plays == MostPlays) NextPlayAt = now.AddSeconds(SecondsPerPlay);
        Plays--;
        return true;
    }

    public sealed record OpenRound(uint Level, DateTimeOffset Began);
}
