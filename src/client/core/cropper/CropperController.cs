/*
 * Moves and scales a crop frame from touches and keeps the mask and photo in step with it. Pointer
 * events place the frame between four marker nodes, while Update hands exactly two touches to the
 * pinch code. While a pinch runs, isInit makes presses and drags do nothing. Each pinch also sets
 * the margins for the next drag.
 */
using Game.Mokko.EventGraph;

namespace Game.Mokko;

/// <summary>
/// A crop frame that is dragged over a photo and resized by pinching. Its scale and anchored position are the choice.
/// </summary>
public sealed class CropperController : Component, IPointerDownHandler, IDragHandler
{
    // World units between a marker and the frame's centre, at scale 1.
    private const float HORIZONTAL_THRESHOLD = 0.5f;
    private const float VERTICAL_THRESHOLD = 0.5f;

    private const float CutoutMaskRTW = 195;
    private const float CutoutMaskRTH = 195;

    public float scaleSpeed = 1;
    public bool isLimitScale = true;
    public float min = 1;
    public float max = 2.5f;

    [Bind] private Node CutoutMaskT = null!;
    [Bind] private Node UP = null!;
    [Bind] private Node DOWN = null!;
    [Bind] private Node LEFT = null!;
    [Bind] private Node RIGHT = null!;

    private EventGraphController? controller;
    private float horizontalThresholdScale = 1;
    private float verticalThresholdScale = 1;
    private bool isInit;
    private Vector2 touch1;
    private Vector2 touch2;
    private float oriScale;

    /// <summary>
    /// Resets only the drag margins; the node's scale and the mask's size stay as they are.
    /// </summary>
    public void ResetScale() => horizontalThresholdScale = verticalThresholdScale = 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Target == Node) OnBeginDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!isInit) PlaceAt(ToWorld(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isInit) return;
        var point = ToWorld(pointer.Position);
        var margin = new Vector2(HORIZONTAL_THRESHOLD * horizontalThresholdScale, VERTICAL_THRESHOLD * verticalThresholdScale);
        // The right bound is applied last, so it wins when the markers are closer than two
        // margins; Math.Clamp would throw there.
        var x = Math.Min(Math.Max(point.X, LEFT.Position.X + margin.X), RIGHT.Position.X - margin.X);
        var y = Math.Max(Math.Min(point.Y, UP.Position.Y - margin.Y), DOWN.Position.Y + margin.Y);
        PlaceAt(new Vector2(x, y));
    }

    protected override void Update()
    {
        if (Input.Touches is [var first, var second]) Pinch(ToWorld(first.Position), ToWorld(second.Position));
        else isInit = false;
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        // The first frame with two touches fixes the starting points and scale, and later frames
        // measure against these.
        if (!isInit) (touch1, touch2, oriScale, isInit) = (first, second, Node.Scale.X, true);
        // Equal starting points would make the divisor below zero.
        if (touch1 == touch2) return;
        // From scale 1 with speed 1, fingers that go from 2 to 3 units apart give 1 + (1.5 - 1) *
        // 1 = 1.5.
        var scale = oriScale + (Vector2.Distance(first, second) / Vector2.Distance(touch1, touch2) - 1) * scaleSpeed;
        if (isLimitScale) scale = Math.Clamp(scale, min, max);
        Node.Scale = new Vector2(scale);
        CutoutMaskT.Size = new Vector2(CutoutMaskRTW, CutoutMaskRTH) * scale;
        horizontalThresholdScale = verticalThresholdScale = scale;
    }

    // The photo moves against the window, so that it stays put on the screen.
    private void PlaceAt(Vector2 point)
    {
        Node.Position = CutoutMaskT.Position = point;
        // Searched for again once the controller found earlier is no longer alive.
        if (controller is not { IsAlive: true }) controller = CutoutMaskT.GetInChildren<EventGraphController>();
        controller?.Node.AnchoredPosition = -CutoutMaskT.AnchoredPosition;
    }

    private Vector2 ToWorld(Vector2 screenPoint) => Node.LocalToWorld(Node.ScreenToLocal(screenPoint));
}
