/*
 * Shows one drop point and tracks which side of the screen it has left by. MaterialDropManager
 * passes a table row and a server entry to InitData, which stores them and has RefreshView raise
 * or sink the crystal through SetDropView. A click goes to OnClickSelf, which asks the server for
 * the items. Separately, WhetherInsideScreen compares the crystal's screen position with the
 * margins, once in Start and then while the player touches the screen.
 */
using Game.Mokko;
using Message;

namespace GameLogic.Map;

/// <summary>One drop point of the map: a crystal that rises while there is something to pick up, and sinks when not.</summary>
public sealed partial class MaterialDropMove : Component, IScreenMove
{
    private const float SCREEN_OFFSET = 100;
    private const string CameraName = "Camera_MainScene";

    [Bind] public Button mBtn = null!;
    [Bind] public Node dropIcon = null!;
    [Setting] public FunctionLock funcType;
    [Setting] public int pickMark = 4;
    [Setting] public int max;

    public EnergyMaterialdropJson? jsonInfo;
    public MaterialsToPick? materialToPick;
    /// <summary>
    /// Copied from the entry in InitData; at 0 the crystal sinks and OnClickSelf sends no request.
    /// </summary>
    public uint materialCount;
    public bool firstOpen;
    /// <summary>
    /// Filled by TagBonus with the tags of the current companion when a reward is worked out.
    /// </summary>
    public List<uint> tags = [];
    public Camera? useCamera;

    private Skeleton? _skeleton;

    public IScreenMove.Direction InScreen { get; set; }

    public IScreenMove.Direction allInScreen { get; set; }

    protected override void Awake()
    {
        mBtn.Clicked += OnClickSelf;
        firstOpen = true;
        _skeleton = dropIcon.Get<Skeleton>();
        // Has to start as Middle, since WhetherInsideScreen picks Left or Right only from there.
        InScreen = IScreenMove.Direction.Middle;
    }

    protected override void Start()
    {
        useCamera = Node.FindActive(CameraName)?.Get<Camera>();
        WhetherInsideScreen();
    }

    protected override void Update()
    {
        if (useCamera != null && UIManager.Instance.GetOnTouch()) WhetherInsideScreen();
    }

    public void InitData(EnergyMaterialdropJson row, MaterialsToPick entry)
    {
        // All three fields are set before RefreshView, which reads them and does nothing while the
        // row or entry is null.
        jsonInfo = row;
        materialToPick = entry;
        materialCount = entry.Count;
        RefreshView();
    }

    public void RefreshView()
    {
        if (materialToPick == null || jsonInfo == null) return;
        mBtn.Interactable = true;
        if (jsonInfo.id == pickMark) Log.Warning("点位" + jsonInfo.id + "可捡材料：" + materialCount + "/" + max);
        SetDropView(materialCount != 0);
    }

    /// <summary>The button works exactly while the crystal stands; it is off while the crystal rises or sinks.</summary>
    public void SetDropView(bool show)
    {
        mBtn.Interactable = dropIcon.Active;
        // Showing a crystal that is already active, or hiding one that is not, plays no clip.
        if (dropIcon.Active == show) return;
        mBtn.Interactable = false;
        this.KillTweens();
        if (show)
        {
            dropIcon.Active = true;
            _skeleton?.PlayThenLoop("intro", "idle");
            // Waits for the length of the intro clip, so the button comes on as the crystal
            // finishes rising.
            this.After(CTools.GetSkeletonAniDuration(dropIcon, "intro"), () => mBtn.Interactable = true);
        }
        else
        {
            _skeleton?.Play("end", loop: false);
            // The node stays active until the end clip has played; switched off at once, the
            // crystal would vanish without sinking.
            this.After(CTools.GetSkeletonAniDuration(dropIcon, "end"), () => dropIcon.Active = false);
        }
    }

    public void WhetherInsideScreen()
    {
        if (useCamera == null) return;
        var x = useCamera.WorldToScreen(dropIcon.Position).X;
        // A position exactly on the margin changes nothing: with an offset of 100, an x of 99
        // turns Middle into Left, 100 keeps either, and 101 turns Left back into Middle.
        if (InScreen == IScreenMove.Direction.Middle)
        {
            if (x < SCREEN_OFFSET) InScreen = allInScreen = IScreenMove.Direction.Left;
            else if (x > Screen.Width - SCREEN_OFFSET) InScreen = allInScreen = IScreenMove.Direction.Right;
        }
        else if (x > SCREEN_OFFSET && x < Screen.Width - SCREEN_OFFSET)
        {
            InScreen = allInScreen = IScreenMove.Direction.Middle;
        }
    }

    public void OnEnterScreen() => InScreen = allInScreen = IScreenMove.Direction.Middle;

    public void OnLeaveScreen(IScreenMove.Direction direction) => InScreen = allInScreen = direction;
}
