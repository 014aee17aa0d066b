using SkiaSharp;

namespace Mokko.Engine;

/// <summary>A picture with a natural size in layout units: an SVG file of the content, or a region of a texture.</summary>
public sealed class Sprite : IAsset<Sprite>
{
    private readonly SvgPicture? svg;
    private Texture? alphaMap;

    /// <summary>A sprite of a texture's region (pixels from the top left), or of all of it.</summary>
    public Sprite(Texture texture, SKRectI? region = null, float pixelsPerUnit = 1)
    {
        Texture = texture;
        Region = region ?? SKRectI.Create(texture.Width, texture.Height);
        Size = new Vector2(Region.Width, Region.Height) / pixelsPerUnit;
    }

    private Sprite(SvgPicture svg)
    {
        this.svg = svg;
        Size = svg.Size;
        Slice = svg.Slice;
    }

    public static string Kind => "art";

    /// <summary>The last step of its location.</summary>
    public string Name { get; init; } = "";

    public string Location { get; private init; } = "";
    public Vector2 Size { get; }
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The borders that keep their size when the sprite is stretched; all zero for a plain picture.</summary>
    public Insets Slice { get; init; }

    public Texture? Texture { get; }
    public SKRectI Region { get; }
    public bool IsSliced => Slice != default;

    internal int Revision => Texture?.Revision ?? 0;

    private (Rect Share, int Revision)? painted;

    /// <summary>When pixels of it were last drawn, or seen on screen, in seconds.</summary>
    internal double DrawnAt { get; set; }

    /// <summary>
    /// Where it paints, in fractions of its width and height from the bottom left, once pixels of it have been made at a
    /// fair size: the pieces of a figure share one box, and each paints a small share of it.
    /// </summary>
    internal Rect? Painted => painted is { } known && known.Revision == Revision ? known.Share : null;

    internal void NotePainted(Rect share) =>
        painted = (Painted is { } known ? known.Union(share) : share, Revision);

    /// <summary>The part of the rectangle that it paints when drawn over all of it; all of it while that is unknown.</summary>
    internal Rect PaintedWithin(Rect rect) => Painted is { } share && !IsSliced
        ? new Rect(rect.Min + share.Min * rect.Size, share.Size * rect.Size)
        : rect;

    public static Sprite Read(AssetFile file, AssetLibrary library) => new(new SvgPicture(file, library))
    {
        Location = file.Location,
        Name = file.Location[(file.Location.LastIndexOf('/') + 1)..],
    };

    /// <summary>Paints it at its natural size, y down from the top left corner.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (svg != null) canvas.DrawPicture(svg.Picture);
        else Texture!.DrawTo(canvas, Region, SKRect.Create(Size.X, Size.Y));
    }

    public Texture ToTexture(float pixelsPerUnit = 1)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * pixelsPerUnit), Vector2.One);
        var texture = new Texture((int)pixels.X, (int)pixels.Y);
        texture.Paint(canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            Paint(canvas);
        });
        return texture;
    }

    /// <summary>The opacity at these fractions of width and height, from the bottom left.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        if (!new Rect(0, 0, 1, 1).Contains(fraction)) return 0;
        alphaMap ??= ToTexture();
        var y = alphaMap.Height - 1 - (int)(fraction.Y * alphaMap.Height);
        return alphaMap.GetPixel((int)(fraction.X * alphaMap.Width), y).A;
    }
}
