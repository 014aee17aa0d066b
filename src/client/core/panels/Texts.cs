public static partial class Texts
{
    /// <summary>
    /// The id of a text, which ChoiceDialog turns into words with ToLanguage.
    /// </summary>
    public const int DialogTitle = 1159;
    public const int RequestFailed = 1546;
    public const int ConnectionLost = 6730;
    public const int ConnectionLostAdvice = 6731;
    public const int LogInAgain = 6732;
    public const int RewardsGained = 6894;
}
