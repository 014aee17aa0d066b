namespace Mokko.Server;

/// <summary>The texts that the server itself puts into words.</summary>
internal static partial class ServerTexts
{
    /// <summary>{0}: the player's id.</summary>
    public const int FirstNickname = 112000;

    public const int HomePage = 112001;
    public const int PolicyPage = 112002;
    public const int DeleteAccountPage = 112003;
}
