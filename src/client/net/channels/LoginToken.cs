namespace Game.Mokko;

/// <summary>
/// The token that every envelope carries, and a guest's only identity. It is a preference with an encrypted value.
/// </summary>
public static class LoginToken
{
    public const string Key = "guestUserToken";

    /// <summary>Empty when none is stored, or the stored one does not decrypt.</summary>
    public static string Value
    {
        get => Host.Current.Get<Decrypted>().Of(Preferences.GetString(Key));
        set
        {
            Preferences.SetString(Key, ProtectedStorage.Protect(Key, value));
            Preferences.Save();
        }
    }

    /// <summary>
    /// A sign-in was stored but can no longer be read: the preferences that held it, or the key that decrypts it, were
    /// damaged with their copies. Play then makes a new guest.
    /// </summary>
    public static bool IsLost => Value.Length == 0 && (Preferences.GetString(Key).Length > 0 || Preferences.WereLost);

    private sealed class Decrypted
    {
        private string cipher = "";
        private string token = "";

        public string Of(string stored)
        {
            if (stored != cipher)
            {
                (cipher, token) = (stored, stored.Length == 0 ? "" : ProtectedStorage.Unprotect(Key, stored) ?? "");
            }
            return token;
        }
    }
}
