using System.Buffers;
using System.Text.RegularExpressions;

namespace Mokko.Engine;

/// <summary>Keeps file names that come from outside (a server, a player) inside the folder they are meant for.</summary>
public static partial class SafeName
{
    private const int MaxLength = 200;

    // The union of what every system forbids, so that a name good on one is good on all.
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Whether the name is that of a plain file: no folder, drive, device or control character.</summary>
    public static bool IsValid(string? name) =>
        name is { Length: > 0 and <= MaxLength }
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl)
        && !DeviceName().IsMatch(name);

    /// <summary>The path of the named file directly in the folder; throws <see cref="IOException"/> for any other name.</summary>
    public static string Combine(string folder, string name) =>
        IsValid(name) ? Path.Combine(folder, name) : throw new IOException($"\"{name}\" is not a plain file name.");

    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|COM\d|LPT\d) *(\.|$)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex DeviceName();
}
