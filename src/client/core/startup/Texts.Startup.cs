public static partial class Texts
{
    public const int RecheckRunning = 1592;
    public const int RecheckFinished = 1645;
    public const int NoServerTitle = 1648;
    public const int NoServerDescription = 1649;
    public const int NoServerRetry = 1650;
    public const int NoServerQuit = 1651;
    public const int OldVersionTitle = 2332;
    public const int OldVersionDescription = 2472;
    public const int SetAsideFiles = 142500;
    public const int SetAsideFilesReplaced = 142511;
    public const int SetAsideFilesOlderCopy = 142512;
    public const int SignInLost = 142513;
}
