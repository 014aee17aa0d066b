namespace Mokko.Engine;

/// <summary>The state of pointer and keys in this frame, for code that polls. Positions are screen units.</summary>
public static class Input
{
    private static InputQueue Queue => Host.Current.Get<InputQueue>();

    public static Vector2 PointerPosition => Queue.Router.Pointer.Position;
    public static bool PointerHeld => Queue.IsHeld;
    public static bool PointerWentDown => Queue.WentDown;
    public static bool PointerWentUp => Queue.WentUp;

    /// <summary>Whether the interface would take the pointer where it is.</summary>
    public static bool IsPointerOverUI => Raycast.First(PointerPosition)?.Root.Layer == Layer.UI;

    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>
    /// Whether a second finger counts. The wheel pinches either way, as a desktop has nothing else to pinch with.
    /// </summary>
    public static bool MultiTouchEnabled
    {
        get => Queue.MultiTouchEnabled;
        set => Queue.MultiTouchEnabled = value;
    }

    /// <summary>How far a press must move to become a drag.</summary>
    public static float DragThreshold
    {
        get => Queue.Router.DragThreshold;
        set => Queue.Router.DragThreshold = value;
    }

    /// <summary>What takes the keyboard. A press elsewhere, or its node going inactive, ends it.</summary>
    public static IKeyboardTarget? Focus
    {
        get => Queue.Focus;
        set => Queue.Focus = value;
    }

    public static bool KeyWentDown(Key key) => Queue.KeysPressed.Contains(key);

    /// <summary>Whether it was down at any time in this frame, so that the quickest chord is seen.</summary>
    public static bool KeyHeld(Key key) => Queue.KeysHeld.Contains(key) || Queue.KeysReleased.Contains(key);
}
