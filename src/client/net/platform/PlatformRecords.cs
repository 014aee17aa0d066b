namespace Game.Mokko;

/// <summary>A platform account. The key id and the key are its credential for the game's login server.</summary>
public sealed record TapTapAccount(string unionId, string name, string kid, string macKey)
{
    // A record would print its key.
    public override string ToString() => unionId;
}

public enum TapTapRegionType
{
    CN = 0,
}

public enum TapTapLanguageType
{
    zh_Hans = 1,
}

public sealed class TapTapSdkOptions
{
    public string clientId = "";
    public string clientToken = "";
    public TapTapRegionType region = TapTapRegionType.CN;
    public TapTapLanguageType preferredLanguage = TapTapLanguageType.zh_Hans;
    public bool overrideBuiltInParameters;
    public bool enableAdvertiserIDCollection;
    public bool enableAutoIAPEvent = true;
    public bool enableLog = true;
}

public sealed record TapTapComplianceOption(bool showSwitchAccount, bool useAgeRange);

/// <summary>The results of a compliance check.</summary>
public static class StartUpResult
{
    public const int LOGIN_SUCCESS = 500;
    public const int EXITED = 1000;
    public const int SWITCH_ACCOUNT = 1001;
    public const int PERIOD_RESTRICT = 1030;
    public const int DURATION_LIMIT = 1050;
    public const int AGE_LIMIT = 1100;
    public const int INVALID_CLIENT_OR_NETWORK_ERROR = 1200;
    public const int REAL_NAME_STOP = 9002;
}
