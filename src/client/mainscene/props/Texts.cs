public static partial class Texts
{
    /// <summary>
    /// Language key, shown as a tip when gold is short.
    /// </summary>
    public const int NotEnoughGold = 6722;
    public const int RepairTitle = 105200;
    public const int RepairQuestion = 105201;
    public const int RepairsItselfIn = 105203;
}
