/*
 * Carries frames between a ClientWebSocket and the main thread. ConnectAsync makes the connection;
 * after that RunAsync keeps a sending loop, which drains outbox, and a receiving loop going side
 * by side, and reports the close once both have ended. Frames and the close go through
 * PostInOrder, so the close cannot overtake a frame. Cancelling cut ends both loops.
 */
using System.Net.WebSockets;

namespace Mokko.Engine;

// The part that runs off the main thread.
public sealed partial class WebSocketClient
{
    private const int ChunkSize = 16 * 1024;
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(2);

    /// <summary>Answers what went wrong, or null when the connection is open.</summary>
    private async Task<string?> ConnectAsync(ClientWebSocket wire, HttpClient client)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cut.Token);
        // A time-out cancels only this linked source, so it comes back as an error text and leaves
        // cut itself untouched.
        limit.CancelAfter(ConnectTimeout);
        wire.Options.KeepAliveInterval = PingInterval;
        wire.Options.KeepAliveTimeout = PingInterval;
        try
        {
            await wire.ConnectAsync(Address, client, limit.Token);
            return null;
        }
        catch (Exception problem) when (IsWireProblem(problem))
        {
            return problem.GetBaseException().Message;
        }
    }

    private async Task RunAsync(ClientWebSocket wire)
    {
        var sending = SendAllAsync(wire);
        var (code, reason) = await ReceiveAllAsync(wire);
        // Completing the queue lets the sending loop finish; otherwise it would wait for more
        // frames until the grace period cut it off.
        outbox.Writer.TryComplete();
        cut.CancelAfter(CloseGrace);
        await sending;
        PostInOrder(() => Finish(code, reason));
    }

    // What the wire brings, as it came: the frames, then the end.
    private void PostInOrder(Action action) => host.Post(action, new PostOrder(stream, Interlocked.Increment(ref posts)));

    private async Task SendAllAsync(ClientWebSocket wire)
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync(cut.Token))
            {
                await wire.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, cut.Token);
            }

            // Reached once the queue is completed and drained. This sends the goodbye without
            // waiting for the answer, which the receiving loop reads.
            await wire.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cut.Token);
        }
        catch (Exception problem) when (IsWireProblem(problem))
        {
            // The receiving side notices too, and reports it.
        }
    }

    private async Task<(SocketCloseCode Code, string Reason)> ReceiveAllAsync(ClientWebSocket wire)
    {
        var chunk = new byte[ChunkSize];
        using var message = new MemoryStream();
        try
        {
            while (await wire.ReceiveAsync(chunk, cut.Token) is { MessageType: not WebSocketMessageType.Close } part)
            {
                // The limit covers the whole message, not one chunk, and is checked before the
                // chunk is stored. At 8 MiB, 512 full chunks of 16 KiB just fit, and one byte more
                // ends the connection.
                if (message.Length + part.Count > MaxFrameBytes)
                {
                    return (SocketCloseCode.TooBig, $"A frame is larger than {MaxFrameBytes} bytes.");
                }

                message.Write(chunk, 0, part.Count);
                if (part.EndOfMessage)
                {
                    var frame = message.ToArray();
                    message.SetLength(0);
                    PostInOrder(() => Receive(part.MessageType, frame));
                    // Counted only after posting, so that a frame included in FramesReceived is
                    // already queued for the main thread.
                    Interlocked.Increment(ref framesReceived);
                }
            }

            // A goodbye without a status becomes Empty, 1005, which is NoStatus here.
            return ((SocketCloseCode)(wire.CloseStatus ?? WebSocketCloseStatus.Empty), wire.CloseStatusDescription ?? "");
        }
        catch (Exception problem) when (IsWireProblem(problem))
        {
            return (SocketCloseCode.Abnormal, problem.GetBaseException().Message);
        }
    }

    /// <summary>
    /// Disposal counts as a wire problem because cancelling cut disposes the socket, possibly under
    /// a pending call.
    /// </summary>
    private static bool IsWireProblem(Exception problem) =>
        problem is WebSocketException or OperationCanceledException or IOException or HttpRequestException
            or ObjectDisposedException;
}
