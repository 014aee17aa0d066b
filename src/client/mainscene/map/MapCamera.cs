/// <summary>Moves the camera of the main map as the player drags.</summary>
public sealed class MapCamera : Component
{
    public enum CameraMoveEnum
    {
        ToRight = -1,
        Middle = 0,
        ToLeft = 1,
    }

    public Camera? Camera_MainScene;

    /// <summary>Whether dragging moves the camera.</summary>
    public bool touchable;

    public bool onTouch;

    /// <summary>The direction of the last drag step.</summary>
    public CameraMoveEnum MoveEnum { get; set; }
}
