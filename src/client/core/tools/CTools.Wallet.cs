/*
 * Encrypts two wallet secrets and stores them in Preferences, each under a key that starts with
 * the account id. The cipher key and the IV are drawn at random on first use and kept in
 * ProtectedStorage under names without an account id, so the accounts on a device share them.
 * Reading reverses the path and gives an empty string when decryption fails.
 */
using System.Security.Cryptography;
using System.Text;
using Game.Mokko;

// The wallet's secrets, kept encrypted for each account.
public static partial class CTools
{
    /// <summary>
    /// This name and the next are parts of the stored keys, so changing one leaves existing records
    /// unfound.
    /// </summary>
    private const string WalletPrivateKey = "WalletPrivateKey";
    private const string WalletOperationPassword = "WalletOperationPassword";
    private const string CipherAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
    /// <summary>
    /// The alphabet is ASCII, so 16 characters become 16 UTF-8 bytes, the size of an AES-128 key
    /// and of a CBC IV.
    /// </summary>
    private const int CipherTextLength = 16;

    private static string AccountId => GameMokko.Interface.GetModel<LoginModel>().mId;
    private static string WalletCipherKey => CipherSecret("WalletCipherKey");
    private static string WalletCipherIV => CipherSecret("WalletCipherIV");

    /// <summary>AES-128 in CBC mode, as Base64. The key and the IV are 16 characters each.</summary>
    public static string ASEEncrypt(string plainText, string key, string iv)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), Encoding.UTF8.GetBytes(iv)));
    }

    /// <summary>
    /// Text that is not Base64 throws FormatException, and bad padding CryptographicException;
    /// ReadWalletSecret catches both, other callers must do so themselves.
    /// </summary>
    public static string ASEDecrypt(string cipherText, string key, string iv)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), Encoding.UTF8.GetBytes(iv)));
    }

    public static void SetPlayerPrivateKey(string privateKey) => StoreWalletSecret(AccountId + WalletPrivateKey, privateKey);

    /// <summary>Empty when none is stored, or it can no longer be decrypted.</summary>
    public static string GetPlayerPrivateKey() => ReadWalletSecret(AccountId + WalletPrivateKey);

    public static void SetPlayerWalletOperationPassword(string password)
    {
        Log.Info("Set WalletOperationPassword : " + AccountId + WalletOperationPassword);
        StoreWalletSecret(AccountId + WalletOperationPassword, password);
    }

    /// <inheritdoc cref="GetPlayerPrivateKey"/>
    public static string GetPlayerWalletOperationPassword()
    {
        Log.Info("Get WalletOperationPassword : " + AccountId + WalletOperationPassword);
        return ReadWalletSecret(AccountId + WalletOperationPassword);
    }

    /// <summary>
    /// The caller owns the result and disposes it.
    /// </summary>
    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    private static void StoreWalletSecret(string key, string secret) =>
        Preferences.SetString(key, ASEEncrypt(secret, WalletCipherKey, WalletCipherIV));

    private static string ReadWalletSecret(string key)
    {
        try
        {
            var stored = Preferences.GetString(key);
            // Padding makes even an empty secret encrypt to a full block, so an empty record can
            // only mean that nothing is stored.
            return stored.Length > 0 ? ASEDecrypt(stored, WalletCipherKey, WalletCipherIV) : "";
        }
        catch (Exception problem) when (problem is CryptographicException or FormatException)
        {
            // The record stays in place until the next store overwrites it.
            Log.Warning($"The preference \"{key}\" cannot be decrypted.");
            return "";
        }
    }

    /// <summary>Drawn once for each device, so that the program itself holds no key.</summary>
    private static string CipherSecret(string name)
    {
        // A value of another length counts as missing and is replaced, after which records
        // encrypted with the old one can no longer be read.
        if (ProtectedStorage.GetString(name) is { Length: CipherTextLength } stored) return stored;
        var secret = RandomNumberGenerator.GetString(CipherAlphabet, CipherTextLength);
        ProtectedStorage.SetString(name, secret);
        return secret;
    }
}
