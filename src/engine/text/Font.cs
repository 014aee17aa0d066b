using System.Collections.Concurrent;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// The faces for one language: Quicksand, which ships with the game, then the system's face for Han characters whose
/// shapes that language expects, then any installed face that has the character.
/// </summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<string, Font> Fonts = new();
    private static readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> Faces = new();

    private readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> glyphs = new();

    private static int made;

    private Font(string language) => (Language, Number) = (language, Interlocked.Increment(ref made));

    /// <summary>Tells fonts apart without a lookup: each has its own.</summary>
    internal int Number { get; }

    /// <summary>The font of every text that was given none, in this game.</summary>
    public static Font Default
    {
        get => Host.Current.Find<Font>() ?? For("zh-Hans");
        set => Host.Current.Set(value);
    }

    public string Language { get; }

    // Noto on Linux, then the faces that Windows and macOS come with.
    private string[] HanFamilies => Language switch
    {
        "ja" => ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans", "Hiragino Kaku Gothic ProN"],
        "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        _ => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
    };

    /// <summary>The font for a language tag: "en", "zh-Hans", "zh-Hant" or "ja". Safe on any thread.</summary>
    public static Font For(string language) => Fonts.GetOrAdd(language, tag => new Font(tag));

    /// <summary>Opens the faces ahead of their first use; meant for a background thread at launch.</summary>
    public void WarmUp()
    {
        GlyphOf('A', bold: true);
        GlyphOf('永', bold: true);
    }

    internal Glyph GlyphOf(int character, bool bold) =>
        glyphs.GetOrAdd((character, bold), static (key, self) => self.FindGlyph(key.Character, key.Bold), this);

    private Glyph FindGlyph(int character, bool bold)
    {
        return In(ShippedFaces.Round(bold), character)
            ?? InFirst(HanFamilies, bold, character)
            ?? In(SKFontManager.Default.MatchCharacter(null, StyleOf(bold), [Language], character), character)
            ?? new Glyph(SKTypeface.Default, 0, 0.6f);
    }

    private static Glyph? InFirst(string[] families, bool bold, int character)
    {
        foreach (var family in families)
            if (In(Face(family, bold), character) is { } glyph) return glyph;
        return null;
    }

    private static Glyph? In(SKTypeface? face, int character)
    {
        if (face == null) return null;
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(character);
        return id == 0 ? null : new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    // A family that the system lacks is matched to its default face, which is not the one asked for.
    private static SKTypeface? Face(string family, bool bold) =>
        Faces.GetOrAdd((family, bold), static key =>
            SKFontManager.Default.MatchFamily(key.Family, StyleOf(key.Bold)) is { } face && face.FamilyName == key.Family ? face : null);

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}

/// <summary>A shape in a face, with its width at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
