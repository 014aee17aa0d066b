using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mokko.Engine;

/// <summary>
/// An SVG file, checked when read and parsed when first drawn. Gradients that it uses without defining come from the
/// picture "palette", so that the game's colours are written once.
/// </summary>
public sealed partial class SvgPicture
{
    private const string PaletteLocation = "palette";

    // Parsed pictures are immutable and shared by every game in the process. The parser itself is not thread-safe.
    private static readonly ConcurrentDictionary<string, SKPicture> Parsed = new();
    private static readonly Lock Parser = new();

    private readonly string source;
    private readonly string markup;

    internal SvgPicture(AssetFile file, AssetLibrary library)
    {
        var root = file.ReadXml();
        source = file.Source;
        Size = Numbers(root, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw ContentException.At(root, "A picture needs viewBox=\"0 0 width height\".");
        Slice = ReadSlice(root);
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        AddSharedDefinitions(root, library);
        markup = root.ToString(SaveOptions.DisableFormatting);
        ParseAhead();
    }

    internal Vector2 Size { get; }
    internal Insets Slice { get; }

    internal SKPicture Picture =>
        field ??= ParseOnDemand(markup) ?? throw new ContentException(source, 1, "The picture cannot be drawn.");

    /// <summary>Pays for the parser's slow first use; meant for a background thread at launch.</summary>
    public static void WarmUp() => Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" width="9" height="9">
          <defs><linearGradient id="a"><stop stop-color="#FFF"/></linearGradient><radialGradient id="b"/></defs>
          <clipPath id="c"><circle r="9"/></clipPath>
          <g transform="scale(1)" clip-path="url(#c)" stroke="#000" stroke-linejoin="round" opacity=".5">
            <path id="d" d="M0 0q1 1 2 0a1 1 0 0 1 2 2z" fill="url(#a)"/><rect width="1" height="1" rx="1"/>
            <ellipse rx="1" ry="1"/><use href="#d"/>
          </g>
        </svg>
        """);

    /// <summary>How many pictures have been parsed, and about how many bytes they hold.</summary>
    internal static (int Count, long Bytes) ParsedSize() =>
        (Parsed.Count, Parsed.Values.Sum(picture => (long)picture.ApproximateBytesUsed));

    private static SKPicture? Parse(string markup)
    {
        if (Parsed.TryGetValue(markup, out var known)) return known;
        lock (Parser)
        {
            if (Parsed.TryGetValue(markup, out known)) return known;
            using var svg = new SKSvg();
            if (svg.FromSvg(markup) is not { } picture) return null;

            // The parser disposes its own picture, and holds a large document tree until it does.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return Parsed[markup] = recorder.EndRecording();
        }
    }

    private Insets ReadSlice(XElement root) => Numbers(root, "data-slice") switch
    {
        [] => default,
        [var left, var top, var right, var bottom] when left + right < Size.X && top + bottom < Size.Y =>
            new Insets(left, top, right, bottom),
        _ => throw ContentException.At(root, "data-slice is \"left,top,right,bottom\" and must leave a middle to stretch."),
    };

    private static float[] Numbers(XElement root, string name) =>
        root.Attribute(name) is { } attribute ? Values.Parse<float[]>(attribute) : [];

    private static void AddSharedDefinitions(XElement root, AssetLibrary library)
    {
        var defined = Definitions(root);
        foreach (var attribute in root.Descendants().Attributes().ToList())
        {
            if (Reference().Match(attribute.Value) is not { Success: true, Groups: [_, { Value: var id }] }) continue;
            if (defined.ContainsKey(id)) continue;
            defined[id] = library.Derived(Palette).GetValueOrDefault(id)
                ?? throw ContentException.At(attribute, $"Neither the picture nor the palette defines \"{id}\".");
            root.AddFirst(new XElement(root.Name.Namespace + "defs", defined[id]));
        }
    }

    private static Dictionary<string, XElement> Palette(AssetLibrary library) =>
        library.Source.Find(Sprite.Kind, PaletteLocation) is { } file ? Definitions(file.ReadXml()) : [];

    private static Dictionary<string, XElement> Definitions(XElement root) =>
        root.Descendants().Attributes("id").DistinctBy(id => id.Value).ToDictionary(id => id.Value, id => id.Parent!);

    [GeneratedRegex(@"^url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
