/*
 * Remembers one account between runs, with the password apart from the name and the automatic
 * login flag. The account panel calls Keep after a confirmed login, and the title screen calls
 * Forget when an automatic login is refused.
 */
namespace Game.Mokko;

/// <summary>The account that last logged in on this device. Its password is kept in protected storage.</summary>
public static class SavedAccount
{
    public static string Name => Preferences.GetString(Const.AccountLoginAccountKey);

    public static string Password => ProtectedStorage.GetString(Const.AccountLoginPasswordKey);

    /// <summary>
    /// Clearing this alone leaves name and password in place, so the account panel can still fill
    /// its fields.
    /// </summary>
    public static bool LogsInAutomatically
    {
        get => Preferences.GetInt(Const.AutoLoginWithAccountAndPasswordKey) != 0;
        set => Preferences.SetInt(Const.AutoLoginWithAccountAndPasswordKey, value ? 1 : 0);
    }

    public static void Keep(string name, string password, bool logsInAutomatically)
    {
        Preferences.SetString(Const.AccountLoginAccountKey, name);
        ProtectedStorage.SetString(Const.AccountLoginPasswordKey, password);
        LogsInAutomatically = logsInAutomatically;
        Preferences.Save();
    }

    public static void Forget()
    {
        Preferences.DeleteKey(Const.AccountLoginAccountKey);
        ProtectedStorage.DeleteKey(Const.AccountLoginPasswordKey);
        Preferences.DeleteKey(Const.AutoLoginWithAccountAndPasswordKey);
    }
}
