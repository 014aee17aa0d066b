namespace Mokko.DevTools;

internal sealed class MapScenes : IBenchPage
{
    public IEnumerable<Shot> Scenes =>
    [
        new("map at rest", game => game.Advance(2)) { Start = MapPage.Start },
        new("map being dragged", game => game.Find("Camera_MainScene").Add<AutoPan>()) { Start = MapPage.Start },
    ];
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
