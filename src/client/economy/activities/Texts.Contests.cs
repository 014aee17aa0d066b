public static partial class Texts
{
    public const int ActivityEnded = 109901;
    /// <summary>The label of the claim button when the player did not win.</summary>
    public const int ContestCollect = 1660;

    /// <summary>The label of the claim button for the winner.</summary>
    public const int ContestClaimPrize = 7704;

    public const int ContestName = 135000;
    public const int ContestInvitation = 135007;
    public const int ContestHowToScore = 135012;
    public const int ContestWon = 135013;
    public const int ContestLost = 135014;
    public const int ContestDrawn = 135015;

    /// <summary>In place of the invitation once a duel has ended without a rival.</summary>
    public const int ContestEndedAlone = 145150;
}
