namespace Game.Mokko;

// Whether the camera of the main map follows the pointer.
public sealed partial class UIManager
{
    private bool isMouseEnable = true;
    private MapCamera? _mapCamera;

    /// <summary>While the trampoline is in play, nothing may set the camera free.</summary>
    public bool IsPlayingJumpGame { get; set; }

    public bool IsMouseEnable
    {
        get => isMouseEnable;
        set
        {
            isMouseEnable = value;
            if (LiveCamera is not { } camera) return;
            if (value && IsPlayingJumpGame) Log.Info("跳一跳中，禁止移动相机");
            else camera.touchable = value;
        }
    }

    // The facade outlives the main scene and its camera.
    private MapCamera? LiveCamera => _mapCamera is { IsAlive: true } ? _mapCamera : null;

    public bool GetEnableMouse() => isMouseEnable;

    public void SetMapCamera(MapCamera camera) => _mapCamera = camera;

    /// <summary>Switches the drawing of the map on or off.</summary>
    public void SetCamera(bool active) => CTools.SetObjectVisable(LiveCamera?.Camera_MainScene, active);

    public MapCamera.CameraMoveEnum GetCameraMoveState() => LiveCamera?.GetCameraMoveState() ?? MapCamera.CameraMoveEnum.Middle;

    public bool GetOnTouch() => LiveCamera is { onTouch: true };
}
