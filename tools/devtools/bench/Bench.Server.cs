/*
 * Times a full request to a running game server, from serialising it to parsing the reply.
 * MeasureServer builds one request and sends it again and again over a single client through Ask,
 * which throws on a failed answer, so that a refusal is not counted as a fast time.
 */
using Google.Protobuf;
using Message;

namespace Mokko.DevTools;

internal sealed partial class Bench
{
    /// <summary>The largest answer that there is: a player's whole record, over HTTP.</summary>
    private void MeasureServer()
    {
        using var game = Game.Start();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = game.Server.Address };
        var request = new Request
        {
            Type = MessageType.RefreshUser,
            Token = game.Server.CreateGuest().Token,
            Version = game.Server.Options.AppVersion,
            Data = new RefreshUserRequest { Type = { Enum.GetValues<RefreshType>() } }.ToByteString(),
        };
        // These 200 runs are thrown away: they warm up the connection and the code, so that the
        // slow first calls stay out of the percentile below.
        Timings.Of(200, () => Ask(client, request));
        table.AddTime("server answer, 99th percentile", Timings.Of(1000, () => Ask(client, request)).Percentile99, budget: 10);
    }

    private static void Ask(HttpClient client, Request request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, Routes.RequestPath);
        message.Content = new ByteArrayContent(request.ToByteArray()) { Headers = { ContentType = new(Routes.ContentType) } };
        using var reply = client.Send(message).EnsureSuccessStatusCode();
        // The HTTP status and the code inside the message are separate checks, as a refusal can
        // arrive in a successful reply.
        var code = Response.Parser.ParseFrom(reply.Content.ReadAsStream()).Code;
        if (code != Response.Types.Code.Success) throw new GameException($"The server refused: {code}.");
    }
}
