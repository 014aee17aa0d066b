using Microsoft.AspNetCore.Http;

namespace Mokko.Server;

/// <summary>The web pages that the client's links open in a browser, each one text.</summary>
internal static class InfoPages
{
    private static readonly Dictionary<string, int> TextOfPath = new()
    {
        ["/"] = ServerTexts.HomePage,
        ["/policy/"] = ServerTexts.PolicyPage,
        ["/app/cancel_account/"] = ServerTexts.DeleteAccountPage,
    };

    public static bool Has(string? path) => path != null && TextOfPath.ContainsKey(path);

    public static Task GetAsync(GameServer game, HttpContext http)
    {
        http.Response.ContentType = "text/plain; charset=utf-8";
        return http.Response.WriteAsync(game.Run(world => world.Text(TextOfPath[http.Request.Path.Value!])));
    }
}
