namespace Mokko.Engine;

/// <summary>
/// Stands between the game and the wire, on the main thread, and by default lets everything through. An override may
/// call <c>pass</c> with something else (garble), later (delay) or never (drop).
/// </summary>
public class NetworkInterceptor
{
    /// <summary>An answer to give in the server's place, which then never hears of the request; null to send it.</summary>
    public virtual WebReply? AnswerInstead(HttpTransfer request) => null;

    /// <summary>A reply is about to be delivered. One that is held back runs into the time-out on the host's clock.</summary>
    public virtual void OnReply(HttpTransfer request, WebReply reply, Action<WebReply> pass) => pass(reply);

    /// <summary>False makes the connection attempt fail.</summary>
    public virtual bool MayConnect(WebSocketClient socket) => true;

    public virtual void OnFrameSending(WebSocketClient socket, byte[] frame, Action<byte[]> pass) => pass(frame);

    public virtual void OnFrameReceived(WebSocketClient socket, byte[] frame, Action<byte[]> pass) => pass(frame);
}
