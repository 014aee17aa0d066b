namespace Mokko.Server;

/// <summary>What the player has done toward the achievements, and where each achievement stands.</summary>
public sealed class AchievementState : IPlayerState
{
    public static string Key => "achievements";

    /// <summary>Running totals of the goals that play adds to, by <see cref="AchievementGoal"/>.</summary>
    public Dictionary<int, long> Totals { get; set; } = [];

    /// <summary>By achievement id; every configured achievement has one once the player has entered the game.</summary>
    public Dictionary<uint, Achievement> Records { get; set; } = [];
}

/// <summary>How many players there are and how many hold each achievement, for the share that the book shows.</summary>
public sealed class AchievementHolders : IWorldState
{
    public static string Key => "achievement holders";

    public uint Players { get; set; }

    public Dictionary<uint, uint> ById { get; set; } = [];
}
