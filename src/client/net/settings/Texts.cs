public static partial class Texts
{
    /// <summary>
    /// The six gift-code tips are reached through the settings panel's RedeemTips table, which
    /// picks one by the server's refusal code.
    /// </summary>
    public const int GiftCodeWrong = 1187;
    public const int GiftCodeExpired = 1188;
    public const int GiftCodeNotStarted = 1189;
    public const int GiftCodeUsed = 1190;
    public const int GiftCodeOverLimit = 1191;
    public const int GiftCodeAllUsed = 1192;
    public const int RenameQuestion = 1668;
    public const int RenameConfirm = 1669;
    public const int RenameCancel = 1670;
    /// <summary>
    /// Serves two checks of a new name: the one at each change, and the one that a
    /// submissionPackage build adds on confirming.
    /// </summary>
    public const int NameIllegal = 6768;
    public const int NameTooLong = 6770;
    public const int NameEmpty = 102700;
    public const int PlayerIdCopied = 102701;
    public const int ServiceSignedIn = 102702;
    public const int ServiceNotSignedIn = 102703;
}
