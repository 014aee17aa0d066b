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
    private const float RevealSeconds = 0.6f;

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

    // Kept and restarted: the companion teleports often, and the view goes after it.
    private ValueTween<float> reveal = null!;

    protected override void Awake()
    {
        Camera_MainScene = Node.Get<Camera>();
        reveal = Node.MoveLocalX(Node.LocalPosition.X, RevealSeconds);
        reveal.Kill();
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

    /// <summary>Slides the view, between its markers, until this world x lies in its middle half.</summary>
    public void Reveal(float worldX)
    {
        if (onTouch || Camera_MainScene is not { } camera) return;
        var left = camera.ScreenToWorld(new Vector2(0, Screen.Height)).X;
        var right = camera.ScreenToWorld(new Vector2(Screen.Width, Screen.Height)).X;
        var (half, middle) = ((right - left) / 2, (right + left) / 2);
        if (Math.Abs(worldX - middle) <= half / 2) return;
        var target = Math.Clamp(worldX, leftGO.Position.X + half, Math.Max(leftGO.Position.X + half, rightGO.Position.X - half));
        reveal.Restart(Node.LocalPosition.X + target - middle, RevealSeconds);
    }

    /// <summary>Slides the view to the trampoline.</summary>
    public void MoveToJumpBedPositon() => Node.MoveLocalX(-1, 1);
}
