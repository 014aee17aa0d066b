using System.Globalization;
using Game.Mokko;
using GameLogic.Home;
using Message;
using Zarquet;

namespace UI.UIHome;

/// <summary>Another player's home, seen on a visit: one scene, its finished furniture, and what a visitor may do there.</summary>
public sealed class UIHomeVisitorPanel : UIPanel<UIHomeVisitorPanel.PanelData>
{
    private const float HeartSeconds = 2;

    [Bind] private Button closeBtn = null!;
    [Bind] public Node Viewport = null!;
    [Bind] public ScrollView ScrollView = null!;
    [Bind] private Text homeNameTxt = null!;
    [Bind] private Button likedIcon = null!;
    [Bind] private Text likedCount = null!;
    [Bind] private Button visitBtn = null!;
    [Bind] private Button likeBtn = null!;
    [Bind] private Button backHomeBtn = null!;
    [Bind] private Node heartIcon = null!;
    [Bind] private Button photoBtn = null!;
    [Bind] private Button mapBtn = null!;
    [Bind] private Button addFriendBtn = null!;
    [Bind] private Template HomeHeartVFX = null!;

    private HomeInfo _homeInfo = new();
    private uint _userId;
    private uint _curSceneId;
    private SceneInfo? _curSceneInfo;
    private HomeWorldManager? _homeWorldManager;
    private bool likedHere;

    // Scenes liked on this visit: the scene records keep what the visit began with.
    private readonly HashSet<uint> likedOnThisVisit = [];

    public uint CurSceneId => _curSceneId;

    private static HomeModel Home => GameMokko.Interface.GetModel<HomeModel>();

    /// <summary>Whether the player may ask this host for friendship from here: not a friend, not asked yet, not a star.</summary>
    public static bool CanAskFriendship(uint userId)
    {
        var friends = GameMokko.Interface.GetModel<FriendModel>();
        var topRank = DataManager.Instance.Config(Tuning.HomeVisitors).value1;
        return !friends.CheckIdInFriendList(userId)
            && !friends.FriendsInfo.Any(friend => friend.UserId == userId && friend.Status == FriendStatus.Applying)
            && !GameMokko.Interface.GetModel<RankModel>().WorldRankData.Any(row => row.UserId == userId && row.Rank != 0 && row.Rank <= topRank);
    }

    /// <summary>
    /// The player's own home opens with its button on the menu, which the tutorial may still hold back; until then a
    /// visit leads only back to where it began.
    /// </summary>
    public static bool OwnHomeOpen => CTools.IsUnLocked(FunctionLock.HomeEntrance)
        && UIKit.GetPanel<MainScenePanel>()?.mainUI?.FunctionButton(FunctionLock.HomeEntrance) is not { Node.Active: false };

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        likeBtn.Clicked += Like;
        visitBtn.Clicked += VisitNext;
        backHomeBtn.Clicked += BackHome;
        addFriendBtn.Clicked += AskFriendship;
        mapBtn.Clicked += OpenMap;
        photoBtn.Clicked += () => { };
        likedIcon.Clicked += () => ShowHeart(likedIcon.Node);
    }

    protected override void OnOpen(IUIData? uiData) => Show(Data.HomeInfo);

    protected override void OnClose() => DropWorld();

    private void Show(HomeInfo home)
    {
        _homeInfo = home;
        _userId = home.UserId;
        addFriendBtn.Node.Active = CanAskFriendship(_userId);
        backHomeBtn.Node.Active = OwnHomeOpen;
        LoadWorld(Math.Min(home.SceneUnlocked, Home.SceneID));
    }

    /// <summary>The scene of the visited home that is shown.</summary>
    public uint SceneId => _curSceneId;

    /// <summary>Shows a scene of the visited home with only its finished pieces.</summary>
    public void LoadWorld(uint sceneId)
    {
        DropWorld();
        _curSceneId = sceneId;
        _curSceneInfo = _homeInfo.Scene.FirstOrDefault(scene => scene.SceneId == sceneId);
        var row = DataManager.Instance.Tables.Find<FurnitureHomeJson>(sceneId);
        _homeWorldManager = MakeWorld(row?.prefab ?? "");
        if (_homeWorldManager != null && _curSceneInfo != null)
        {
            var now = DataManager.Instance.ServerTime;
            foreach (var record in _curSceneInfo.FurnituresInHome.Where(record => record.IsUnlocked && !(now < FinishOf(record))))
            {
                _homeWorldManager.LoadFurniture(record).FurnitureState = FurnitureState.Unlocked;
            }
        }

        var likedNow = likedOnThisVisit.Contains(sceneId);
        var likes = (_curSceneInfo?.LikeCount ?? 0) + (likedNow ? 1u : 0u);
        likedCount.Value = likes.ToString(CultureInfo.InvariantCulture);
        ShowLiked(_curSceneInfo?.Liked == true || likedNow);
        homeNameTxt.Value = Texts.SomeonesRoom.ToLanguage(_homeInfo.Nickname, (row?.name ?? 0).ToLanguage());
    }

    private HomeWorldManager? MakeWorld(string location)
    {
        if (Zibbets.Load<Template>(location) is not { } scene) return null;
        var world = scene.Instantiate<HomeWorldManager>(Viewport);
        world.Node.Scale = Vector2.One;
        Viewport.Size = world.Node.Size;
        ScrollView.NormalizedPosition = new Vector2(0.5f, 0.5f);
        world.Init(_curSceneId, true);
        world.ResetAll();
        world.visitorPanel = this;
        return world;
    }

    private static DateTime FinishOf(FurnitureInfo record) => record.FinishTime?.ToDateTime() ?? DateTime.UnixEpoch;

    private void DropWorld()
    {
        if (_homeWorldManager == null) return;
        _homeWorldManager.ResetAll();
        _homeWorldManager.Node.Destroy();
        _homeWorldManager = null;
    }

    // The count and the heart show at once; the server counts a player's like of a scene only once, so a scene liked
    // here answers a further press with its heart alone.
    private void Like()
    {
        if (_curSceneInfo is not { Liked: false } scene || likedHere)
        {
            ShowHeart(likedIcon.Node);
            return;
        }
        Home.Like(_userId, _curSceneId);
        likedOnThisVisit.Add(_curSceneId);
        ShowLiked(true);
        likedCount.Value = (scene.LikeCount + 1).ToString(CultureInfo.InvariantCulture);
        ShowHeart(likedIcon.Node);
    }

    // A liked scene says so on its button as well as by the filled heart.
    private void ShowLiked(bool liked)
    {
        likedHere = liked;
        heartIcon.Active = liked;
        likeBtn.Node.Find("label")?.Get<Text>()?.Value = (liked ? Texts.HomeLiked : Texts.HomeLike).ToLanguage();
    }

    private void ShowHeart(Node at)
    {
        if (at.Parent is not { } parent) return;
        var heart = HomeHeartVFX.Instantiate(parent);
        heart.LocalPosition = at.LocalPosition;
        heart.Scale = Vector2.One;
        heart.Active = true;
        this.After(HeartSeconds, heart.Destroy);
    }

    private void VisitNext() => Home.Visit(0, home =>
    {
        UIKit.OpenPanel<UITransitionPanel>(UILevel.PopUI);
        this.AfterReal(UITransitionPanel.CoveredAfterSeconds, () => Show(home));
    }, _userId).For(this).Holding(visitBtn);

    private void BackHome()
    {
        UIKit.OpenPanel<UITransitionPanel>(UILevel.PopUI);
        this.AfterReal(UITransitionPanel.CoveredAfterSeconds, () =>
        {
            CloseSelf();
            UIKit.OpenPanel<UIHomePanel>();
        });
    }

    private void OpenMap() => UIKit.OpenPanel<UIHomeMapPanel>(new UIHomeMapPanel.UIHomeMapPanelData
    {
        Info = _homeInfo,
        CurSceneID = _curSceneId,
        PlayAnim = false,
        OnMapItemClick = sceneId =>
        {
            UIManager.Instance.OpenTransitionPanel(() => LoadWorld((uint)sceneId));
            UIKit.ClosePanel<UIHomeMapPanel>();
        },
    });

    private void AskFriendship() => GameMokko.Interface.GetModel<FriendModel>().SendAddFriendRequest(_userId, () =>
    {
        GameMokko.Interface.GetModel<FriendModel>().TellApplied(_userId, _homeInfo.Nickname);
        if (addFriendBtn.IsAlive) addFriendBtn.Node.Active = false;
    });

    public sealed class PanelData : UIPanelData
    {
        /// <summary>The visited home.</summary>
        public HomeInfo HomeInfo { get; init; } = new();
    }
}
