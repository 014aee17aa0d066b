using System.Security.Cryptography;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Mokko.Engine;

/// <summary>Secrets kept across runs, encrypted with keys that only the user can read. Changes are written at once.</summary>
public static class ProtectedStorage
{
    private static Vault Current => Host.Current.Get<Vault>();

    /// <summary>The secret, or the fallback when there is none or it can no longer be decrypted.</summary>
    public static string GetString(string key, string fallback = "") =>
        Current.File.Get(key) is string cipher ? Unprotect(key, cipher) ?? fallback : fallback;

    public static void SetString(string key, string secret)
    {
        if (Protect(key, secret) is not { Length: > 0 } cipher) return;
        Current.File.Set(key, cipher);
        Current.File.Save();
    }

    /// <summary>Encrypts a secret that is kept elsewhere under this key. A failure is logged and gives an empty text.</summary>
    public static string Protect(string key, string secret)
    {
        try
        {
            return Current.ProtectorOf(key).Protect(secret);
        }
        catch (Exception problem) when (problem is CryptographicException || AtomicFile.IsFileProblem(problem))
        {
            Log.Error($"The protected value \"{key}\" was not stored: {problem.GetBaseException().Message}");
            return "";
        }
    }

    /// <summary>The secret that <see cref="Protect"/> was given; null when it can no longer be decrypted.</summary>
    public static string? Unprotect(string key, string cipher)
    {
        try
        {
            return Current.ProtectorOf(key).Unprotect(cipher);
        }
        catch (Exception problem) when (problem is CryptographicException || AtomicFile.IsFileProblem(problem))
        {
            Log.Warning($"The protected value \"{key}\" cannot be read: {problem.Message}");
            return null;
        }
    }

    public static bool HasKey(string key) => Current.File.Get(key) is not null;

    public static void DeleteKey(string key)
    {
        Current.File.Remove(key);
        Current.File.Save();
    }

    public static void DeleteAll()
    {
        Current.File.Clear();
        Current.File.Save();
    }

    private sealed class Vault
    {
        // Made only when a secret is really read or written: it is slow to start.
        private IDataProtectionProvider? provider;

        public ValueFile File { get; } = new(Path.Combine(Folder, "values.json"));

        private static string Folder => Path.Combine(Host.Current.DataFolder, "protected");

        public IDataProtector ProtectorOf(string key) =>
            (provider ??= CreateProvider()).CreateProtector(nameof(ProtectedStorage), key);

        private static IDataProtectionProvider CreateProvider()
        {
            var keys = Directory.CreateDirectory(Path.Combine(Folder, "keys"));
            if (!OperatingSystem.IsWindows())
            {
                keys.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            }

            SetAsideDamagedKeys(keys);
            return DataProtectionProvider.Create(keys, setup =>
            {
                if (OperatingSystem.IsWindows())
                {
                    setup.ProtectKeysWithDpapi();
                }
            });
        }

        private static XElement ReadKey(byte[] bytes)
        {
            var key = XElement.Load(new MemoryStream(bytes));
            return key.Name.LocalName == "key" ? key : throw new InvalidDataException($"It holds <{key.Name.LocalName}>, not a key.");
        }

        // One unreadable key file would make the library refuse to protect anything ever again.
        private static void SetAsideDamagedKeys(DirectoryInfo keys)
        {
            foreach (var entry in keys.GetFileSystemInfos("*.xml"))
            {
                AtomicFile.Read(entry.FullName, ReadKey);
            }
        }
    }
}
