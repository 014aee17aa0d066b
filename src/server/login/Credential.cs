using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Mokko.Server;

/// <summary>An account name with its password, or a platform's key id with its key.</summary>
internal sealed class Credential(LoginMethods method, string name, string secret)
{
    private static readonly PasswordHasher<Credential> Hasher = new();

    /// <summary>Guests are known by their token alone.</summary>
    public static Credential None { get; } = new(LoginMethods.Guest, "", "");

    public LoginMethods Method => method;

    public string Name => name;

    /// <summary>Salted, and slow on purpose.</summary>
    public string HashSecret() => method == LoginMethods.Guest ? "" : Hasher.HashPassword(this, secret);

    public bool Matches(string hash) => Hasher.VerifyHashedPassword(this, hash, secret) != PasswordVerificationResult.Failed;

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>A token is too random to need a salt; hashed, it is of no use to whoever reads the store.</summary>
    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
