using Message;

namespace Mokko;

/// <summary>Something that goes wrong on the wire: once, unless told otherwise, or until it is disposed.</summary>
public sealed class Fault : IDisposable
{
    private readonly Traffic traffic;
    private int limit = 1;

    internal Fault(Traffic traffic) => this.traffic = traffic;

    /// <summary>How often it has happened.</summary>
    public int Count { get; private set; }

    /// <summary>Answers in the server's place, which then never hears of the request.</summary>
    internal Func<MessageType?, WebReply>? Instead { get; init; }

    /// <summary>A connection that it strikes opens, and is closed again at once.</summary>
    internal bool ClosesOnOpen { get; init; }

    /// <summary>Gets the server's answer, and the means to pass one on.</summary>
    internal Action<byte[], Action<byte[]>>? OnAnswer { get; init; }

    public Fault Times(int times)
    {
        limit = times;
        return this;
    }

    public Fault Always() => Times(int.MaxValue);

    public void Dispose() => limit = 0;

    internal bool Strikes(string url, MessageType? type)
    {
        if (Count >= limit || !traffic.Includes(url, type)) return false;
        Count++;
        return true;
    }
}
