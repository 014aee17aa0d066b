namespace Game.Mokko;

// The panel's steps in the login flow.
public sealed partial class UILoginNewPanel
{
    /// <summary>Prepares for logging in again after a forced return.</summary>
    public void Register_GET_USERDATA_AFTER_LOGIN() => ShowBtns(false);

    protected override void Start() => this.Listen(Const.EVENT_LOGIN_SHOW_TAP, ShowLoginMethods);

    private void ShowLoginMethods()
    {
        ShowBtns(true);
        if (AccountLoginEnabled || TapTapLoginEnabled) ShowRouteButtons();
        else ShowAccountLabel(Preferences.GetString("guestUserId"));
    }
}
