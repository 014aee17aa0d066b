public static partial class Texts
{
    /// <summary>
    /// Worded with the typed name as its argument, which FinishEditing passes in.
    /// </summary>
    public const int RenameQuestionFor = 1212;
    public const int GetMore = 1214;
    /// <summary>
    /// Takes the confirm button's place in wording when fewer slot items are held than the price.
    /// </summary>
    public const int TooFewToBuy = 1239;
    public const int MoreRoomQuestion = 1373;
    public const int TooFewRenameItems = 1992;
    public const int LuckFromMoment = 2831;
    public const int LuckGained = 2832;
    /// <summary>
    /// Takes whole hours, rounded down by LuckRules.Age: 90 minutes gives 1.
    /// </summary>
    public const int LuckHoursAgo = 2834;
    public const int LuckDaysAgo = 2835;
    /// <summary>
    /// Used below one hour, with a count of 0.
    /// </summary>
    public const int LuckJustNow = 2836;
    public const int Luck = 115335;
    public const int Personality = 115336;
    public const int LuckTitle = 115337;
    public const int LuckAtHome = 115338;
    public const int LuckHistory = 115339;
    public const int NoLuckYet = 115340;
    public const int MoreRoomTitle = 115341;
    public const int CompanionTab = 115342;
    public const int ChatTab = 115343;
    public const int WardrobeTab = 115344;
    public const int NewName = 115345;
    public const int Mood = 115346;
}
