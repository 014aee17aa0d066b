public static partial class Texts
{
    /// <summary>
    /// Each number is the key of one language text, used as SetText.id and ToLanguage use theirs,
    /// so the wording lives in the language data. Changing a number shows another text. The keys
    /// don't follow the order here: 142512 comes after 101906.
    /// </summary>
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
    public const int CheckingTables = 101901;
    public const int CheckingAssets = 101902;
    public const int DownloadingJson = 101903;
    public const int DownloadingAssets = 101904;
    public const int UpdateFailed = 101905;
    public const int UpdateDone = 101906;
    public const int SetAsideFilesOlderCopy = 142512;
    public const int SignInLost = 142513;
}
