using System.Text;

namespace Mokko.Engine;

/// <summary>The outcome of a request. <paramref name="StatusCode"/> is 0 when no server answered.</summary>
public sealed record WebReply(WebResult Result, int StatusCode, byte[] Body, string Error = "")
{
    public static WebReply Pending { get; } = new(WebResult.InProgress, 0, []);

    public static WebReply TimedOut { get; } = ConnectionError("Request timeout");

    public bool Succeeded => Result == WebResult.Success;

    /// <summary>The body as UTF-8 text, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebReply ConnectionError(string error) => new(WebResult.ConnectionError, 0, [], error);

    /// <summary>What a server's answer with this status and body amounts to.</summary>
    public static WebReply FromStatus(int statusCode, byte[] body) => statusCode is >= 200 and < 300
        ? new(WebResult.Success, statusCode, body)
        : new(WebResult.ProtocolError, statusCode, body, FormattableString.Invariant($"HTTP status {statusCode}"));
}
