using GameLogic;
using Message;

namespace Game.Mokko;

/// <summary>The HTTP channel: where the servers are, and how a request reaches them. It neither queues nor retries.</summary>
public sealed partial class HttpRequest : SceneSingleton<HttpRequest>
{
    private string _loginServerIP = "";
    private string _serverIP = "";
    private int timeNoNetwork = 30;
    private int timeoutLogin = 30;

    public string LoginBaseURL { get; set; } = "";
    public string BaseURL { get; set; } = "";
    public string DebugURL { get; set; } = "";

    /// <summary>The game server is reached over plain HTTP.</summary>
    public bool ServerIPIsIP { get; private set; }

    /// <summary>The login server's address. It reads back with its scheme.</summary>
    public string LoginServerIP
    {
        get => _loginServerIP;
        set
        {
            _loginServerIP = ServerAddress.Parse(value).Http;
            LoginBaseURL = _loginServerIP + Routes.RequestPath;
            Log.Info("SetLoginBaseURL : " + LoginBaseURL);
        }
    }

    /// <summary>The game server's address. It reads back with its scheme, and setting it points the socket there too.</summary>
    public string ServerIP
    {
        get => _serverIP;
        set
        {
            var address = ServerAddress.Parse(value);
            _serverIP = address.Http;
            BaseURL = _serverIP + Routes.RequestPath;
            DebugURL = _serverIP + Routes.DebugPath;
            ServerIPIsIP = !address.IsSecure;
            WebSocketController.Instance.SetAddress(address);
            Log.Info("SetServerIP : " + _serverIP);
        }
    }

    /// <summary>The channel if it exists; never makes it.</summary>
    public static HttpRequest? GetInstance() => Existing;

    /// <summary>Takes the two time-outs from the tables.</summary>
    public void ResetTimeout()
    {
        var seconds = DataManager.Instance.Config(Tuning.TimeoutsAndShareTexts).valuegroup1;
        (timeoutLogin, timeNoNetwork) = (seconds[0], seconds[1]);
    }

    protected override void Awake()
    {
        ServerIP = GameConfig.Instance.DefaultServer;
        LoginServerIP = GameConfig.Instance.DefaultServer;
    }
}
