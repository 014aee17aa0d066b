/*
 * Runs a receiving and a sending loop side by side over one socket, joined by the connection's
 * outbox. Each complete message read is handed to the game, and whatever gets queued on the
 * connection is written out by the other loop. When receiving ends, by a close message or a lost
 * socket, the sending loop is let run out.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Mokko.Server;

/// <summary>Carries one WebSocket: every message in is answered once, and queued frames go out in order.</summary>
internal static class SocketEndpoint
{
    private const int ChunkSize = 4096;

    public static async Task RunAsync(GameServer game, HttpContext http)
    {
        using var connection = game.Connections.Open(http.Abort);
        using var wire = await http.WebSockets.AcceptWebSocketAsync();
        var sending = UntilLostAsync(SendAllAsync(wire, connection, http.RequestAborted));
        await UntilLostAsync(ReceiveAllAsync(wire, game, connection, http.RequestAborted));
        // Completes the outbox, so that the sending loop writes what is still queued, closes its
        // side and ends; without this, the wait below could hang after a client's orderly close.
        // The second disposal, at the end of the scope, finds nothing left to do.
        connection.Dispose();
        await sending;
    }

    private static async Task ReceiveAllAsync(WebSocket wire, GameServer game, Connection connection, CancellationToken lost)
    {
        var chunk = new byte[ChunkSize];
        using var message = new MemoryStream();
        while (await wire.ReceiveAsync(chunk, lost) is { MessageType: not WebSocketMessageType.Close } part)
        {
            // Of an oversized message only enough is kept to have it refused.
            if (message.Length <= GameServer.MaxRequestBytes)
            {
                // The length is checked before the write, so at most one chunk beyond the limit is
                // kept.
                message.Write(chunk, 0, part.Count);
            }

            if (part.EndOfMessage)
            {
                game.AnswerFrame(message.ToArray(), connection);
                message.SetLength(0);
            }
        }
    }

    private static async Task SendAllAsync(WebSocket wire, Connection connection, CancellationToken lost)
    {
        await foreach (var frame in connection.Outbox.ReadAllAsync(lost))
        {
            await wire.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, lost);
        }

        await wire.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, lost);
    }

    private static async Task UntilLostAsync(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception problem) when (problem is WebSocketException or OperationCanceledException or IOException)
        {
            // Clients vanish; they reconnect by themselves and are sent everything again.
        }
    }
}
