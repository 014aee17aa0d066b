/*
 * Holds the player's input in order until the frame's input phase, then plays it into the
 * PointerRouter, the key sets and the focused keyboard target. Hosts fill the queue; Tick clears
 * the last frame's state, plays entries and lists the touches that Input shows. Playing stops once
 * the button has gone down or up, and the remaining entries wait for later frames. The queue has
 * no lock, so filling it and Tick must share a thread.
 */
namespace Mokko.Engine;

/// <summary>Where a host puts what the player does, in screen units. It is played out at the start of each frame.</summary>
public sealed class InputQueue : IFrameService
{
    private readonly Queue<Entry> entries = [];
    private readonly WheelPinch pinch = new();
    private IKeyboardTarget? focus;

    /// <summary>
    /// The order counts: the kinds up to Wheel carry a position, and Play tests for them with a
    /// comparison.
    /// </summary>
    private enum Kind { Move, Press, Release, Wheel, KeyDown, KeyUp, Text, Composition }

    public FramePhase Phase => FramePhase.Input;

    internal PointerRouter Router { get; } = new();
    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> KeysHeld { get; } = [];
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysReleased { get; } = [];
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool MultiTouchEnabled { get; set; } = true;

    internal IKeyboardTarget? Focus
    {
        get => focus is { Node: { ActiveInScene: true, IsAlive: true } } ? focus : null;
        set
        {
            if (focus == value) return;
            (var previous, focus) = (focus, value);
            // The field has changed by now, so OnFocusLost already sees the new focus. Text input
            // ends only when no other target follows.
            if (previous != null) Log.Guard(previous.OnFocusLost);
            if (focus == null) Host.Current.SetTextInput(null);
        }
    }

    public void Move(Vector2 position) => entries.Enqueue(new Entry(Kind.Move, position));

    public void Press(Vector2 position) => entries.Enqueue(new Entry(Kind.Press, position));

    public void Release(Vector2 position) => entries.Enqueue(new Entry(Kind.Release, position));

    /// <summary>Positive notches turn away from the player.</summary>
    public void Wheel(Vector2 position, float notches) => entries.Enqueue(new Entry(Kind.Wheel, position, notches));

    /// <summary>Also for each repeat of a held key.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = default) =>
        entries.Enqueue(new Entry(Kind.KeyDown, Key: key, Modifiers: modifiers));

    public void KeyUp(Key key) => entries.Enqueue(new Entry(Kind.KeyUp, Key: key));

    public void Type(string text) => entries.Enqueue(new Entry(Kind.Text, Text: text));

    public void Compose(string text, int caret) => entries.Enqueue(new Entry(Kind.Composition, Amount: caret, Text: text));

    // The button changes at most once a frame, so that code that polls sees both ends of the quickest click.
    public void Tick()
    {
        // A press, a release and a press queued together take three frames: WentDown, then WentUp,
        // then WentDown again.
        WentDown = WentUp = false;
        Router.Pointer.Delta = Vector2.Zero;
        KeysPressed.Clear();
        KeysReleased.Clear();
        // This does work: the getter gives null for a dead or inactive node, and the setter then
        // tells the old target and ends text input.
        Focus = Focus;
        while (!WentDown && !WentUp && entries.TryDequeue(out var entry)) Play(entry);
        ListTouches();
    }

    private void Play(Entry entry)
    {
        // Of a run of moves only the last is played. Delta comes from the positions, so going from
        // 0 to 10 to 30 still gives 30.
        if (entry.Kind == Kind.Move && entries.TryPeek(out var next) && next.Kind == Kind.Move) return;
        // A press at a new place moves the router there first. Keys and text have no position, and
        // would send the pointer to the origin.
        if (entry.Kind <= Kind.Wheel && entry.Position != Router.Pointer.Position) Router.Move(entry.Position);
        switch (entry.Kind)
        {
            case Kind.Press when !IsHeld:
                PlayPress();
                break;
            case Kind.Release when IsHeld:
                (IsHeld, WentUp) = (false, true);
                Router.Release();
                break;
            // The guard itself offers the wheel to the nodes; only a turn that none of them takes
            // goes to the pinch.
            case Kind.Wheel when !Router.Turn(entry.Amount):
                pinch.Turn(entry.Amount);
                break;
            case Kind.KeyDown:
                // A repeat finds the key held already, so it reaches the focus but does not count
                // as pressed again.
                if (KeysHeld.Add(entry.Key)) KeysPressed.Add(entry.Key);
                Focus?.OnKey(entry.Key, entry.Modifiers);
                break;
            case Kind.KeyUp:
                if (KeysHeld.Remove(entry.Key)) KeysReleased.Add(entry.Key);
                break;
            case Kind.Text:
                Focus?.OnText(entry.Text);
                break;
            case Kind.Composition:
                Focus?.OnComposition(entry.Text, (int)entry.Amount);
                break;
        }
    }

    private void PlayPress()
    {
        IsHeld = WentDown = true;
        // The way to the press is no part of the gesture, so its touch begins without movement.
        Router.Pointer.Delta = Vector2.Zero;
        // This comes before Router.Press, so that a handler of the same press can take the focus
        // anew.
        if (focus != null && Raycast.First(Router.Pointer.Position)?.IsWithin(focus.Node) != true) Focus = null;
        Router.Press();
    }

    private void ListTouches()
    {
        var pointer = Router.Pointer;
        Touches.Clear();
        if (!IsHeld && !WentUp)
        {
            pinch.AddTouches(Touches, pointer.Position);
            return;
        }
        var moving = pointer.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        Touches.Add(new Touch(
            0, WentDown ? TouchPhase.Began : WentUp ? TouchPhase.Ended : moving, pointer.Position, pointer.Delta));
        // A real press ends the wheel's gesture, and notches turned while the button is held are
        // dropped.
        pinch.Cancel();
    }

    /// <summary>
    /// Amount is the notches of a wheel entry or the caret of a composition.
    /// </summary>
    private readonly record struct Entry(
        Kind Kind, Vector2 Position = default, float Amount = 0, Key Key = default, KeyModifiers Modifiers = default,
            string Text = "");
}
