namespace Mokko.Server;

/// <summary>A player's progress in the block puzzle.</summary>
public sealed class PuzzleState : IPlayerState
{
    public const uint MostPlays = 5;

    public static string Key => "puzzle";

    /// <summary>A level id: <see cref="FixedRows.LevelZero"/> plus the level's number.</summary>
    public uint Level { get; set; } = FixedRows.LevelZero;

    public uint Plays { get; set; } = MostPlays;

    /// <summary>Rounds of the next level lost since the last win.</summary>
    public uint FailedTimes { get; set; }

    /// <summary>Plays spent on the next level since the last win; more of them earn more coins.</summary>
    public uint PlaysUsedOnLevel { get; set; }

    /// <summary>The last round reported, so that a report sent again is answered without being paid again.</summary>
    public EndCrystalGameRequest? LastEnd { get; set; }

    public ItemRewards? LastRewards { get; set; }

    void IPlayerState.Begin(Player player) => Level += (uint)(player.Neighbour?.level ?? 0);
}
