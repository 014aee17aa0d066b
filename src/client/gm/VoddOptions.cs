/*
 * Holds the values and actions behind the debug page. Settings such as the time scale pass
 * straight through to where they live, while the counts and item types stay in this object until
 * an action reads them. The item actions turn table rows or owned items into command lines, which
 * SendInTurn posts to the server one by one.
 */
using Game.Mokko;

/// <summary>The debug options, which <see cref="VoddOptionsPage"/> shows beside the console.</summary>
public sealed class VoddOptions
{
    private const float FastestTime = 10;
    private const int EveryItemType = 0;
    private const string AccountLoginKey = "AccountLogin";
    private const string KeychainIdKey = "UUID";

    public static VoddOptions Current => Host.Current.Get<VoddOptions>();

    public float TimeScale
    {
        get => Time.Scale;
        set => Time.Scale = Math.Clamp(value, 0, FastestTime);
    }

    public int AddCount { get; set; }

    public int AddItemType { get; set; }

    /// <summary>0 stands for every type.</summary>
    public int ClearItemType { get; set; }

    public bool AccountLogin
    {
        // Any stored value other than 1 reads as off.
        get => Preferences.GetInt(AccountLoginKey) == 1;
        set => LocalSettingHelper.SetBool(AccountLoginKey, value);
    }

    public bool ForceRelease
    {
        get => CTools.ForceToRelease;
        set => CTools.ForceToRelease = value;
    }

    private static TableSet Tables => DataManager.Instance.Tables;

    /// <summary>
    /// With AddItemType 3 and AddCount 5, an item of type 3 with id 12 gives "get_item=12=5".
    /// </summary>
    public void AddAllItems() => SendInTurn(Tables.All<ItemJson>()
        .Where(item => item.type == AddItemType)
        .Select(item => $"get_item={item.id}={AddCount}"));

    /// <summary>
    /// Takes away what is owned by adding its negative: 7 of item 12 give "get_item=12=-7". An item
    /// missing from the table has no type, so only the setting for every type reaches it.
    /// </summary>
    public void ClearAllItems() => SendInTurn(GameMokko.Interface.GetModel<UserInfoModel>().Items
        .Where(item => ClearItemType == EveryItemType || Tables.Find<ItemJson>(item.ItemID)?.type == ClearItemType)
        .Select(item => $"get_item={item.ItemID}=-{item.Count}"));

    /// <summary>Spoils the stored guest, so that the next start meets an account that the server does not know.</summary>
    public void DestroyAccount()
    {
        Preferences.SetString(LoginModel.GuestUserIdKey, "destroyed");
        Preferences.SetString(LoginToken.Key, "gone0");
        Preferences.SetString("id", "nowhere");
    }

    public void ClearPlayerPrefs() => Preferences.DeleteAll();

    public void ClearAllAIChatTxt() => DeviceData.DeleteChatLogs();

    public void ClearKeyChains() => ProtectedStorage.DeleteKey(KeychainIdKey);

    private static void SendInTurn(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            // The first line goes out after 0.1 s and the third after 0.3 s. The host runs the
            // timers, so they don't hang on the page.
            Host.Current.AfterReal((index + 1) * GMService.LineSeconds, () => GMService.PostGMCommand(line));
        }
    }
}
