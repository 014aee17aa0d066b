namespace Game.Mokko;

// The ways into the game, as far as they are seen: the enter buttons, the route buttons and the account label.
public sealed partial class UILoginNewPanel
{
    private (string? Name, bool WithPrefix) shownAccount;

    [Bind] private Node enterPart = null!;
    [Bind] private Button btn_enter = null!;
    [Bind] private Button btn_enter_account = null!;
    [Bind] private Text accountUserNameTxt = null!;
    [Bind] private Node signInLostNote = null!;
    [Bind] private Node LoginBtnsRoot = null!;
    [Bind] private Button TapLoginBigBtn = null!;
    [Bind] private Button TapLoginSmallBtn = null!;
    [Bind] private Button AccountLoginBigBtn = null!;
    [Bind] private Button AccountLoginSmallBtn = null!;

    /// <summary>The server list allows logging in with an account and a password.</summary>
    public static bool AccountLoginEnabled
    {
        get => Host.Current.Get<AllowedRoutes>().Account;
        set => Host.Current.Get<AllowedRoutes>().Account = value;
    }

    /// <summary>The server list allows logging in with a platform account.</summary>
    public static bool TapTapLoginEnabled
    {
        get => Host.Current.Get<AllowedRoutes>().TapTap;
        set => Host.Current.Get<AllowedRoutes>().TapTap = value;
    }

    /// <summary>Hides both enter buttons for good, whatever shows them later.</summary>
    public void ForbidEntering() => enterPart.Active = false;

    /// <summary>Shows a large button for the only allowed route, or a small one for each of the two.</summary>
    public void ShowRouteButtons()
    {
        btn_enter.Node.Active = btn_enter_account.Node.Active = false;
        LoginBtnsRoot.Active = true;
        TapLoginBigBtn.Node.Active = TapTapLoginEnabled && !AccountLoginEnabled;
        AccountLoginBigBtn.Node.Active = AccountLoginEnabled && !TapTapLoginEnabled;
        TapLoginSmallBtn.Node.Active = AccountLoginSmallBtn.Node.Active = AccountLoginEnabled && TapTapLoginEnabled;
    }

    /// <summary>Says who is about to enter; hides the label when there is no name.</summary>
    public void ShowAccountLabel(string? name, bool withPrefix = true)
    {
        shownAccount = (name, withPrefix);
        accountUserNameTxt.Value = withPrefix ? Texts.CurrentAccount.ToLanguage(name) : name ?? "";
        accountUserNameTxt.Node.Parent!.Active = !string.IsNullOrEmpty(name);
    }

    private sealed class AllowedRoutes
    {
        public bool Account { get; set; }
        public bool TapTap { get; set; }
    }
}
