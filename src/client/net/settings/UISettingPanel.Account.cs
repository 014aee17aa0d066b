/*
 * Wires the buttons that open web pages or switch the account, and fills the rows that tell which
 * service the player is signed in with. InitAccount runs from the panel's OnInit, so the rows show
 * the sign-in state of that moment. Deletion itself is left to a web page, which gets the user id
 * and the server address in its query.
 */
using Game.Mokko;
using GameLogic;
using GameLogic.Utils;

namespace UI.Setting;

// What leads out of the game: other accounts and web pages.
public sealed partial class UISettingPanel
{
    [Bind] private readonly SerializableDictionary<AccountType, AccountBindNode> accountBindNodes = new();
    [Bind] private Button deleteAccountBtn = null!;
    [Bind] private Button switchAccountBtn = null!;
    [Bind] private Button[] policyBtns = null!;
    [Bind] private Button[] siteBtns = null!;

    private void InitAccount()
    {
        deleteAccountBtn.Clicked += OpenDeletionPage;
        switchAccountBtn.Clicked += SwitchAccount;
        foreach (var link in policyBtns) link.Clicked += () => Host.Current.OpenUrl(GameConfig.Instance.PolicyPage);
        foreach (var link in siteBtns) link.Clicked += () => Host.Current.OpenUrl(GameConfig.Instance.OfficialSite);
        foreach (var (_, row) in accountBindNodes) row.Show(IsSignedIn(row.accountType));
    }

    /// <summary>
    /// Only TapTap can yield true, and only while its SDK holds an account; a row for any other
    /// service reads as not signed in.
    /// </summary>
    private static bool IsSignedIn(AccountType type) => type == AccountType.TapTap && TapSDKMgr.Instance.CurTapAccount != null;

    private static void OpenDeletionPage()
    {
        var server = HttpRequest.Instance.ServerIP;
        var config = GameConfig.Instance;
        var isSecure = server.StartsWith("https", StringComparison.Ordinal);
        var page = isSecure ? config.SecureDeleteAccountPage : config.DeleteAccountPage;
        // The address is escaped because it stands inside a query: a colon becomes %3A and a slash
        // %2F.
        Host.Current.OpenUrl($"{page}?account={UserId}&apiserver={Uri.EscapeDataString(server)}");
    }

    private static void SwitchAccount()
    {
        // Signs out before Back2LoginScene closes all panels, this one included.
        TapSDKMgr.Instance.Logout();
        WebSocketController.Instance.Back2LoginScene();
    }
}
