using System.Net;
using Microsoft.AspNetCore.Http;

namespace Mokko.Server;

/// <summary>
/// Who may speak to the server: it listens on loopback, so a request must name a loopback host, which a page that a
/// foreign name was made to point here does not; and one that a browser sends for a page names that page's origin,
/// which must be this server's own. The game's own clients send no origin.
/// </summary>
internal static class Callers
{
    public static bool MayCall(HttpRequest request) =>
        IsLoopback(request.Host.Host) && (request.Headers.Origin is not [var origin, ..] || IsOwnOrigin(origin, request.Host));

    private static bool IsOwnOrigin(string? origin, HostString host) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri.Host)
        && uri.Port == (host.Port ?? 80);

    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
}
