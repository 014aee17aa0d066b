namespace Mokko.DevTools;

internal sealed class MapScenes : IBenchPage
{
    /// <summary>
    /// The companion's first turns and teleports, and the robot's first board, each make their pose once, some twenty
    /// seconds in; a scene that is to show the steady frame waits for them.
    /// </summary>
    public const double PastFirstIdleTurns = 30;

    public IEnumerable<Shot> Scenes =>
    [
        new("map at rest, past its first idle turns", game => game.Advance(PastFirstIdleTurns)) { Start = MapPage.Start },
        Dragged,
    ];

    public static Shot Dragged =>
        new("map being dragged", game => game.Find("Camera_MainScene").Add<AutoPan>()) { Start = MapPage.Start };
}

/// <summary>Sweeps the map from end to end as a finger would, so that buildings keep leaving and entering the screen.</summary>
internal sealed class AutoPan : Component
{
    private const float PixelsPerFrame = 24;

    private float direction = -1;
    private MapCamera camera = null!;

    protected override void Start() => camera = Node.Require<MapCamera>();

    protected override void Update()
    {
        camera.onTouch = true;
        var before = Node.LocalPosition.X;
        var from = Screen.Center;
        camera.MoveForeCamera(from, from + new Vector2(direction * PixelsPerFrame, 0));
        if (Node.LocalPosition.X == before) direction = -direction;
    }
}
