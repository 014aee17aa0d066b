/*
 * Opens the socket and turns its events into the connected flag, bus keys and reconnecting.
 * StartWebSocket keeps the current client in webSocket, and OnOpen and OnClosed compare their
 * sender with it, so that a replaced client changes no state. Binary frames go to the handler,
 * whose returned type settles the oldest waiting question. A loss found by OnClosed or
 * CheckConnection ends in OnLost.
 */
namespace Game.Mokko;

// One connection at a time. Events of an earlier one are known by its identity.
public sealed partial class WebSocketController
{
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(30);

    private WebSocketClient? webSocket;

    /// <summary>Connects to <see cref="address"/>, unless a connection is open or on its way.</summary>
    public void StartWebSocket()
    {
        if (webSocket is { State: SocketState.Connecting or SocketState.Open }) return;
        DropSocket();
        Log.Info("Socket Uri : " + address);
        try
        {
            webSocket = CreateSocket();
            webSocket.Open();
        }
        catch (Exception problem) when (problem is UriFormatException or ArgumentException)
        {
            Log.Info("WebSocket Init EX: " + problem);
            DropSocket();
        }
    }

    private WebSocketClient CreateSocket()
    {
        var socket = new WebSocketClient(new Uri(address)) { PingInterval = PingInterval };
        socket.Opened += OnOpen;
        socket.TextReceived += OnMessageRecv;
        socket.BinaryReceived += OnBinaryRecv;
        socket.Closed += OnClosed;
        return socket;
    }

    /// <summary>
    /// Leaves connected as it was; CheckConnection later notices the loss, since OnClosed ignores a
    /// client no longer held.
    /// </summary>
    private void DropSocket()
    {
        webSocket?.Close();
        webSocket = null;
    }

    private void OnOpen(WebSocketClient socket)
    {
        if (socket != webSocket)
        {
            socket.Close();
            return;
        }

        Log.Info("WebSocket OnOpen: " + socket);
        connected = true;
        openedAt = Time.RealSeconds;
        answeredSinceOpen = false;
        // Chosen before StopReconnecting clears reconnectC, or a reconnection would be announced
        // as a first opening.
        var key = reconnectC == null ? Const.OPEN_WEBSOCKET : Const.Reconnect_Websocket;
        StopReconnecting();
        Bus.Send(key);
    }

    private void OnMessageRecv(WebSocketClient socket, string text) => Log.Debug("WebSocket text frame ignored");

    private void OnBinaryRecv(WebSocketClient socket, byte[] frame)
    {
        // Set before decoding, so even an unreadable frame counts as an answer when CountClose
        // judges the connection.
        answeredSinceOpen = true;
        try
        {
            Answered(handler.Handle(frame));
        }
        catch (Exception problem)
        {
            Log.Error("WebSocket Recv Exception:" + problem);
        }
    }

    private void OnClosed(WebSocketClient socket, SocketCloseCode code, string message)
    {
        if (socket != webSocket) return;
        Log.Info($"WebSocket OnClosed: code={code}, msg={message}");
        webSocket = null;
        OnLost();
    }

    private void CheckConnection()
    {
        if (!connected || webSocket is { IsOpen: true }) return;
        Log.Info(webSocket == null ? "WebSocket is Open But WebSocket is null" : "WebSocket Breaking : " + webSocket.State);
        if (webSocket == null) OnLost();
    }

    private void OnLost()
    {
        connected = false;
        // Must precede Reconnect, whose routine reads quickCloses and attemptsMade to decide its
        // first wait and remaining attempts.
        CountClose();
        Bus.Send(Const.CLOSE_WEBSOCKET);
        Reconnect();
    }
}
