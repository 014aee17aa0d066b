/*
 * Starts the login flow once the packages and tables are ready. StartUp calls InitGameLogic,
 * OpenGame and Login in that order, while the relogin event leads to ReLogin, which shows the
 * login panel again and repeats the first and last of these without another OpenGame request. The
 * reply to OpenGame comes back separately through OnOpenGame, so Login does not wait for it.
 */
using Game.Mokko;
using Message;
using Zarquet;

// The hand-over to the login flow, at the first start and after each forced return.
public sealed partial class GameEntrance
{
    public void InitGameLogic() => UIKit.OpenPanel<UIClickEffectPanel>(UILevel.AlwayTop);

    public void OpenGame() =>
        HttpRequest.Instance.Post(MessageType.OpenGame, null, OnOpenGame, null, UIManager.TipType.ShowNothing, true, false);

    public void Login()
    {
        WebSocketController.Instance.InitConfig();
        TapSDKMgr.Instance.CheckLoginState();
    }

    public void ReLogin()
    {
        loginNewPanel.Node.Active = true;
        loginNewPanel.Register_GET_USERDATA_AFTER_LOGIN();
        InitGameLogic();
        Login();
    }

    public void OPEN_WEBSOCKET() => WebSocketController.Instance.SendSocketConnect();

    /// <summary>Side guides watch the opening of panels themselves, so there is nothing to do here.</summary>
    public void HandleScatterPanelOnPanelOpen() { }

    private void OnOpenGame(Response response)
    {
        // The data is parsed as an OpenGameResponse only on success; with other codes it is left
        // unread.
        if (response.Code == Response.Types.Code.Success)
        {
            GameMokko.Interface.GetModel<LoginModel>().HandleOpenGameResponse(OpenGameResponse.Parser.ParseFrom(response.Data));
        }

        Log.Info("OpenGame.code====" + response.Code);
        if (response.Code == Response.Types.Code.OldVersion) RefuseOldVersion();
    }

    /// <summary>
    /// Entry is forbidden before the dialog opens, and the confirm button only closes the dialog,
    /// so confirming does not let the player in.
    /// </summary>
    private void RefuseOldVersion()
    {
        loginNewPanel.ForbidEntering();
        UIKit.OpenPanel<UIConfirmPanel_OneBtn>(new UIConfirmPanel_OneBtnData
        {
            id_confirm = Texts.Confirm,
            id_title = Texts.OldVersionTitle,
            id_des = Texts.OldVersionDescription,
            OnConfrimBtnClick = UIKit.ClosePanel<UIConfirmPanel_OneBtn>,
        });
    }
}
