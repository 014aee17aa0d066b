using SkiaSharp;

namespace Mokko.Engine;

/// <summary>On a camera's node: reworks the finished picture of that camera and those beneath it.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>Paints the reworked source over the same pixels of the destination.</summary>
    protected internal abstract void OnRenderImage(SKImage source, SKCanvas destination);
}
