/*
 * Collects the account's credentials and passes them to LoginModel, which logs in or registers and
 * then confirms the token. An answer, good or refused, arrives in OnAnswer and closes the panel,
 * while a lost request only frees the login button. On success the account is saved and the
 * opener's callback runs. The login reply itself is left in LoginResponse for the title screen.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>Asks for an account name and a password, and logs in with them.</summary>
public sealed class UIAccountLoginPanel : UIPanel<UIAccountLoginPanel.PanelData>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button loginBtn = null!;
    [Bind] private InputField accountInput = null!;
    [Bind] private InputField passwordInput = null!;
    [Bind] private Button passwordInputOn = null!;
    [Bind] private Button passwordInputOff = null!;
    [Bind] private Toggle agreementToggle = null!;
    [Bind] private Text agreementText = null!;
    [Bind] private Toggle autoLoginToggle = null!;

    /// <summary>The last successful account login. Without a birthday in it, the real-name check is still to come.</summary>
    public static LoginResponse? LoginResponse
    {
        // Kept with the current host and not in the panel, so it can be read after the panel has
        // closed.
        get => Host.Current.Get<LastLogin>().Reply;
        set => Host.Current.Get<LastLogin>().Reply = value;
    }

    public void SetPasswordType(bool show)
    {
        passwordInputOff.Node.Active = show;
        passwordInputOn.Node.Active = !show;
        passwordInput.Password = !show;
    }

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        passwordInputOn.Clicked += () => SetPasswordType(true);
        passwordInputOff.Clicked += () => SetPasswordType(false);
        loginBtn.Clicked += LogIn;
        passwordInput.Submitted += _ => LogIn();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Each opening starts with a hidden password and the agreement unticked, so consent is
        // given anew even when the saved account fills the fields.
        SetPasswordType(false);
        agreementToggle.IsOn = false;
        autoLoginToggle.IsOn = true;
        accountInput.Value = SavedAccount.Name;
        passwordInput.Value = SavedAccount.Password;
        agreementText.Value = Texts.Agreement.ToLanguage(Const.termsofServiceWebSite, Const.privacyPolicyWebSite);
    }

    private void LogIn()
    {
        // Submitting the password field calls this without the button, so the button's state also
        // serves as the mark of a login under way.
        if (!loginBtn.Interactable) return;
        if (!agreementToggle.IsOn)
        {
            UIManager.Instance.ShowTips(Texts.AgreeFirst.ToLanguage());
            return;
        }

        var (account, password) = (accountInput.Value, passwordInput.Value);
        loginBtn.Interactable = false;
        GameMokko.Interface.GetModel<LoginModel>().SendAccountPasswordLoginRequest(
            account, password, reply => OnAnswer(reply, account, password), broken: () => loginBtn.Interactable = true);
    }

    private void OnAnswer(Response reply, string account, string password)
    {
        // A refusal with another code closes the panel without a tip.
        if (reply.Code == Response.Types.Code.ErrorUsernameOrPassword)
        {
            UIManager.Instance.ShowTips(Texts.WrongPassword.ToLanguage());
        }
        if (reply.IsSuccess)
        {
            // Saved before the callback, because the title screen's callback reads
            // SavedAccount.Name for its label.
            SavedAccount.Keep(account, password, autoLoginToggle.IsOn);
            Data.OnAccountLoginCallback?.Invoke(reply);
        }

        CloseSelf();
    }

    public sealed class PanelData : UIPanelData
    {
        public Action<Response>? OnAccountLoginCallback;
    }

    private sealed class LastLogin
    {
        public LoginResponse? Reply { get; set; }
    }
}
