public static partial class Texts
{
    /// <summary>
    /// The class is partial, so a name added here must not repeat one from another part, such as
    /// MintQuestion.
    /// </summary>
    public const int Recycle = 1299;
    public const int RecycleDailyBonusName = 1431;
    public const int RecycleQualityBonus = 1432;
    public const int RecycleDailyBonus = 1433;
    public const int RecycleEmpty = 1434;
    public const int RecycleNoBalls = 1517;
    public const int TagPageHelp = 1534;
    public const int RecycleHint = 1644;
}
