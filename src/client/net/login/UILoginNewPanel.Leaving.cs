/*
 * Loads the main scene after a login and replaces the login panel with the first panel of the
 * game. OpenGetNewMokkoPanel starts the load and, once it is done, sends the scene-finished key
 * and then picks what the player sees. OnMainSceneLoaded fills the progress bar and starts the
 * short wait, after which LeaveLogin hides the panel and sends HandOverKey to run the waiting
 * listener.
 */
using System.Collections;
using Message;
using Zarquet;

namespace Game.Mokko;

// Loading the main scene behind the panel, and handing over to whatever the player should see first.
public sealed partial class UILoginNewPanel
{
    private const string MainScene = "MainSceneNew";
    private const string HandOverKey = Const.LOGINNEW2LOGINCONTROLLER_OPENGETNEWMOKKOPANEL;
    private const float LeaveSeconds = 0.5f;

    private Routine? leaving;

    private void OpenGetNewMokkoPanel(LoginResponse login)
    {
        // Clears a listener still registered under the key, so that a repeated call leaves one
        // handler and not two.
        this.StopListening(HandOverKey);
        var loading = Zibbets.LoadScene(MainScene);
        if (login.FirstMokkoCreated) UIManager.Instance.DestroyFirstChannelPanel();
        loading.WhenDone(() =>
        {
            // Sent before a HandOverKey listener exists, which works because LeaveLoginC sends
            // that key only after its wait. The last branch does not use the key and opens its
            // panel at once.
            Bus.Send(Const.MAINSCENE2LOGINNEW_LOADSCENEFINISHED, !login.FirstMokkoCreated);
            if (login.FirstMokkoCreated) this.Listen(HandOverKey, EventOpenMainScenePanel);
            else if (login.FirstMokkoInfo is { } proposal) this.Listen(HandOverKey, () => ResumeFirstCompanion(proposal));
            else CheckChatGuide();
        });
    }

    private static void EventOpenMainScenePanel() => UIKit.OpenPanel<MainScenePanel>();

    private static void ResumeFirstCompanion(FirstMokkoInfo proposal)
    {
        // An empty nickname gives GiveName with reConnect true; any other gives ConfirmMokko with
        // reConnect false.
        var isUnnamed = proposal.Nickname.Length == 0;
        var state = isUnnamed ? NewMokkoPanelState.GiveName : NewMokkoPanelState.ConfirmMokko;
        UIKit.OpenPanel<UIGetNewMokkoPanel>(UILevel.NetUI, new UIGetNewMokkoPanelData { mState = state, reConnect = isUnnamed });
    }

    // A script that has not begun is played; one left under way greets the player back before the questions.
    private static void CheckChatGuide()
    {
        // If the first table row has id 101, step 101 opens the intro, step 105 the start panel,
        // and step 0 the first channel panel.
        var step = GameMokko.Interface.GetModel<UserInfoModel>().chatGuideStep;
        if (step != 0 && step == DataManager.Instance.Tables.All<AiGuideJson>().FirstOrDefault()?.id) UIKit.OpenPanel<UIAIChatIntroPanel>();
        else if (step != 0) UIKit.OpenPanel<UIAIStartPanel>();
        else UIManager.Instance.OpenFirstChannelPanel(true);
    }

    private void OnMainSceneLoaded(bool isNewPlayer)
    {
        ReportProgress(1);
        Bus.Send(Const.USER_INFO_UPDATE);
        leaving = this.StartRoutine(LeaveLoginC());
    }

    private IEnumerator LeaveLoginC()
    {
        yield return Wait.Seconds(LeaveSeconds);
        LeaveLogin();
    }

    private void LeaveLogin()
    {
        Node.Active = false;
        SetLanguage();
        // Must come before StopListening, which would remove the handler that opens the next
        // panel.
        Bus.Send(HandOverKey);
        this.StopListening(HandOverKey);
        this.StopListening(Const.MAINSCENE2LOGINNEW_LOADSCENEFINISHED);
    }

    /// <summary>
    /// Nothing waits for the answer, and tips and error logs are turned off, so a failed update
    /// does not disturb the player entering the game.
    /// </summary>
    private static void SetLanguage() => HttpRequest.Instance.Post(
        MessageType.UpdateSettings,
        new UserSettings { Language = (UserLanguage)DataManager.Instance.Lang, PushSettings = CTools.GetGameSetting().settingScore },
        tiptype: UIManager.TipType.ShowNothing,
        hideLogError: true);
}
