using Game.Mokko.Guide;
using GameLogic;
using Message;
using UI.Achievement;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Runs the main scene from its panel: it places the figures, forwards red points to the map, shows what piled up while
/// the player was elsewhere, and sends the companion on trips. Nothing runs per frame; all of it hangs on start, bus keys
/// and timers.
/// </summary>
public sealed partial class MainScenePanelController : Component
{
    private const float FirstPopUpDelay = 1;
    private const uint GuideStepOfMiniGame = 7;
    private const uint LastGuidedMiniGameLevel = 1004;

    private bool guidePanelChecked;

    /// <summary>The prop job as last announced by the props.</summary>
    public PlayGameState curPlayGameState { get; private set; } = PlayGameState.None;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();
    private static GuideModel Guide => GameMokko.Interface.GetModel<GuideModel>();

    protected override void Start()
    {
        // No trip outlives the scene that began it: a departure cut off by a killed game left its mark in the preferences,
        // and would otherwise keep the props from working until the next departure ended.
        LocalSettingHelper.SetBool(Const.PLAY_TRAVELING_ANI, false);
        UIManager.Instance.IsMouseEnable = false;
        Node.GetOrAdd<RefreshUserController>();
        Register();
        UIKit.OpenPanel<UIAITopPanel>(UILevel.Const);
        UIKit.OpenPanel<UIAchievementCompletedPopPanel>(UILevel.Const);
        UpdateMainScene();
        OpenGuidePanel();
        CheckSeasonPopUp();
        CheckNextMomentIsHappen();
        this.AfterReal(FirstPopUpDelay, CheckPopUp);
        if (Guide.CheckInGuide() && Guide.stepId >= GuideStepOfMiniGame && Player.CrystalGameCurrentLevel <= LastGuidedMiniGameLevel)
        {
            // The menu wires its mini-game button when it starts, which is after this.
            this.NextFrame(() => UIManager.Instance.OpenMiniGame());
        }
        HttpRequest.Instance.Post(MessageType.EnterMainScene, tiptype: UIManager.TipType.ShowLoading);
    }

    protected override void OnDestroy() => Leave();

    /// <summary>Ends the trip and gives the figures back while the map still holds them; closing the panel leaves, too.</summary>
    internal void Leave()
    {
        StopTrip();
        TimeCallBack.StopAllSelf(momentTimer);
        if (mokkoObject != null && AssembleMokkoManager.Existing != null) AssembleMokkoManager.Instance.ReleaseMokko(mokkoObject);
        mokkoObject = null;
        ReleaseNpcs();
    }

    private void Register()
    {
        this.Listen(Const.Reconnect_Websocket, OnWebSocketReconnected);
        this.Listen(Const.EVENT_REFRESH, UpdateChatMomentsRedPoint);
        this.Listen<uint>(Const.LIST2INFO_SWITCHMAINMOKKO, OnSwitchMokko);
        this.Listen(Const.USER_INFO_UPDATE, UpdateMainScene);
        this.Listen(Const.USER_INFO_UPDATE, OpenGuidePanel);
        this.Listen(Const.MOKKO_SKIN_CHANGED, OnMokkoSkinChanged);
        this.Listen(Const.UPDATE_MAIL_EVENT, UpdateMailRedPoint);
        this.Listen(Const.DECORATION_DRAW_SHOP_INFO_UPDATED, UpdateShopRed);
        this.Listen(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL, UpdateMainScene);
        this.Listen(Const.ON_PANEL_CLOSE, CheckPopUp);
        this.Listen(Const.ON_PANEL_OPEN, CheckMomentTime);
        this.Listen(Const.WEBSOCKET_REFRESH_ITEM, CheckPopUp);
        this.Listen(Const.EVENT_GETPHOTOGIFT_KEY, UpdatePlayerInfoRedByGift);
        this.Listen<PlayGameState>(Const.JUMP_GAME_STATE_KEY, OnJumpGameStateChange);
        this.Listen<List<RecentGetItemInfo>>(Const.GET_REWARD_ITEM, GetRewardItems);
        this.Listen<List<RecentGetItemInfo>>(Const.GET_CURRENCY_ITEM, GetCurrencyItems);
    }

    // A new connection is nobody's until the server is told whose it is.
    private static void OnWebSocketReconnected() => WebSocketController.Instance.SendSocketConnect();

    private void UpdateMainScene()
    {
        UpdateMokkos();
        UpdateNPC();
        UpdateChatMomentsRedPoint();
        UpdateMailRedPoint();
        UpdateMokkoLifeTipPanel();
        UpdateShopRed();
        UIManager.Instance.HideCommonLoading();
    }

    /// <summary>Once per scene: the tutorial takes over, or else the map may be dragged.</summary>
    private void OpenGuidePanel()
    {
        if (guidePanelChecked) return;
        guidePanelChecked = true;
        if (Guide.stepId != 0 && GameConfig.Instance.enableGuide) UIKit.OpenPanel<UIGuidePanel>(UILevel.Guide);
        else UIManager.Instance.IsMouseEnable = true;
    }

    private void OnSwitchMokko(uint mokkoId)
    {
        eventTimeStampList.Clear();
        UpdateChatMomentsRedPoint();
    }

    // Nothing in the game sends this; it only keeps the player-info mark up to date.
    private static void UpdatePlayerInfoRedByGift() => Player.GetPlayerInfoRed();

    private void OnJumpGameStateChange(PlayGameState state)
    {
        curPlayGameState = state;
        Log.Info("OnJumpGameStateChange======" + state);
    }
}
