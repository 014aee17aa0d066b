using Message;

namespace Mokko;

/// <summary>Picks requests: those of an operation, on either channel, or those whose URL contains a text.</summary>
public readonly record struct Traffic(MessageType? Type, string UrlPart)
{
    public static Traffic All => "";

    public static implicit operator Traffic(MessageType type) => new(type, "");

    public static implicit operator Traffic(string urlPart) => new(null, urlPart);

    internal bool Includes(string url, MessageType? type) =>
        (Type == null || Type == type) && url.Contains(UrlPart, StringComparison.Ordinal);
}
