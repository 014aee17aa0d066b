using SkiaSharp;

namespace Mokko.Engine;

/// <summary>The colour filters of tinted and greyed images, kept so that drawing them allocates nothing.</summary>
internal sealed class TintCache
{
    private const int Limit = 1024;

    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];

    public SKColorFilter? Get(SKColor tint, bool grey)
    {
        if (tint == SKColors.White && !grey) return null;
        if (filters.TryGetValue((tint, grey), out var known)) return known;
        if (filters.Count == Limit) filters.Clear();
        return filters[(tint, grey)] = grey ? Grey((SKColorF)tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    private static SKColorFilter Grey(SKColorF tint) =>
        SKColorFilter.CreateColorMatrix(
            [.. Luminance(tint.Red), .. Luminance(tint.Green), .. Luminance(tint.Blue), 0, 0, 0, 1, 0])!;

    private static float[] Luminance(float channel) => [0.3f * channel, 0.59f * channel, 0.11f * channel, 0, 0];
}
