using System.Text.Json;

/// <summary>What the server list says to one version of the game: where to log in, and by which routes beside guest.</summary>
public sealed record ServerEntry(string Address, bool AccountLogin = false, bool TapTapLogin = false)
{
    private const string Platform = "Android";

    /// <summary>The version's own entry, else the default one; null when that names no address.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static ServerEntry? Find(string serverList, string appVersion)
    {
        using var document = JsonDocument.Parse(serverList.TrimStart('\uFEFF'));
        var versions = Member(document.RootElement, Platform);
        if (Member(versions, appVersion) is not { } own)
        {
            return AddressOf(Member(versions, "default")) is { } fallback ? new ServerEntry(fallback) : null;
        }

        return AddressOf(own) is { } address
            ? new ServerEntry(address, IsSet(own, "account_login"), IsSet(own, "taptap_login"))
            : null;
    }

    private static JsonElement? Member(JsonElement? holder, string name) =>
        holder is { ValueKind: JsonValueKind.Object } members
        && members.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null
            ? member
            : null;

    private static string? AddressOf(JsonElement? entry) =>
        (Member(entry, "url") ?? entry) is { ValueKind: JsonValueKind.String } text && text.GetString() is { Length: > 0 } address
            ? address
            : null;

    private static bool IsSet(JsonElement entry, string flag) => Member(entry, flag) is { ValueKind: JsonValueKind.True };
}
