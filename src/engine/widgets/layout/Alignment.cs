namespace Mokko.Engine;

/// <summary>Where a layout puts children that do not fill it.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
