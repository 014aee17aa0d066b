namespace Mokko.Engine;

/// <summary>The screen as the game sees it at any window size: layout units from the bottom left corner, y up.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1624;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(Vector2.Zero, Size);
}
