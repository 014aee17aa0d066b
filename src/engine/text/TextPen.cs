/*
 * Draws placed letters one glyph at a time from text blobs cached by glyph and size. A new blob is
 * built with the one shared font and builder, so ShapeOf sets the typeface and size before adding
 * its run.
 */
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>What all texts of a game are rasterised with, kept because a scrolling list rewrites many a second.</summary>
internal sealed class TextPen : IDisposable
{
    private const int MostShapes = 4096;

    private readonly SKFont font = new() { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    private readonly SKTextBlobBuilder builder = new();
    private readonly Dictionary<(Glyph Glyph, float Size), SKTextBlob> shapes = [];

    public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Each letter's X counts from its line's start, so indent moves the whole run.
    /// </summary>
    public void Write(SKCanvas canvas, ReadOnlySpan<PlacedLetter> run, float indent, float baseline)
    {
        foreach (var letter in run) canvas.DrawText(ShapeOf(letter.Glyph, letter.Size), indent + letter.X, baseline, Paint);
    }

    public void Dispose()
    {
        ForgetShapes();
        Paint.Dispose();
        builder.Dispose();
        font.Dispose();
    }

    private SKTextBlob ShapeOf(Glyph glyph, float size)
    {
        if (shapes.TryGetValue((glyph, size), out var known)) return known;
        // A full cache is emptied at once. Write draws each blob before asking for the next, so
        // none is disposed while still to be drawn.
        if (shapes.Count == MostShapes) ForgetShapes();
        (font.Typeface, font.Size) = (glyph.Face, size);
        builder.AddRun([glyph.Id], font);
        return shapes[(glyph, size)] = builder.Build()!;
    }

    private void ForgetShapes()
    {
        foreach (var shape in shapes.Values) shape.Dispose();
        shapes.Clear();
    }
}
