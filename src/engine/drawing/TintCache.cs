using SkiaSharp;

namespace Mokko.Engine;

/// <summary>The colour filters of tinted and greyed images, kept so that drawing them allocates nothing.</summary>
internal sealed class TintCache
{
    private const int Limit = 1024;

    private readonly Dictionary<Look, SKColorFilter> filters = [];

    public SKColorFilter? Get(SKColor tint, bool grey)
    {
        var look = new Look(tint, grey);
        if (look == Look.Plain) return null;
        if (filters.TryGetValue(look, out var known)) return known;
        if (filters.Count == Limit) filters.Clear();
        return filters[look] = Create(look);
    }

    /// <summary>A new filter, for the caller to dispose.</summary>
    public static SKColorFilter Create(Look look) =>
        look.Grey ? Grey((SKColorF)look.Tint) : SKColorFilter.CreateBlendMode(look.Tint, SKBlendMode.Modulate)!;

    private static SKColorFilter Grey(SKColorF tint) =>
        SKColorFilter.CreateColorMatrix(
            [.. Luminance(tint.Red), .. Luminance(tint.Green), .. Luminance(tint.Blue), 0, 0, 0, 1, 0])!;

    private static float[] Luminance(float channel) => [0.3f * channel, 0.59f * channel, 0.11f * channel, 0, 0];
}

/// <summary>The tint of an image, and whether it is greyed.</summary>
internal readonly record struct Look(SKColor Tint, bool Grey)
{
    public static Look Plain => new(SKColors.White, false);
}
