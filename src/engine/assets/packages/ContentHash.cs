using System.Security.Cryptography;

namespace Mokko.Engine;

/// <summary>SHA-256 in lower-case hexadecimal, by which bundles and manifests are named and checked.</summary>
public static class ContentHash
{
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static bool IsWellFormed(string text) =>
        text.Length == SHA256.HashSizeInBytes * 2 && text.All(char.IsAsciiHexDigitLower);
}
