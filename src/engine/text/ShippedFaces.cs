using SkiaSharp;

namespace Mokko.Engine;

/// <summary>The round face of every Latin text, built into the engine so that it looks the same on every system.</summary>
internal static class ShippedFaces
{
    private static readonly Lazy<SKTypeface?> Regular = new(() => Open("Quicksand-Regular.ttf"));
    private static readonly Lazy<SKTypeface?> Bold = new(() => Open("Quicksand-Bold.ttf"));

    public static SKTypeface? Round(bool bold) => (bold ? Bold : Regular).Value;

    private static SKTypeface? Open(string file)
    {
        using var stream = typeof(ShippedFaces).Assembly.GetManifestResourceStream("fonts/" + file);
        if (stream == null) return null;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
