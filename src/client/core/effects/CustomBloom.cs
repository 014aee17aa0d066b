using SkiaSharp;

/// <summary>On a camera: makes the bright areas of its picture glow, through a chain of ever smaller copies.</summary>
public sealed class CustomBloom : ImageEffect
{
    private const int Levels = 6;

    /// <summary>Without one, the effect switches itself off.</summary>
    public BloomMaterial? material = new();

    public float _Intensity = 1;

    /// <summary>The brightness, from 0 to 1, above which a pixel glows.</summary>
    public float _Threshold = 1;

    protected override void Start() => Enabled = material != null;

    protected override void OnRenderImage(SKImage source, SKCanvas destination)
    {
        if (material == null) return;
        using var half = TemporaryTarget.Take(source.Width / 2, source.Height / 2);
        material.KeepBright(source, half, _Threshold);
        using var glow = Glow(half, Levels - 1, material);
        material.Composite(glow, destination, source.Info.Size, (MathF.Exp(_Intensity / 10 * 0.693f) - 1) * Levels);
    }

    // The mean of this level and all smaller ones, at this level's size.
    private static TemporaryTarget Glow(TemporaryTarget level, int smallerLevels, BloomMaterial passes)
    {
        using var reduced = TemporaryTarget.Take(level.Size.Width / 2, level.Size.Height / 2);
        level.DrawTo(reduced);
        using var below = smallerLevels > 1 ? Glow(reduced, smallerLevels - 1, passes) : null;
        var enlarged = TemporaryTarget.Take(level.Size.Width, level.Size.Height);
        passes.Enlarge(below ?? reduced, level, enlarged, 1f / (smallerLevels + 1));
        return enlarged;
    }
}
