using GameLogic;
using Google.Protobuf;
using Message;

namespace Game.Mokko;

/// <summary>
/// The game's one socket to the game server. Answers and pushes come back through <see cref="ResponseHandler"/>.
/// </summary>
public sealed partial class WebSocketController : SceneSingleton<WebSocketController>
{
    private readonly ResponseHandler handler = new();
    private string _serverIP = "";
    private uint nonceID;

    /// <summary>The full address of the next connection.</summary>
    public string address { get; private set; } = "";

    public bool connected { get; private set; }

    public string ServerIP
    {
        get => _serverIP;
        set
        {
            _serverIP = value;
            SetAddress(ServerAddress.Parse(value));
            Log.Info("Set WebSocket Server IP : " + value);
        }
    }

    public void SetWSAddress(string host) => address = "ws://" + host + Routes.SocketPath;

    public void SetWSSAddress(string host) => address = "wss://" + host + Routes.SocketPath;

    public bool IsConnected() => connected;

    /// <summary>
    /// Sends one frame. Without a connection it is lost, so test <see cref="connected"/> first where that matters.
    /// </summary>
    /// <returns>Whether the frame went out; false without a socket or after a send error, which is logged.</returns>
    public bool Send(MessageType messageType, IMessage? messageParams = null)
    {
        Log.Info($"WebSocket Send {messageType}  params: {LogSummary.Of(messageParams)}");
        try
        {
            var frame = CreateRequest(messageType, messageParams);
            if (webSocket?.Send(frame) == true) return true;
            Log.Warning($"WebSocket {messageType} not sent, as the socket is not open");
            return false;
        }
        catch (Exception problem)
        {
            Log.Error("WebSocket Send Exception:" + problem);
            return false;
        }
    }

    /// <summary>Tells the server whose socket this is. The answer carries the player's whole state.</summary>
    public void SendSocketConnect() => Send(MessageType.SocketConnect);

    public byte[] CreateRequest(MessageType messageType, IMessage? messageParams) =>
        Envelope.Wrap(messageType, messageParams, ++nonceID);

    internal void SetAddress(ServerAddress server)
    {
        if (server.IsSecure) SetWSSAddress(server.Host);
        else SetWSAddress(server.Host);
    }

    protected override void Awake()
    {
        SetAddress(ServerAddress.Parse(GameConfig.Instance.DefaultServer));
        this.Listen<bool>(Const.MINIGAMEUI_OPEN, isOpen => ChangeScreen(isOpen, E_WEBSOCKET_RECONNECT_STATUS.MINIGAMEUI));
        this.Listen<bool>(Const.AIUI_OPEN, isOpen => ChangeScreen(isOpen, E_WEBSOCKET_RECONNECT_STATUS.AIUI));
        this.Listen(Const.WEBSOCKET_REFRESH_FORCE_PLAYER_OFFLINE, Back2LoginScene);
        // Heard once for the controller's life, so that no login adds a listener of its own.
        this.Listen(Const.GET_USERDATA_AFTER_LOGIN, StopHandshake);
    }

    protected override void Update() => CheckConnection();

    protected override void OnDestroy() => DropSocket();
}
