using System.Diagnostics.CodeAnalysis;

namespace Mokko.Server;

/// <summary>Thrown to refuse a request: the client gets the code, and everything that the handler did is undone.</summary>
/// <remarks>The reason is logged and sent back, so it never quotes text from the request.</remarks>
public sealed class Refusal(Code code, string reason = "") : Exception(reason)
{
    /// <summary>For what a sound client never sends. It logs the reason as an error and shows nothing.</summary>
    public Refusal(string reason) : this(Code.Bug, reason)
    {
    }

    public Code Code { get; } = code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, Code code, string reason = "")
    {
        if (!condition)
        {
            throw new Refusal(code, reason);
        }
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason) => Unless(condition, Code.Bug, reason);
}
