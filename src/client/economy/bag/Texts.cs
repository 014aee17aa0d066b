public static partial class Texts
{
    /// <summary>On the button of the companion that plays, which cannot be traded.</summary>
    public const int BagPlayingCompanion = 1210;

    public const int BagTitle = 117500;
    public const int BagItemsTab = 117501;
    public const int BagBallsTab = 117502;
    public const int BagCompanionsTab = 117503;
    public const int BagUse = 117504;
    public const int BagNoCompanions = 117505;
    public const int BagBallsKept = 117506;
}
