namespace Game.Mokko;

/// <summary>A ball on the map that hops back from the edge of the screen while the player drags the map.</summary>
public sealed class BallMove : Component, IScreenMove
{
    private const string ForegroundCamera = "Main Camera_Foreground";
    private const float EdgeMargin = 20;
    private const float HopSeconds = 0.5f;

    [Bind] private Node rightPos = null!;
    [Bind] private Node leftPos = null!;
    [Bind] private Node midPos = null!;

    private Vector3 screenPos;
    private double hopEndsAt;
    private ValueTween<Vector2>? hop;

    public Camera? useCamera { get; set; }

    public IScreenMove.Direction InScreen { get; set; }

    public IScreenMove.Direction allInScreen { get; set; }

    public void OnEnterScreen() { }

    public void OnLeaveScreen(IScreenMove.Direction direction) { }

    protected override void Start() => useCamera = Node.FindActive(ForegroundCamera)?.Get<Camera>() ?? Camera.Of(Node.Root.Layer);

    protected override void Update()
    {
        if (!UIManager.Instance.GetOnTouch() || useCamera == null) return;
        var onScreen = useCamera.WorldToScreen(Node.Position);
        screenPos = new Vector3(onScreen, 0);
        var x = Node.Position.X;
        if (screenPos.X - EdgeMargin < 0)
        {
            if (x < midPos.Position.X) HopTo(midPos.LocalPosition + Vector2.UnitX);
            else if (x < rightPos.Position.X) HopTo(rightPos.LocalPosition);
        }
        else if (screenPos.X + EdgeMargin > Screen.Width)
        {
            if (x > midPos.Position.X) HopTo(midPos.LocalPosition - Vector2.UnitX);
            else if (x > leftPos.Position.X) HopTo(leftPos.LocalPosition);
        }
    }

    // Near the edge it asks every frame; a hop already under way is left to land. Every hop plays the one tween again.
    private void HopTo(Vector2 place)
    {
        if (Time.Seconds < hopEndsAt) return;
        hopEndsAt = Time.Seconds + HopSeconds;
        if (hop == null) hop = Node.MoveLocalTo(place, HopSeconds);
        else hop.Restart(place, HopSeconds);
    }
}
