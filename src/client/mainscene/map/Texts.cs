public static partial class Texts
{
    /// <summary>
    /// A text id, turned into the player's language by ToLanguage.
    /// </summary>
    public const int MapComingSoon = 105600;
}
