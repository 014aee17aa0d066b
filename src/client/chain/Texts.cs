public static partial class Texts
{
    /// <summary>
    /// Constants are compiled into their callers: rebuild those after a change.
    /// </summary>
    public const int MintQuestion = 1097;
    public const int BallMintDescription = 114511;
    public const int CompanionMintDescription = 114512;
}
