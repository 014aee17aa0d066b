using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Mokko.Engine;

/// <summary>
/// One WebSocket connection, used once. Its events come on the main thread on later frames, in order;
/// <see cref="Closed"/> comes exactly once, also when the connection could not be made.
/// </summary>
public sealed partial class WebSocketClient(Uri address)
{
    private readonly Host host = Host.Current;
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly CancellationTokenSource cut = new();
    private readonly int stream = Host.Current.NewPostStream();
    private long posts;
    private CancellationTokenRegistration endWithHost;
    private int framesReceived;
    private Task running = Task.CompletedTask;

    public event Action<WebSocketClient>? Opened;
    public event Action<WebSocketClient, byte[]>? BinaryReceived;
    public event Action<WebSocketClient, string>? TextReceived;
    public event Action<WebSocketClient, SocketCloseCode, string>? Closed;

    public Uri Address { get; } = address.Scheme is "ws" or "wss"
        ? address
        : throw new ArgumentException($"\"{address}\" is not a WebSocket address.", nameof(address));

    /// <summary>Zero for no pings. A ping unanswered for as long again ends the connection.</summary>
    public TimeSpan PingInterval { get; init; }

    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(15);

    public int MaxFrameBytes { get; init; } = 8 * 1024 * 1024;

    public SocketState State { get; private set; }

    public bool IsOpen => State == SocketState.Open;

    /// <summary>Frames handed to the wire. When both counts equal the server's, nothing is under way.</summary>
    public int FramesSent { get; private set; }

    /// <summary>Frames read off the wire. It rises between steps too: the next step hands over all that it counts.</summary>
    public int FramesReceived => Volatile.Read(ref framesReceived);

    /// <summary>The connection has ended, and the next step raises <see cref="Closed"/>.</summary>
    public bool IsClosePending => IsOpen && running.IsCompleted;

    public void Open()
    {
        if (State != SocketState.New) throw new InvalidOperationException("A socket is opened once.");
        State = SocketState.Connecting;
        Network.Current.Add(this);
        if (!Network.Current.Interceptor.MayConnect(this))
        {
            host.Post(() => Finish(SocketCloseCode.Abnormal, "Connection refused"));
            return;
        }

        var (wire, client) = (new ClientWebSocket(), Network.Current.ClientFor(Address));
        endWithHost = host.Ending.Register(cut.Cancel);
        cut.Token.Register(wire.Dispose);
        host.Background(_ => ConnectAsync(wire, client), error => Connected(wire, error), problem => Drop(problem.Message));
    }

    /// <summary>Sends one binary frame after those before it; false, and nothing sent, unless the socket is open.</summary>
    public bool Send(byte[] frame)
    {
        if (!IsOpen) return false;
        Network.Current.Interceptor.OnFrameSending(this, frame, passed =>
        {
            if (outbox.Writer.TryWrite(passed)) FramesSent++;
        });
        return true;
    }

    /// <summary>Sends what is queued and says goodbye. Frames that still arrive are not delivered.</summary>
    public void Close()
    {
        if (State is not (SocketState.Connecting or SocketState.Open)) return;
        cut.CancelAfter(IsOpen ? CloseGrace : TimeSpan.Zero);
        State = SocketState.Closing;
        outbox.Writer.TryComplete();
        host.Background(_ => EndedAsync(), _ => Finish(SocketCloseCode.Normal, ""));
    }

    /// <summary>Cuts the connection without a goodbye, as a failing network does.</summary>
    public void Drop(string reason = "Connection lost")
    {
        if (State is SocketState.New or SocketState.Closed) return;
        State = SocketState.Closing;
        host.Post(() => Finish(SocketCloseCode.Abnormal, reason));
        cut.Cancel();
    }

    public override string ToString() => $"{Address} ({State})";

    private async Task<bool> EndedAsync()
    {
        await running;
        return true;
    }

    private void Connected(ClientWebSocket wire, string? error)
    {
        if (State != SocketState.Connecting) return;
        if (error != null)
        {
            Finish(SocketCloseCode.Abnormal, error);
            return;
        }

        State = SocketState.Open;
        running = Task.Run(() => RunAsync(wire));
        Opened?.Invoke(this);
    }

    private void Receive(WebSocketMessageType type, byte[] frame)
    {
        if (!IsOpen) return;
        if (type == WebSocketMessageType.Text) TextReceived?.Invoke(this, Encoding.UTF8.GetString(frame));
        else Network.Current.Interceptor.OnFrameReceived(this, frame, Deliver);
    }

    /// <summary>Hands the game a frame as if it had arrived, so that an interceptor can answer in the server's place.</summary>
    public void Deliver(byte[] frame)
    {
        if (IsOpen) BinaryReceived?.Invoke(this, frame);
    }

    private void Finish(SocketCloseCode code, string reason)
    {
        if (State == SocketState.Closed) return;
        State = SocketState.Closed;
        cut.Cancel();
        endWithHost.Dispose();
        Network.Current.Remove(this);
        Closed?.Invoke(this, code, reason);
    }
}
