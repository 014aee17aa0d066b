public static partial class Texts
{
    public const int MinorsCannotBuy = 6409;

    /// <summary>The pass offer's title, with the period.</summary>
    public const int ShopPassTitle = 3300;

    /// <summary>Videos watched of those allowed today.</summary>
    public const int ShopVideoTimes = 3346;

    public const int ExchangeTitle = 1376;
    public const int ExchangeGoldForToken = 1377;
    public const int ExchangeCoinRight = 1378;
    public const int ExchangeForToken = 1379;
    public const int ExchangeWant = 1381;
    public const int ExchangeGet = 1382;
    public const int ExchangeTokenFee = 1384;
    public const int ExchangeConfirm = 1385;
    public const int ExchangeGoldForPoints = 8007;
    public const int ExchangePointsFee = 8013;
    public const int ExchangeForPoints = 8014;

    /// <summary>Said on the exchange while no exchange is connected to the game.</summary>
    public const int ExchangeNotConnected = 131004;
}
