namespace Mokko.Server;

/// <summary>How the player fares at the next level of the block puzzle, and the last round reported.</summary>
public sealed class PuzzleResults : IPlayerState
{
    public static string Key => "puzzle-results";

    /// <summary>Rounds of the next level lost since the last win.</summary>
    public uint FailedTimes { get; set; }

    /// <summary>Plays spent on the next level since the last win; more of them earn more coins.</summary>
    public uint PlaysUsedOnLevel { get; set; }

    /// <summary>The highest score of any round reported, won or lost.</summary>
    public uint BestScore { get; set; }

    /// <summary>The last round reported, so that a report sent again is answered without being paid again.</summary>
    public EndCrystalGameRequest? LastEnd { get; set; }

    public ItemRewards? LastRewards { get; set; }

    /// <summary>Steps were bought for the last lost round, so its next report goes on with the same play.</summary>
    public bool StepsBought { get; set; }

    /// <summary>The round begun last went on once with the steps that come with the paid track of the pass.</summary>
    public bool ContinuedFree { get; set; }
}
