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

    /// <summary>Slides the view over the trampoline, so that its game is played in the middle of the screen.</summary>
    public void MoveToJumpBedPositon()
    {
        if (Node.FindActive("bedMoveRoot") is { } bed) Node.MoveLocalX(bed.Position.X, 0.5f);
    }
}
