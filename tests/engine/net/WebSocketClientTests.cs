/*
 * Checks WebSocketClient against a loopback server that echoes what it receives. Create hooks the
 * client's events to one list, which thus records their order; Open also connects and steps once.
 * Frames travel in the background and are counted as they arrive, but the events are raised by
 * host steps. Tests therefore wait with HostWaits.ForWire for the network and then step to see the
 * events.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Mokko.Tests;

public sealed class WebSocketClientTests : EngineTest
{
    /// <summary>
    /// A part that begins with this byte makes the server end the connection.
    /// </summary>
    private const byte PleaseLeave = 255;

    private readonly LoopbackServer server;
    private readonly List<string> events = [];
    private int echoed;
    /// <summary>
    /// Volatile, because the server's thread writes it while the test polls it.
    /// </summary>
    private volatile bool serverSideEnded;

    public WebSocketClientTests() => server = new LoopbackServer(Echo);

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void FramesComeBackWholeAndInOrder()
    {
        var socket = Open();
        // The server's buffer holds 4096 bytes, so this comes back in many parts that the client
        // must join into one frame.
        socket.Send(new byte[100_000]);
        socket.Send([1, 2]);
        HostWaits.ForWire(() => socket.FramesReceived == socket.FramesSent);
        // Both frames have arrived, but without a step neither has been reported.
        Assert.Equal(["open"], events);

        Host.Step();
        socket.Close();
        Host.Advance(0.1);

        Assert.Equal(["open", "100000 bytes", "2 bytes", "Normal"], events);
        Assert.False(socket.Send([1]));
        Assert.Empty(Network.Current.Sockets);
    }

    [Fact]
    public void ClosingSendsWhatWasQueuedFirst()
    {
        var socket = Open();
        for (var i = 0; i < 50; i++) socket.Send([1]);
        socket.Close();
        Host.Step();

        // Echoes that come back after Close are not reported, though the server did receive the
        // fifty frames.
        Assert.Equal(["open", "Normal"], events);
        Assert.Equal(50, echoed);
    }

    /// <summary>
    /// The second case is one byte over the MaxFrameBytes set in Create.
    /// </summary>
    [Theory]
    [InlineData(PleaseLeave, 1, "GoingAway")]
    [InlineData(0, 200_001, "TooBig")]
    public void TheReasonForAnEndIsReportedOnce(byte fill, int length, string reason)
    {
        var socket = Open();
        socket.Send([.. Enumerable.Repeat(fill, length)]);
        HostWaits.ForWire(() => socket.IsClosePending);
        // Further frames give a second report the chance to show.
        Host.Advance(0.1);

        Assert.Equal(["open", reason], events);
    }

    [Fact]
    public void AFailedAttemptOnlyCloses()
    {
        Open("ws://127.0.0.1:1/");

        Assert.Equal(["Abnormal"], events);
    }

    [Fact]
    public void ClosingWhileConnectingNeverOpens()
    {
        var socket = Create();
        socket.Open();
        socket.Close();
        Host.Advance(0.1);

        Assert.Equal(["Normal"], events);
    }

    [Fact]
    public void TheConnectionEndsWithTheHost()
    {
        Open();
        Host.Dispose();

        HostWaits.ForWire(() => serverSideEnded);
        // Disposing the host ends the connection without raising Closed.
        Assert.Equal(["open"], events);
    }

    [Fact]
    public void AnInterceptorCanGarbleAndRefuse()
    {
        Network.Current.Interceptor = new Saboteur();
        var socket = Open();
        Open();
        socket.Send([1, 2, 3]);
        HostWaits.ForWire(() => socket.FramesReceived == 1);
        Host.Step();
        socket.Drop();
        Host.Step();

        // The first Abnormal is the second socket, refused at once; then come the garbled frame
        // and the drop of the first.
        Assert.Equal(["open", "Abnormal", "1 bytes", "Abnormal"], events);
    }

    private WebSocketClient Open(string? url = null)
    {
        var socket = Create(url);
        socket.Open();
        Host.Step();
        return socket;
    }

    private WebSocketClient Create(string? url = null)
    {
        var address = new Uri(url ?? server.Url.Replace("http", "ws"));
        var socket = new WebSocketClient(address) { PingInterval = TimeSpan.FromSeconds(30), MaxFrameBytes = 200_000 };
        socket.Opened += _ => events.Add("open");
        socket.BinaryReceived += (_, frame) => events.Add($"{frame.Length} bytes");
        socket.Closed += (_, code, _) => events.Add(code.ToString());
        return socket;
    }

    private async Task Echo(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[4096];
        try
        {
            // Ends at the client's close message or at a part that starts with PleaseLeave.
            while (await socket.ReceiveAsync(buffer, default) is { CloseStatus: null } part && buffer[0] != PleaseLeave)
            {
                await socket.SendAsync(buffer.AsMemory(0, part.Count), part.MessageType, part.EndOfMessage, default);
                Interlocked.Increment(ref echoed);
            }
            // After PleaseLeave the client has given no status, so the server sends its own, which
            // the client reports as GoingAway.
            var status = socket.CloseStatus ?? WebSocketCloseStatus.EndpointUnavailable;
            await socket.CloseAsync(status, null, default);
        }
        finally
        {
            // Runs as well when the connection breaks and receiving throws, which
            // TheConnectionEndsWithTheHost waits for.
            serverSideEnded = true;
        }
    }

    private sealed class Saboteur : NetworkInterceptor
    {
        /// <summary>
        /// The socket that asks is already in the list, so the first one counts 1 and may connect,
        /// while a second counts 2.
        /// </summary>
        public override bool MayConnect(WebSocketClient socket) => Network.Current.Sockets.Count == 1;

        public override void OnFrameReceived(WebSocketClient socket, byte[] frame, Action<byte[]> pass) => pass(frame[..1]);
    }
}
