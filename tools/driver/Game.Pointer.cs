namespace Mokko;

public sealed partial class Game
{
    private const double ReachSeconds = 5;

    // Something that bobs for ever is tapped after this long all the same.
    private const double SettleSeconds = 1;
    private const double RestSeconds = 0.25;

    private InputQueue Inputs => Enter().Host.Get<InputQueue>();

    /// <summary>Taps the node at "Root==child/path" once it has come to rest; fails if it stays out of reach.</summary>
    public Game Tap(string path) => TapAt(PointOf(path));

    public Game Tap(Node node) => TapAt(PointOf(node));

    /// <summary>Taps the frontmost text that reads exactly so, or rather the control it belongs to.</summary>
    public Game TapText(string words) => TapAt(Aim($"\"{words}\"", () =>
        (ShownTexts.LastOrDefault(text => Plain(text) == words)?.Node, "no text on the screen reads so")));

    public Game TapText(int textId) => TapText(Wording(textId, []));

    /// <summary>Taps a point of the screen, whatever is there.</summary>
    public Game TapAt(Vector2 point) => PressAt(point).Release();

    /// <summary>Drags from the node by an offset (y up), and rests before letting go so that nothing coasts.</summary>
    public Game Drag(string path, Vector2 offset, double seconds = 0.25)
    {
        var from = PointOf(path);
        return Drag(from, from + offset, seconds);
    }

    public Game Drag(Vector2 from, Vector2 to, double seconds = 0.25) =>
        PressAt(from).MoveTo(to, seconds).Advance(RestSeconds).Release();

    /// <summary>Drags quickly and lets go while still moving.</summary>
    public Game Flick(string path, Vector2 offset)
    {
        var from = PointOf(path);
        return PressAt(from).MoveTo(from + offset, 0.1).Release();
    }

    public Game Hold(string path, double seconds) => PressAt(PointOf(path)).Advance(seconds).Release();

    /// <summary>Turns the wheel over the node; negative notches scroll down.</summary>
    public Game Wheel(string path, float notches) => WheelAt(PointOf(path), notches);

    public Game WheelAt(Vector2 point, float notches)
    {
        Inputs.Wheel(point, notches);
        return Advance(HeadlessHost.FrameSeconds);
    }

    public Game PressAt(Vector2 point)
    {
        Inputs.Press(point);
        Step();
        return this;
    }

    public Game MoveTo(Vector2 point, double seconds = 0.25)
    {
        var (inputs, from, frames) = (Inputs, Input.PointerPosition, Math.Max(FramesIn(seconds), 1));
        for (var frame = 1; frame <= frames; frame++)
        {
            inputs.Move(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
        return this;
    }

    public Game Release()
    {
        Inputs.Release(Input.PointerPosition);
        return Advance(HeadlessHost.FrameSeconds);
    }

    /// <summary>Whether a tap would reach the node right now.</summary>
    public bool CanTap(string path) => Locate(path, out _) is { } node && Sight.WhyUnreachable(node, out _) == null;

    public bool CanTap(Node node) => Sight.WhyUnreachable(node, out _) == null;

    /// <summary>Plays until the node is at rest and within reach, and gives the point at which to touch it.</summary>
    public Vector2 PointOf(string path) => Aim($"\"{path}\"", () => (Locate(path, out var problem), problem));

    public Vector2 PointOf(Node node) => Aim(node.Path, () => (node, ""));

    private Vector2 Aim(string what, Func<(Node? Node, string Problem)> locate)
    {
        Vector2 point = default;
        Rect? lastArea = null;
        var framesLeft = FramesIn(SettleSeconds);
        PlayWhile(() => Obstacle() is { } reason ? $"Cannot reach {what}: {reason}" : null, ReachSeconds);
        return point;

        string? Obstacle()
        {
            var (node, problem) = locate();
            if (node == null) return problem;
            if (Sight.WhyUnreachable(node, out point) is { } reason) return reason;
            var isAtRest = lastArea == node.ScreenRect;
            lastArea = node.ScreenRect;
            return isAtRest || --framesLeft <= 0 ? null : "it is still moving";
        }
    }
}
