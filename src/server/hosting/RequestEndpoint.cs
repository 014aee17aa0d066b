using System.Buffers;
using Microsoft.AspNetCore.Http;

namespace Mokko.Server;

/// <summary>One envelope in, one out. Whatever goes wrong is told by its code, under HTTP status 200.</summary>
internal static class RequestEndpoint
{
    public static async Task PostAsync(GameServer game, HttpContext http)
    {
        var body = await http.Request.BodyReader.ReadAtLeastAsync(GameServer.MaxRequestBytes + 1, http.RequestAborted);
        var bytes = body.Buffer.ToArray();
        http.Request.BodyReader.AdvanceTo(body.Buffer.End);

        var reply = game.AnswerPost(bytes, http.Request.Path.Value!).ToByteArray();
        http.Response.ContentType = Routes.ContentType;
        http.Response.ContentLength = reply.Length;
        await http.Response.Body.WriteAsync(reply, http.RequestAborted);
    }
}
