public static partial class Texts
{
    public const int MinorsCannotBuy = 6409;

    /// <summary>The pass offer's title, with the period.</summary>
    public const int ShopPassTitle = 3300;

    /// <summary>Videos watched of those allowed today.</summary>
    public const int ShopVideoTimes = 3346;
}
