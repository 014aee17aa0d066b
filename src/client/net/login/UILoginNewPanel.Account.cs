/*
 * Leads an account player from a confirmed token to the game login. Both the panel and the saved
 * account end in ShowAccountEnterButton, and its click runs EnterWithAccount. Refusals return to
 * ShowLoginMethods, after the automatic login has been switched off.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

// The account route: a login by hand or with the saved account, then the real-name gate, then the game login.
public sealed partial class UILoginNewPanel
{
    private void OpenAccountPanel() => UIKit.OpenPanel<UIAccountLoginPanel>(
        new UIAccountLoginPanel.PanelData { OnAccountLoginCallback = _ => ShowAccountEnterButton(isAutomatic: false) });

    // A lost request says nothing about the password, so it is kept; trying again at once would only loop.
    private void LogInWithSavedAccount() =>
        Model.SendAccountPasswordLoginRequest(
            SavedAccount.Name, SavedAccount.Password, OnAutomaticLogin, broken: ShowRouteButtons);

    private void OnAutomaticLogin(Response reply)
    {
        if (reply.IsSuccess)
        {
            ShowAccountEnterButton(isAutomatic: true);
            return;
        }

        // Dropping the account also drops the automatic login flag, so that ShowLoginMethods does
        // not send the refused password again.
        SavedAccount.Forget();
        ShowLoginMethods();
    }

    private void ShowAccountEnterButton(bool isAutomatic)
    {
        ShowEnterButton(SavedAccount.Name);
        // An automatic login shows the nickname in place of the account name, if the reply has
        // one.
        if (isAutomatic && UIAccountLoginPanel.LoginResponse?.Nickname is { Length: > 0 } nickname)
        {
            ShowAccountLabel(nickname, withPrefix: false);
        }
        // ShowEnterButton serves the other routes too, so the account's own button is swapped in
        // after it.
        btn_enter.Node.Active = false;
        btn_enter_account.Node.Active = true;
        btn_enter_account.SetAction(() => EnterWithAccount(isAutomatic));
    }

    private void EnterWithAccount(bool isAutomatic)
    {
        // Without a birthday no game login is sent; the next click tests the reply again.
        if (UIAccountLoginPanel.LoginResponse?.Birthday == null)
        {
            UIKit.OpenPanel<UIRealNameVerificationPanel>();
            return;
        }

        if (isAutomatic) ReportProgress(0);
        var login = HttpRequest.Send(MessageType.LoginGame).Holding(btn_enter_account);
        login.OnRefused(code => OnAccountEntryRefused(code, isAutomatic)).OnSuccess<LoginResponse>(_ =>
        {
            // By hand, progress starts only once the game login is accepted; an automatic login
            // reports it before sending.
            if (!isAutomatic) ReportProgress(0);
            ShowBtns(false);
            HttpRequest.Instance.OnLoginGameResponse(login.Reply!);
        });
    }

    private void OnAccountEntryRefused(Response.Types.Code code, bool isAutomatic)
    {
        if (code == Response.Types.Code.AntiAddictionBlocked && !isAutomatic)
        {
            UIManager.Instance.OpenSimpleInfoPanel(Texts.PlayTimeTitle.ToLanguage(), Texts.OutsidePlayTime.ToLanguage());
        }

        // Has to precede ShowLoginMethods, which would otherwise start the same login again. Name
        // and password stay saved.
        SavedAccount.LogsInAutomatically = false;
        ShowLoginMethods();
    }
}
