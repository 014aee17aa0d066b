namespace Mokko.Engine;

/// <summary>Where the screen lies in a window of some size: the one transform for drawing, pointer and input method.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    /// <summary>One pixel to the unit.</summary>
    public static Viewport Native => new(Screen.Width, Screen.Height);

    public float PixelsPerUnit => Math.Min((float)PixelWidth / Screen.Width, (float)PixelHeight / Screen.Height);

    /// <summary>From screen units (y up) to window pixels (y down), centred, keeping the aspect.</summary>
    public Matrix3x2 Matrix =>
        Matrix3x2.CreateTranslation(-Screen.Center)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToPixels(Vector2 screenPoint) => Vector2.Transform(screenPoint, Matrix);

    public Vector2 ToScreen(Vector2 pixel) => Matrix.Untransform(pixel);
}
