public static partial class Texts
{
    public const int TagLevel = 1963;
    public const int TraitEffects = 1400;
    public const int CareerChanged = 1458;
    public const int CareerKept = 1459;
    public const int KeepOrGiveUp = 1460;
    public const int KeepUpgrade = 1732;
    /// <summary>
    /// Takes two values; the give-up tip passes 1 and 1.
    /// </summary>
    public const int FreeGiveUp = 1773;
    /// <summary>
    /// Takes the fee from the tag-roll settings.
    /// </summary>
    public const int GiveUpFee = 1774;
    public const int GoShopping = 1775;
    public const int KeepLevelUp = 1990;
    public const int Codex = 1396;
    public const int CodexPersonalityHint = 1514;
    /// <summary>
    /// Takes the theme's name, which the codex row lowers first.
    /// </summary>
    public const int CodexThemeHint = 1515;
    public const int CodexGeneralHint = 1516;
}
