namespace Mokko.Server;

internal static partial class ServerTexts
{
    /// <summary>Names for the companions that the game gives after the first, parted by "|".</summary>
    public const int LaterCompanionNames = 115330;
}
