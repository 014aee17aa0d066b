using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

// However a round ends on the main screen (leaving the result, a next level that does not start, giving up), the server
// hears that the player is back: the map may have changed meanwhile, and its answer brings the map as it is now.
public sealed partial class UIMiniGameRoundPanel
{
    /// <summary>Closes the round screen for the main screen and tells the server, once; nothing when no round is open.</summary>
    public static void BackToMainScreen()
    {
        if (UIKit.GetPanel<UIMiniGameRoundPanel>() is not { State: PanelState.Opening }) return;
        HttpRequest.Send(MessageType.EnterMainScene, tips: UIManager.TipType.ShowLoading);
        UIKit.ClosePanel<UIMiniGameRoundPanel>();
    }
}
