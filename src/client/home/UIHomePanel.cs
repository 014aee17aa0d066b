/*
 * Opens, fills and closes the screen of the player's own home. OnInit fetches the models and
 * attaches the buttons, OnOpen resets the controls and listeners, and OnShow calls LoadHome with
 * the highest unlocked scene. LoadHome replaces the world if needed, then refreshes texts and
 * furniture and tells the server which scene was entered. WorldManager and CurSceneId are the
 * state that the build list, editing, photo and next-scene steps share. The world can be null, so
 * code that uses it has to check.
 */
using System.Globalization;
using Game.Mokko;
using GameLogic.Home;
using Mokko.Engine;
using UI.UIMain;
using Zarquet;

namespace UI.UIHome;

/// <summary>Which of the home's control sets is showing.</summary>
public enum HomePanelUIType
{
    None = 0,
    FurnitureUI = 1,
    EditUI = 2,
    /// <summary>
    /// SwitchUIRoot treats this as neither set: both end faded out and inactive, and the currency
    /// banner is switched off as well.
    /// </summary>
    BuildUI = 3,
}

/// <summary>
/// The player's own home: the world of one scene with its furniture and figures, the scene's name and progress, the build
/// list, the edit controls, and the two home-wide sequences, the level reward and the move on to the next scene.
/// </summary>
public sealed partial class UIHomePanel : UIPanel
{
    [Bind] private Button closeBtn = null!;
    [Bind] public Group UIRoot = null!;
    [Bind] public Group EditRoot = null!;
    [Bind] public Button applyBtn = null!;
    [Bind] public Button cancelBtn = null!;
    [Bind] public Button photoBtn = null!;
    [Bind] public Node Viewport = null!;
    [Bind] public ScrollView ScrollView = null!;
    [Bind] private Text homeNameTxt = null!;
    [Bind] private Text likedCount = null!;
    [Bind] private Button visitBtn = null!;
    [Bind] private Text coinBuffTxt = null!;
    [Bind] private Node effect1 = null!;
    [Bind] private Node effect2 = null!;
    [Bind] private Node tip = null!;
    [Bind] private Button coinBuffBtn = null!;
    [Bind] public Button buildConfirmBtn = null!;
    [Bind] private Node buildHint = null!;
    [Bind] private Text buildHintTxt = null!;
    [Bind] private Node bottomPart = null!;
    [Bind] private Node Anim = null!;
    [Bind] private Text homeInfomationNameTxt = null!;
    [Bind] private Node newSceneObject = null!;
    [Bind] private Button openMapBtn = null!;
    [Bind] public Button buildBtn = null!;
    [Bind] private Node buildRed = null!;
    [Bind] private Text buildRedTxt = null!;
    [Bind] private Text styleCountDesc = null!;
    [Bind] private Node buildPanel = null!;
    [Bind] private Button closeBuildBtn = null!;
    [Bind] private Button closeBuildBtn2 = null!;
    [Bind] private Node buildPanelContent = null!;
    [Bind] private CurrencyBannerController currencyBannerController = null!;
    [Bind] private Button likedIcon = null!;
    [Bind] private Template HeartVFX = null!;
    [Bind] private Node mask = null!;

    /// <summary>
    /// Fetched in OnInit, so it is null before that in spite of its declared type.
    /// </summary>
    private HomeModel _homeModel = null!;
    private UserInfoModel _userModel = null!;
    /// <summary>
    /// SwitchUIRoot compares against this to ignore a repeated request, and to decide whether the
    /// edit controls start their fade from full view.
    /// </summary>
    private HomePanelUIType _curUIType;

    /// <summary>
    /// Null before the first load, after DropWorld, and when the scene's template could not be
    /// loaded.
    /// </summary>
    public HomeWorldManager? WorldManager { get; private set; }

    /// <summary>The scene on view; 0 right after opening, so that the world is always made afresh.</summary>
    public uint CurSceneId { get; set; }

    public HomePanelUIType CurUIType => _curUIType;

    /// <summary>Whether the list of furniture to build is open.</summary>
    public bool IsBuildPanelShown => buildPanel.Active;

    private Node CurrencyBanner => currencyBannerController.Node;

    /// <summary>
    /// The handlers added here are not taken off again, so a second run on the same panel would
    /// make each click act twice.
    /// </summary>
    protected override void OnInit(IUIData? uiData)
    {
        _homeModel = GameMokko.Interface.GetModel<HomeModel>();
        _userModel = GameMokko.Interface.GetModel<UserInfoModel>();
        closeBtn.Clicked += UIManager.Instance.CloseUIHomePanel;
        applyBtn.Clicked += Apply;
        cancelBtn.Clicked += Cancel;
        photoBtn.Clicked += TakePhoto;
        visitBtn.Clicked += VisitRandomHome;
        coinBuffBtn.Clicked += ShowCoinTip;
        openMapBtn.Clicked += UIManager.Instance.OpenUIHomeMapPanel;
        buildBtn.Clicked += OpenBuildPanel;
        likedIcon.Clicked += ShowLikeHint;
        closeBuildBtn.Clicked += CloseBuildList;
        closeBuildBtn2.Clicked += CloseBuildList;
        InitBuildList();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        UIManager.Instance.IsMouseEnable = false;
        UIManager.Instance.SetCamera(false);
        bottomPart.Active = CurrencyBanner.Active = UIRoot.Node.Active = true;
        // The mask may still be on from a move to the next scene that was not finished with its
        // click.
        mask.Active = false;
        (UIRoot.Interactable, UIRoot.Node.Active) = (true, true);
        (EditRoot.Interactable, EditRoot.Node.Active) = (false, false);
        UIRoot.Alpha = 1;
        Anim.PlayClip(Clips.In);
        tip.Active = buildPanel.Active = buildHint.Active = false;
        CurSceneId = 0;
        this.Listen(Const.HOME_FURNITURE_RELOAD, () => ReloadFurniture(CurSceneId));
        // Any panel that closes may have been the one that blocked the next scene, so each closing
        // schedules another check.
        this.Listen(Const.ON_PANEL_CLOSE, CheckGoNextSceneLater);
        // A waiting reward goes first, and the check for the next scene follows when its panel is
        // closed.
        if (_homeModel.HasHomeCollectionReward) OpenLevelUp(CheckGoNextSceneLater);
        else CheckGoNextSceneLater();
    }

    protected override void OnShow() => LoadHome(_homeModel.SceneID);

    /// <summary>
    /// The mouse and camera switches belong to UIManager, not to this panel, so they must be turned
    /// back on here or they would stay off for the screens that follow.
    /// </summary>
    protected override void OnHide()
    {
        this.StopListening(Const.HOME_FURNITURE_RELOAD);
        this.StopListening(Const.ON_PANEL_CLOSE);
        UIManager.Instance.IsMouseEnable = true;
        UIManager.Instance.SetCamera(true);
        DropWorld();
    }

    /// <summary>Shows a scene: a new world when it is another scene, and in every case fresh texts, pieces and a visitor.</summary>
    public void LoadHome(uint homeId)
    {
        // A missing world counts like a change of scene, so a load that failed is tried again on
        // the next call.
        if (homeId != CurSceneId || WorldManager == null)
        {
            CurSceneId = homeId;
            // The old world goes before the new one is made, because both would hang under the
            // same Viewport.
            DropWorld();
            WorldManager = LoadWorld(homeId);
            WorldManager?.Init(homeId, false);
            // The world must know its scene through Init before it is reset and given its figures.
            // If loading failed, these calls are skipped, while the texts and the request below
            // still go ahead.
            WorldManager?.ResetAll();
            WorldManager?.PutSelfMokko();
            WorldManager?.PutNPC();
        }

        RefreshUI();
        ReloadFurniture(CurSceneId);
        WorldManager?.KeepFiguresInSight();
        // The visitor is not placed at once: PutVisitors runs when this request succeeds.
        EnterScene();
    }

    /// <summary>
    /// Makes a world and points CurSceneId at it, but does not store or initialise it. The caller
    /// must first drop the old world, then keep the result in WorldManager and call Init, as
    /// LoadHome does.
    /// </summary>
    public HomeWorldManager? LoadWorld(uint homeId)
    {
        CurSceneId = homeId;
        // A scene without a table row gives an empty location, which is meant to end in the error
        // branch below.
        var location = DataManager.Instance.Tables.Find<FurnitureHomeJson>(homeId)?.prefab ?? "";
        if (Zibbets.Load<Template>(location) is not { } scene)
        {
            Log.Error($"No home scene at {location}");
            return null;
        }

        var world = scene.Instantiate<HomeWorldManager>(Viewport);
        world.Node.Scale = Vector2.One;
        world.homePanel = this;
        // The scroll area takes the size of the world first, because the centring on the next line
        // is a share of that area.
        Viewport.Size = world.Node.Size;
        ScrollView.NormalizedPosition = new Vector2(0.5f, 0.5f);
        return world;
    }

    /// <summary>The scene's name with how much of it is built, its likes, the coin bonus and the build button's red point.</summary>
    public void RefreshUI()
    {
        var scene = _homeModel.GetSceneInfo(CurSceneId);
        var row = DataManager.Instance.Tables.Find<FurnitureHomeJson>(CurSceneId);
        // Adds up the sizes of the groups: groups of 2 and 3 pieces make a total of 5.
        var total = row?.furnitureorder.Sum(group => group.Count) ?? 0;
        // Counts pieces whose worn style is owned, so one still under construction is included.
        // With 2 of 5 the name ends in "(2/5)".
        var unlocked = scene?.FurnituresInHome.Count(piece => piece.IsUnlocked) ?? 0;
        homeNameTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0} ({1}/{2})", (row?.name ?? 0).ToLanguage(), unlocked, total);
        likedCount.Value = (scene?.LikeCount ?? 0).ToString(CultureInfo.InvariantCulture);
        // The value is a fraction that the format turns into a percentage with one decimal: 0.125
        // reads as 12.5 %.
        coinBuffTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0:P1}", HomeModel.GetHomeCoinAdditionalValue(_homeModel.HomeScore));
        var offers = _homeModel.GetCanUnlockFurniture(CurSceneId);
        buildRed.Active = offers.Count > 0;
        buildRedTxt.Value = offers.Count.ToString(CultureInfo.InvariantCulture);
        // Without a record for the scene there is nothing to count, and the text is left blank
        // rather than showing 0/0.
        styleCountDesc.Value = scene == null ? "" : $"{scene.GetUnlockedStyleCount()}/{scene.GetTotalStyleCount()}";
    }

    private void DropWorld()
    {
        if (WorldManager == null) return;
        WorldManager.ResetAll();
        WorldManager.Node.Destroy();
        // LoadHome takes null as the sign to build a new world, and the null checks elsewhere keep
        // later calls away from the destroyed one.
        WorldManager = null;
    }
}
