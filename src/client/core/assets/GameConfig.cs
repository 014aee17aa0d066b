namespace GameLogic;

/// <summary>The settings of the build. The app gives them to the host before the game starts; they never change after.</summary>
public sealed record GameConfig
{
    public static GameConfig Instance => Host.Current.Get<GameConfig>();

    /// <summary>The tutorial runs, and features unlock by level.</summary>
    public bool enableGuide { get; init; } = true;

    /// <summary>The developer console exists.</summary>
    public bool enableGM { get; init; }

    /// <summary>Names are held to Chinese characters and digits, and sizes are shown in Chinese.</summary>
    public bool submissionPackage { get; init; }

    /// <summary>A development run fetches the server list too, as a player's always does.</summary>
    public bool fetchServerIP { get; init; } = true;

    /// <summary>The root URL of the content server, which holds the packages and the server list.</summary>
    public string ContentServer { get; init; } = "http://127.0.0.1:8080/";

    /// <summary>The login and game server to use when the server list names none.</summary>
    public string DefaultServer { get; init; } = "127.0.0.1:8080";

    /// <summary>The language asked for at start: cn, en, tw or jp; null when none was, so that the one last chosen holds.</summary>
    public string? StartLanguage { get; init; } = "cn";

    /// <summary>What the sign-in platform knows this app by. The local platform needs neither.</summary>
    public string PlatformClientId { get; init; } = "";

    public string PlatformClientToken { get; init; } = "";

    /// <summary>The version that servers know this build by.</summary>
    public string AppVersion { get; init; } = typeof(GameConfig).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user agreement and privacy policy. Like the other pages, it is on the content server unless set.</summary>
    public string PolicyPage { get => field ?? OnContentServer("policy/"); init; }

    public string OfficialSite { get => field ?? OnContentServer(""); init; }

    /// <summary>The account-deletion page for a game server reached over plain HTTP.</summary>
    public string DeleteAccountPage { get => field ?? OnContentServer("app/cancel_account/"); init; }

    /// <summary>The account-deletion page for a game server reached over HTTPS.</summary>
    public string SecureDeleteAccountPage { get => field ?? DeleteAccountPage; init; }

    public string OnContentServer(string path) => $"{ContentServer.TrimEnd('/')}/{path}";
}
