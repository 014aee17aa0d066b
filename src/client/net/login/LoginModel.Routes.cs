using Google.Protobuf;
using Message;
using Zarquet;

namespace Game.Mokko;

// From a credential to a reply with a token. Every step that fails, refused or lost, ends in a way out for the player.
public sealed partial class LoginModel
{
    /// <summary>In a login reply, stands for the login server's own address.</summary>
    private const string SameServer = "same";

    /// <summary>Logs in with the platform account where the server list allows that, and else as a guest.</summary>
    public void SendLoginRequest()
    {
        if (UILoginNewPanel.TapTapLoginEnabled) LogInWithPlatform();
        else LogIn(MessageType.Login, new LoginRequest { DeviceCode = CTools.UserID, Token = LoginToken.Value },
            new RegisterRequest());
    }

    /// <param name="account">The account's name; an unknown one is registered.</param>
    /// <param name="password">Its password.</param>
    /// <param name="callback">Gets a refused login or registration, or else the token's confirmation.</param>
    /// <param name="broken">Runs instead when a request was lost or the token was not confirmed.</param>
    public void SendAccountPasswordLoginRequest(string account, string password, Action<Response> callback, Action? broken = null)
    {
        var login = HttpRequest.Send(
            MessageType.Login, new LoginRequest { DeviceCode = CTools.UserID, Username = account, Password = password });
        ReportFailure(login).OnSuccess<LoginResponse>(answer =>
        {
            UIAccountLoginPanel.LoginResponse = answer;
            UseServers(answer);
            if (answer.Userid != 0) Confirm();
            else Register(answer, new RegisterRequest(), call => ReportFailure(call).OnSuccess(Confirm));
        });

        void Confirm() => HttpRequest.Instance.ConfirmToken(login.Reply!, callback, broken);

        ServerCall ReportFailure(ServerCall call) => call.OnFailure(() =>
        {
            if (call.Reply is { IsSuccess: false } refusal)
            {
                callback(refusal);
                return;
            }
            broken?.Invoke();
            if (!call.Unreached) return;

            // The question stands on the title, under the account panel, which the choices bring back.
            UIKit.ClosePanel<UIAccountLoginPanel>();
            GameEntrance.Instance.AskAgainAfterLostLogin();
        });
    }

    /// <summary>Takes the login panel from waiting back to its choices.</summary>
    internal static void OfferChoices() => Bus.Send(Const.EVENT_LOGIN_SHOW_TAP);

    private void LogInWithPlatform()
    {
        if (TapSDKMgr.Instance.CurTapAccount is not { } account)
        {
            Log.Info("tap need relogin");
            TapSDKMgr.Instance.Logout();
            OfferChoices();
            return;
        }

        var keys = new TapTapLoginInfo { Kid = account.kid, Mackey = account.macKey }.ToByteString();
        LogIn(
            MessageType.OauthLogin,
            new OauthLoginRequest { Type = OauthType.OauthTapTap, Data = keys },
            new RegisterRequest { Type = OauthType.OauthTapTap, Data = keys });
    }

    private void LogIn(MessageType type, IMessage request, RegisterRequest registration)
    {
        var login = HttpRequest.Send(type, request);
        login.OnFailure(() => Failed(login)).OnSuccess<LoginResponse>(answer =>
        {
            UseServers(answer);
            if (answer.Userid != 0) GoOn(login);
            else Register(answer, registration, call => call.OnFailure(() => Failed(call)).OnSuccess<LoginResponse>(_ => GoOn(call)));
        });

        void GoOn(ServerCall answered) => HttpRequest.Instance.OnLoginResponse(answered.Reply!, type);

        // A server that could not be reached leads to the question whether to read the server list again; else the choices.
        static void Failed(ServerCall call)
        {
            if (call.Unreached) GameEntrance.Instance.AskAgainAfterLostLogin();
            else OfferChoices();
        }
    }

    // The registration carries the token of the login that invited it, which only this device was handed.
    private void Register(LoginResponse invitation, RegisterRequest request, Action<ServerCall> follow)
    {
        if (NeedWhitelistCheck) UIKit.OpenPanel<UIWhiteListCheckPanel>(new UIWhiteListCheckPanelData { ActionCheck = Send });
        else Send("");

        void Send(string email)
        {
            request.Language = UserLanguage.ZhCn;
            request.Email = email;
            follow(HttpRequest.SendWith(invitation.Token, MessageType.Register, request));
        }
    }

    private static void UseServers(LoginResponse answer)
    {
        Log.Info($"Login reply: user {answer.Userid}, game server {answer.ServerUrl}");
        var http = HttpRequest.Instance;
        http.ServerIP = answer.ServerUrl == SameServer ? http.LoginServerIP : answer.ServerUrl;
        WebSocketController.Instance.ServerIP = answer.SocketUrl == SameServer ? http.LoginServerIP : answer.SocketUrl;
        WebSocketController.Instance.StartWebSocket();
    }
}
