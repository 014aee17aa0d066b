public static partial class Texts
{
    /// <summary>
    /// Takes the companion's nickname; OnMint picks MintDescriptionInZorv instead when
    /// useOnlineZorvInServer is set.
    /// </summary>
    public const int MintDescription = 1096;
    public const int WalletLocked = 1245;
    public const int MintDescriptionInZorv = 8029;
    public const int CompanionListTitle = 115331;
    public const int PlayThisOne = 115332;
    public const int OnChain = 115333;
    public const int Mint = 115334;
}
