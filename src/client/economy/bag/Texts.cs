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
    public const int BagEmpty = 109904;

    public const int BallUse = 1008;
    public const int BallCancelSale = 1059;
    public const int BallSell = 1070;
    public const int BallPutOnSale = 1248;
    public const int BallMint = 1353;
    public const int BallMintForPoints = 8034;

    /// <summary>On a ball's use button: no ball is ever made, so none can be used.</summary>
    public const int BallUseOnCompanion = 131000;

    /// <summary>Selling, listing, giving and minting balls need a market that this game does not have.</summary>
    public const int BallTradeUnavailable = 131001;

    public const int BallDonateHint = 131002;
}
