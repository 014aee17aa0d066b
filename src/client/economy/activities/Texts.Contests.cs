public static partial class Texts
{
    /// <summary>The label of the claim button when the player did not win.</summary>
    public const int ContestCollect = 1660;

    /// <summary>The label of the claim button for the winner.</summary>
    public const int ContestClaimPrize = 7704;

    public const int ContestName = 135000;
    public const int ContestFindRival = 135001;
    public const int ContestSearching = 135002;
    public const int ContestPlay = 135003;
    public const int ContestPrizes = 135004;
    public const int ContestEndsIn = 135005;
    public const int ContestYou = 135006;
    public const int ContestLobby = 135007;
    public const int ContestPoints = 135008;
    public const int ContestWinner = 135009;
    public const int ContestEntrance = 135010;
    public const int ContestPrizesNote = 135011;
}
