namespace Mokko.Server;

/// <summary>The player's draw pools: free draws stored and charging, and how far each pool is from its sure win.</summary>
public sealed class DrawState : IPlayerState
{
    public static string Key => "draws";

    public Dictionary<uint, PoolState> Pools { get; set; } = [];

    /// <summary>Recycling experience by theme.</summary>
    public Dictionary<int, uint> ThemeExp { get; set; } = [];

    /// <summary>Hidden entries already told to the client as newly unlocked, so that each is announced once.</summary>
    public HashSet<uint> Announced { get; set; } = [];

    public PoolState Of(uint poolId) => Pools.TryGetValue(poolId, out var pool) ? pool : Pools[poolId] = new();
}

/// <summary>One pool. Free draws are counted in points, a hundred to a draw.</summary>
public sealed class PoolState
{
    /// <summary>Points stored when <see cref="CountedAt"/> was reached; null before the pool was first counted.</summary>
    public uint? Points { get; set; }

    public DateTimeOffset CountedAt { get; set; }

    /// <summary>Draws made since the last top-quality win.</summary>
    public uint SinceTopWin { get; set; }
}
