using Game.Mokko.MiniGame;
using Message;
using UI;
using UI.UIHome;
using Zarquet;

namespace Game.Mokko;

// The ways into the home, the mini game and the first companion's setup.
public sealed partial class UIManager
{
    private const string GameStartLocation = "New/Prefabs/hu/GameStart";

    private Node? gameStart;

    /// <summary>Draws the curtain, and runs the action while it hides the screen.</summary>
    public void OpenTransitionPanel(Action whileCovered)
    {
        UIKit.OpenPanel<UITransitionPanel>(UILevel.PopUI);
        this.AfterReal(UITransitionPanel.CoveredAfterSeconds, whileCovered);
    }

    public void OpenUIHomePanel() => OpenTransitionPanel(() => UIKit.OpenPanel<UIHomePanel>());

    public void CloseUIHomePanel() => OpenTransitionPanel(UIKit.ClosePanel<UIHomePanel>);

    /// <summary>Opens the map of the player's home, if the home is on the screen.</summary>
    public void OpenUIHomeMapPanel()
    {
        if (UIKit.GetPanel<UIHomePanel>() is not { Node.Active: true } home) return;
        UIKit.OpenPanel<UIHomeMapPanel>(new UIHomeMapPanel.UIHomeMapPanelData
        {
            Info = GameMokko.Interface.GetModel<HomeModel>().HomeInfo,
            PlayAnim = false,
            CurSceneID = home.CurSceneId,
        });
    }

    /// <summary>Presses the main screen's mini-game button, and says whether that asked the server for a round.</summary>
    public bool OpenMiniGame() => Host.Current.Stage.Find<MainUI>() is { } main && main.PressMiniGame();

    /// <summary>Fetches the friends who can be asked for plays, and lists them.</summary>
    public void OpenMiniGameAskPlayCountPanel() =>
        HttpRequest.Instance.Post(MessageType.WantGameCountList, null, ListFriendsToAsk, null, TipType.ShowLoading);

    /// <summary>Shows or hides the stage of the first companion's setup, which is made on first use.</summary>
    public void OpenFirstChannelPanel(bool show = false)
    {
        if (gameStart is not { IsAlive: true } && Zibbets.Load(GameStartLocation, out Template? template))
        {
            gameStart = template?.Instantiate();
        }

        CTools.SetObjectVisable(gameStart, show);
    }

    public void DestroyFirstChannelPanel()
    {
        gameStart?.Destroy();
        gameStart = null;
    }

    private static void ListFriendsToAsk(Response reply)
    {
        if (reply.Code != 0) return;
        var friends = WantGameCountListResponse.Parser.ParseFrom(reply.Data).Users;
        UIKit.OpenPanel<UIMiniGameAskPlayCountPanel>(new UIMiniGameAskPlayCountPanel.PanelData { Users = friends });
    }
}
