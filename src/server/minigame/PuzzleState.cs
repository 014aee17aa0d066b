namespace Mokko.Server;

/// <summary>A player's progress in the block puzzle.</summary>
public sealed class PuzzleState : IPlayerState
{
    public const uint MostPlays = 5;

    public static string Key => "puzzle";

    /// <summary>A level id: <see cref="FixedRows.LevelZero"/> plus the level's number.</summary>
    public uint Level { get; set; } = FixedRows.LevelZero;

    public uint Plays { get; set; } = MostPlays;

    void IPlayerState.Begin(Player player) => Level += (uint)(player.Neighbour?.level ?? 0);
}
