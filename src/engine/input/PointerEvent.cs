namespace Mokko.Engine;

/// <summary>The state of the pointer, in screen units. The one record is reused; do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The front-most node under the pointer.</summary>
    public Node? Target { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether the way from the press is more sideways than up or down.</summary>
    public bool IsSideways => Math.Abs(Position.X - PressPosition.X) > Math.Abs(Position.Y - PressPosition.Y);
}
