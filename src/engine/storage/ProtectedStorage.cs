using System.Security.Cryptography;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.Repositories;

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

            return DataProtectionProvider.Create(keys, setup =>
            {
                // In the same folder and under the same names as the library's own, so that the keys stored so far count.
                setup.AddKeyManagementOptions(options => options.XmlRepository = new KeptKeys(keys));
                if (OperatingSystem.IsWindows())
                {
                    setup.ProtectKeysWithDpapi();
                }
            });
        }
    }

    /// <summary>
    /// The key files, each with a copy, because a lost key costs every secret made with it: the guest's token too. An
    /// unreadable one is set aside, since it would make the library refuse to protect anything ever again.
    /// </summary>
    private sealed class KeptKeys(DirectoryInfo folder) : IXmlRepository
    {
        private const string Extension = ".xml";

        public IReadOnlyCollection<XElement> GetAllElements() =>
            [.. PathsOfKeys().Select(path => KeptFile.Read(path, ReadKey)).OfType<XElement>()];

        public void StoreElement(XElement element, string friendlyName)
        {
            var bytes = new MemoryStream();
            element.Save(bytes);
            KeptFile.Write(SafeName.Combine(folder.FullName, friendlyName + Extension), bytes.ToArray());
        }

        // A folder where a key file belongs is set aside too, and a key whose file is gone still has its copy.
        private IEnumerable<string> PathsOfKeys()
        {
            var copies = folder.GetFiles("*" + KeptFile.CopyOf(Extension)).Select(copy => copy.FullName[..^(copy.Extension.Length)]);
            return folder.GetFileSystemInfos("*" + Extension).Select(entry => entry.FullName).Union(copies).Order(StringComparer.Ordinal);
        }

        private static XElement ReadKey(byte[] bytes)
        {
            var key = XElement.Load(new MemoryStream(bytes));
            return key.Name.LocalName == "key" ? key : throw new InvalidDataException($"It holds <{key.Name.LocalName}>, not a key.");
        }
    }
}
