using Zarquet;

namespace Game.Mokko;

// The forced return to the login scene.
public sealed partial class WebSocketController
{
    private const string LoginScene = "LoginScene";

    /// <summary>Set from the start of a return until the frame after it.</summary>
    private bool disReconnect;

    /// <summary>Ends the session and starts the login again. Asking again while it is under way changes nothing.</summary>
    public void Back2LoginScene()
    {
        if (disReconnect) return;
        disReconnect = true;
        Preferences.SetInt(Const.AutoLoginWithAccountAndPasswordKey, 0);
        Preferences.Save();
        StopReconnecting();
        ForgetAttempts();
        StopHandshake();
        ForgetQuestions();
        DropSocket();
        UIKit.CloseAllPanels();
        Log.Guard(ClearAllModelData);
        Scenes.Load(LoginScene);
        this.NextFrame(ReLogin);
    }

    public void ClearAllModelData()
    {
        var game = GameMokko.Interface;
        game.GetModel<MailModel>().ClearData();
        game.GetModel<ChatMomentsModel>().Release();
        game.GetModel<ScarpBookModel>().Release();
        game.GetModel<AiChatModel>().Release();
    }

    private void ReLogin()
    {
        // The loss must be noticed while it still starts no reconnecting.
        CheckConnection();
        disReconnect = false;
        Bus.Send(Const.WEBSOCKET_RELOGIN);
    }
}
