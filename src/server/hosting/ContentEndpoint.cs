/*
 * Answers the GET requests that the server's router leaves over, trying the server list first,
 * then a package file, then 404. The list sends a client back to the address it reached, with the
 * login methods on offer. Package files are served only under the path of the configured app
 * version, from one flat folder, so another version's path gets 404.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Mokko.Server;

/// <summary>The content server: the server list and the files of the packages.</summary>
internal sealed partial class ContentEndpoint(ServerOptions options)
{
    private const string ServerListPath = "/static/serversIPMap.json";
    private const string Platform = "Android";

    private readonly string packagePath = $"/static/{Platform}/{options.AppVersion}/";

    public Task GetAsync(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (path == ServerListPath)
        {
            return SendServerListAsync(http);
        }

        if (FindPackageFile(path) is { } file)
        {
            return SendFileAsync(http, file);
        }

        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    private Task SendServerListAsync(HttpContext http)
    {
        // Taken from the connection, not the options, whose port may be 0 when any free one was
        // asked for.
        var url = $"http://{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";
        var versions = new JsonObject
        {
            [options.AppVersion] = new JsonObject
            {
                ["url"] = url,
                ["account_login"] = options.Logins.HasFlag(LoginMethods.Account),
                ["taptap_login"] = options.Logins.HasFlag(LoginMethods.Platform),
            },
            ["default"] = url,
        };
        http.Response.ContentType = "application/json";
        return http.Response.WriteAsync(new JsonObject { [Platform] = versions }.ToJsonString());
    }

    private FileInfo? FindPackageFile(string path)
    {
        // A path outside the prefix becomes an empty name, which the pattern rejects because it
        // wants at least one character. With version 1.2.0, "/static/Android/1.2.0/a.bin" gives
        // "a.bin", while "/static/Android/1.1.0/a.bin" gives "" and so null.
        var name = path.StartsWith(packagePath, StringComparison.Ordinal) ? path[packagePath.Length..] : "";
        if (!PlainFileName().IsMatch(name))
        {
            return null;
        }

        var file = new FileInfo(Path.Combine(options.ContentFolder, name));
        return file.Exists ? file : null;
    }

    private static Task SendFileAsync(HttpContext http, FileInfo file)
    {
        http.Response.ContentType = "application/octet-stream";
        http.Response.ContentLength = file.Length;
        return http.Response.SendFileAsync(file.FullName, http.RequestAborted);
    }

    // The folder is flat, so a name needs no separator, and without one it cannot lead out.
    [GeneratedRegex(@"\A\w[\w.-]{0,199}\z")]
    private static partial Regex PlainFileName();
}
