/*
 * Runs the title screen's login from the offered routes to the first full player state.
 * ShowLoginMethods is the point of return: failed logins reach it through EVENT_LOGIN_SHOW_TAP,
 * and it picks the route again. The guest and platform routes go on through OnClickEnter, the
 * account route through its own button. All of them end in GET_USERDATA_AFTER_LOGIN, which takes
 * the state once until Register_GET_USERDATA_AFTER_LOGIN resets the flags.
 */
namespace Game.Mokko;

// From the choice of a route to the arrival of the player's state.
public sealed partial class UILoginNewPanel
{
    /// <summary>
    /// Progress runs from 0 at the start of entry to 0.3 with the open socket and 0.6 with the
    /// player's data.
    /// </summary>
    private const float SocketOpenProgress = 0.3f;
    private const float UserDataProgress = 0.6f;

    /// <summary>
    /// Set when the player's data has been taken, so that a repeated event does not fill the models
    /// twice.
    /// </summary>
    private bool getAllUserInfo;
    /// <summary>
    /// Blocks a second click on enter until the login methods are offered again.
    /// </summary>
    private bool clickEnter;

    private static LoginModel Model => GameMokko.Interface.GetModel<LoginModel>();

    /// <summary>Prepares for logging in again after a forced return.</summary>
    public void Register_GET_USERDATA_AFTER_LOGIN()
    {
        ShowBtns(false);
        LoginBtnsRoot.Active = getAllUserInfo = clickEnter = false;
        leaving?.Stop();
        // The last login stopped listening for the player's data, so a new one has to start again.
        ListenForEntry();
    }

    protected override void Start()
    {
        UIManager.Instance.OpenFirstChannelPanel(false);
        this.Listen(Const.OPEN_WEBSOCKET, () => ReportProgress(SocketOpenProgress));
        this.Listen(Const.EVENT_LOGIN_SHOW_TAP, ShowLoginMethods);
        this.Listen(Const.Event_CheckedCompliance_Success, OnCompliancePassed);
        ListenForEntry();
        LoginBtnsRoot.Active = false;
    }

    private static void ReportProgress(float reached) => Bus.Send(Const.REFRESH_LOGIN_PROGRESS, reached);

    private void ListenForEntry()
    {
        this.Listen(Const.GET_USERDATA_AFTER_LOGIN, GET_USERDATA_AFTER_LOGIN);
        this.Listen<bool>(Const.MAINSCENE2LOGINNEW_LOADSCENEFINISHED, OnMainSceneLoaded);
    }

    private void RegisterLoginBtn()
    {
        btn_enter.SetAction(OnClickEnter);
        TapLoginBigBtn.SetAction(SignInWithPlatform);
        TapLoginSmallBtn.SetAction(SignInWithPlatform);
        AccountLoginBigBtn.SetAction(OpenAccountPanel);
        AccountLoginSmallBtn.SetAction(OpenAccountPanel);
    }

    private void ShowLoginMethods()
    {
        FirstOpenings.PrepareOn(Node);
        clickEnter = false;
        ShowBtns(true);
        btn_enter.Node.Active = LoginBtnsRoot.Active = false;
        // The saved account goes first, then the route buttons if either route is enabled. With
        // both disabled only the guest button is left, even if an automatic login is still saved.
        if (AccountLoginEnabled && SavedAccount.LogsInAutomatically) LogInWithSavedAccount();
        else if (AccountLoginEnabled || TapTapLoginEnabled) ShowRouteButtons();
        else ShowGuestEnterButton();
    }

    // A guest whose token can no longer be read is told so, and offered no id that would not sign in.
    private void ShowGuestEnterButton()
    {
        var isLost = LoginToken.IsLost;
        // A null name stands for no id; the note below then explains why.
        ShowEnterButton(isLost ? null : Preferences.GetString(LoginModel.GuestUserIdKey));
        signInLostNote.Active = isLost;
    }

    private void ShowEnterButton(string? playerName)
    {
        ShowBtns(true);
        LoginBtnsRoot.Active = false;
        ShowAccountLabel(playerName);
    }

    private void SignInWithPlatform()
    {
        TapLoginBigBtn.Node.Active = false;
        TapSDKMgr.Instance.Login();
    }

    private void OnCompliancePassed() => ShowEnterButton(TapSDKMgr.Instance.CurTapAccount?.name);

    private void OnClickEnter()
    {
        if (clickEnter) return;
        clickEnter = true;
        ShowBtns(false);
        ReportProgress(0);
        Model.SendLoginRequest();
    }

    private void GET_USERDATA_AFTER_LOGIN()
    {
        // Data that arrives before OnLoginGameResponse has stored a reply is passed over, with the
        // listener left in place for the next event.
        if (getAllUserInfo || Model.loginResponse is not { } login) return;
        getAllUserInfo = true;
        this.StopListening(Const.GET_USERDATA_AFTER_LOGIN);
        ShowBtns(false);
        ReportProgress(UserDataProgress);
        // The command comes before the success event, so that the models are filled first.
        GameMokko.Interface.SendCommand(new LoginSuccessCommand(login, $"#{login.Userid}", login.Token));
        Bus.Send(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL);
        OpenGetNewMokkoPanel(login);
    }
}
