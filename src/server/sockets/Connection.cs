using System.Threading.Channels;

namespace Mokko.Server;

/// <summary>The game's side of one open socket.</summary>
internal sealed class Connection(Connections all, Action cut) : IDisposable
{
    private const int MostFramesWaiting = 1024;

    private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(MostFramesWaiting);
    private int framesHandled;
    private int framesSent;

    public ChannelReader<byte[]> Outbox => outbox.Reader;

    /// <summary>Whose pushes it gets; 0 until the handshake.</summary>
    public uint PlayerId { get; private set; }

    /// <summary>The player has logged in elsewhere, and this socket no longer speaks for anyone.</summary>
    public bool IsDismissed { get; private set; }

    public string DeviceCode { get; set; } = "";

    // Read in this order, so that whatever a handled frame caused is among the frames sent.
    public SocketTraffic Traffic => new(Volatile.Read(ref framesHandled), Volatile.Read(ref framesSent), DeviceCode, PlayerId);

    /// <summary>Makes this the player's one socket.</summary>
    public void BindTo(uint playerId)
    {
        if (all.Of(playerId) is { } earlier && earlier != this)
        {
            earlier.Dismiss();
        }

        PlayerId = playerId;
    }

    public void Dismiss()
    {
        (PlayerId, IsDismissed) = (0, true);
        Send(new Response { Type = MessageType.ForceUserOffline });
    }

    public void Send(Response frame)
    {
        Interlocked.Increment(ref framesSent);

        // Skipping a frame would leave a slow client out of date; a reconnect brings it everything.
        if (!outbox.Writer.TryWrite(frame.ToByteArray()) && outbox.Reader.Count == MostFramesWaiting)
        {
            Cut();
        }
    }

    public void CountHandled() => Interlocked.Increment(ref framesHandled);

    public void Cut() => all.IfOpen(this, cut);

    public void Dispose()
    {
        all.Remove(this);
        outbox.Writer.TryComplete();
    }
}
