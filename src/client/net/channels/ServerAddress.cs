using System.Text.RegularExpressions;

namespace Game.Mokko;

/// <summary>A server as the server list or a login reply names it: a URL, an IPv4 address with a port, or a host name.</summary>
public readonly partial record struct ServerAddress(string Host, bool IsSecure)
{
    private const string Plain = "http://";
    private const string Secure = "https://";

    public string Http => (IsSecure ? Secure : Plain) + Host;

    /// <summary>Without a scheme, only a bare address with a port is taken for a plain development server.</summary>
    public static ServerAddress Parse(string text)
    {
        if (text.StartsWith(Secure, StringComparison.Ordinal)) return new(text[Secure.Length..], IsSecure: true);
        if (text.StartsWith(Plain, StringComparison.Ordinal)) return new(text[Plain.Length..], IsSecure: false);
        return new(text, IsSecure: !AddressWithPort().IsMatch(text));
    }

    [GeneratedRegex(@"(?:[0-9]{1,3}\.){3}[0-9]{1,3}\:[0-9]{1,5}")]
    private static partial Regex AddressWithPort();
}
