public static partial class Texts
{
    public const int NameRules = 1429;
    public const int ChooseAName = 1438;
    /// <summary>
    /// Takes the companion's nickname as its argument, which ShowExploreText passes in.
    /// </summary>
    public const int OffToExplore = 1454;
    public const int NameTooShort = 6767;
    public const int FirstNameHint = 1000039;
}
