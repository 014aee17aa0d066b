using SkiaSharp;

namespace Mokko.Engine;

/// <summary>What all texts of a game are rasterised with, kept because a scrolling list rewrites many a second.</summary>
internal sealed class TextPen : IDisposable
{
    private readonly SKFont font = new() { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    private readonly SKTextBlobBuilder builder = new();

    public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Draws letters of one face and size.</summary>
    public void Write(SKCanvas canvas, ReadOnlySpan<PlacedLetter> run, float indent, float baseline)
    {
        (font.Typeface, font.Size) = (run[0].Glyph.Face, run[0].Size);
        var buffer = builder.AllocateRawHorizontalRun(font, run.Length, 0);
        for (var i = 0; i < run.Length; i++) (buffer.Glyphs[i], buffer.Positions[i]) = (run[i].Glyph.Id, run[i].X);
        using var blob = builder.Build();
        canvas.DrawText(blob, indent, baseline, Paint);
    }

    public void Dispose()
    {
        Paint.Dispose();
        builder.Dispose();
        font.Dispose();
    }
}
