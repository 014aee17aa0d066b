using Game.Mokko;

/// <summary>
/// Moves the camera of the main map as the player drags, keeps the view between two markers and switches the sky between
/// day and night by the hour of the server's clock.
/// </summary>
public sealed partial class MapCamera : Component, IDragHandler
{
    public enum CameraMoveEnum
    {
        ToRight = -1,
        Middle = 0,
        ToLeft = 1,
    }

    // Pixels of pointer travel to one world unit of camera travel.
    private const float PixelsPerUnit = 150;
    private const float Depth = -22;

    /// <summary>The sky and ground, with the int "state": 1 night, 2 dusk over to day, 3 day, 4 day over to night.</summary>
    [Bind] public Animator changeBgAni = null!;
    [Bind] public Node leftGO = null!;
    [Bind] public Node rightGO = null!;

    public Camera? Camera_MainScene;
    [Setting] public float moveSpeed = 1;
    [Setting] public float limit_right;
    [Setting] public float limit_left;
    [Setting] public float minFX;
    [Setting] public float maxFX;

    /// <summary>Whether dragging moves the camera.</summary>
    public bool touchable;

    /// <summary>Whether a finger is on the map; the map's objects track the screen only meanwhile.</summary>
    public bool onTouch;

    private Vector2 _prevPosition;
    private Vector2 curPosition;
    private CameraMoveEnum _moveEnum;

    protected override void Awake()
    {
        Camera_MainScene = Node.Get<Camera>();
        touchable = false;
        StartDayAndNight();
        UIManager.Instance.SetMapCamera(this);
        // The permission is only sent when it changes, so a camera that comes after the last change takes it as it is.
        touchable = UIManager.Instance.GetEnableMouse() && !UIManager.Instance.IsPlayingJumpGame;
        this.Listen<bool>(Const.EVENT_CHECK_MAPCAMERA, ChangeCamearState);
        StartDayAndNightTimer();
    }

    protected override void OnDestroy() => StopDayAndNightTimers();

    public void ChangeCamearState(bool canDrag)
    {
        if (canDrag != UIManager.Instance.IsMouseEnable) UIManager.Instance.IsMouseEnable = canDrag;
    }

    public CameraMoveEnum GetCameraMoveState() => _moveEnum;

    public bool GetTouchState() => onTouch;

    public void ChangeTouchState(bool canTouch) => touchable = canTouch;

    public static Vector3 GetTopLeftCorner() => new(0, Screen.Height, 20);

    public static Vector3 GetTopRightCorner() => new(Screen.Width, Screen.Height, 20);

    /// <summary>Slides the view to the trampoline.</summary>
    public void MoveToJumpBedPositon() => Node.MoveLocalX(-1, 1);
}
