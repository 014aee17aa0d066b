using Game.Mokko;

namespace GameLogic.Map;

/// <summary>
/// A building of the map: a tap opens its module, a red point and a livelier loop say that the module has news, and its
/// name stands on a sign in the player's language, lit for the day or the night.
/// </summary>
public sealed partial class PathMove : Component, IScreenMove
{
    private const string NameMarkName = "nameMark";
    private const string LeftMarkName = "XYZ_L";
    private const string RightMarkName = "XYZ_R";
    private const string CameraName = "Camera_MainScene";

    [Setting] public FunctionLock generalFuncType;
    [Setting] public string openPanelName = "";
    [Bind] public Button? mBtn;
    [Bind] public Node? redPoint;
    [Setting] public float slideOffset = 100;

    public Skeleton? skeleton;
    public Skeleton? nameMarkSkeleton;
    public Node? leftPos;
    public Node? rightPos;
    public Camera? useCamera;
    public bool redPointShow;

    public IScreenMove.Direction InScreen { get; set; } = IScreenMove.Direction.Middle;

    public IScreenMove.Direction allInScreen { get; set; } = IScreenMove.Direction.Middle;

    private bool IsUnlocked => CTools.CheckFunctionUnLocked(generalFuncType);

    protected override void Start()
    {
        if (mBtn != null)
        {
            skeleton = mBtn.Node.Parent?.Get<Skeleton>();
            nameMarkSkeleton = Node.Find(NameMarkName)?.Get<Skeleton>();
            mBtn.Clicked += OnClickSelf;
            mBtn.Node.GetOrAdd<ClickEventItem>();
        }
        else Log.Warning("没有绑定btn");

        InScreen = allInScreen = IScreenMove.Direction.Middle;
        leftPos = Node.Find(LeftMarkName);
        rightPos = Node.Find(RightMarkName);
        if (leftPos == null) Log.Warning(Node.Name + " 没有找到左右标记位");
        useCamera = Node.FindActive(CameraName)?.Get<Camera>();
        SetEvent();
        RefreshText();
        ShowLock();
    }

    protected override void Update()
    {
        if (useCamera != null && UIManager.Instance.GetOnTouch()) WhetherInsideScreen();
    }

    public void SetUseCamera(Camera camera) => useCamera = camera;

    public void OnUserInfoUpdate()
    {
        if (mBtn == null) return;
        CTools.SetObjectVisable(NameMark, IsUnlocked);
        ShowLock();
        OnShowRedPoint(redPointShow);
        WhetherInsideScreen();
    }

    /// <summary>Has no caller; friends have no building.</summary>
    public static bool REFRESH_FRIENDS_RED() => false;

    private Node? NameMark => nameMarkSkeleton?.Node;
}
