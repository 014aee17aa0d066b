using SkiaSharp;

/// <summary>
/// The drawing passes of <see cref="CustomBloom"/>. Eight-bit targets cannot hold the sum of its levels, so they carry the
/// mean, and the last pass makes up for it.
/// </summary>
public sealed class BloomMaterial
{
    public void KeepBright(SKImage source, TemporaryTarget target, float threshold)
    {
        using var paint = Levelled(1, -threshold, SKBlendMode.Src);
        target.Fill(source, paint);
    }

    public void Enlarge(TemporaryTarget smaller, TemporaryTarget _BloomTex, TemporaryTarget target, float share)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, share) };
        smaller.DrawTo(target);
        _BloomTex.DrawTo(target, paint);
    }

    public void Composite(TemporaryTarget _BloomTex, SKCanvas destination, SKSizeI size, float intensity)
    {
        using var paint = Levelled(intensity, 0, SKBlendMode.Plus);
        _BloomTex.DrawTo(destination, size, paint);
    }

    private static SKPaint Levelled(float gain, float offset, SKBlendMode blend)
    {
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            gain, 0, 0, 0, offset,
            0, gain, 0, 0, offset,
            0, 0, gain, 0, offset,
            0, 0, 0, 1, 0,
        ]);
        return new SKPaint { ColorFilter = filter, BlendMode = blend };
    }
}
