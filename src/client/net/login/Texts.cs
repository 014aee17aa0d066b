public static partial class Texts
{
    /// <summary>
    /// Text ids, turned into the player's language by ToLanguage.
    /// </summary>
    public const int AgreeFirst = 6400;
    /// <summary>
    /// Takes two arguments: the terms of service address, then the privacy policy address.
    /// </summary>
    public const int Agreement = 6401;
    public const int VerificationNeededTitle = 6402;
    public const int VerificationNeeded = 6403;
    public const int VerificationFailed = 6404;
    public const int VerifiedAdult = 6405;
    public const int VerifiedMinor = 6406;
    /// <summary>
    /// The body shown under PlayTimeTitle.
    /// </summary>
    public const int OutsidePlayTime = 6407;
    public const int PlayTimeTitle = 6408;
    /// <summary>
    /// Also shown for a wrong account name, as one reply code covers both.
    /// </summary>
    public const int WrongPassword = 9029;
    public const int PeriodRestricted = 9100;
    public const int AgeRestricted = 9101;
    public const int ComplianceUnreachable = 9102;
    public const int ComplianceUnknown = 9103;
    public const int PlayTimeUsedUp = 9104;
    public const int GameVersion = 102901;
    public const int CurrentAccount = 102902;
}
