using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Draws the scene: the world, then the interface, each root and sibling over those before it.</summary>
public sealed partial class Renderer : IDisposable
{
    // Less than the pixel either way by which a sprite's pixels may differ from those wanted and still serve.
    private const float HeldShare = 0.01f;

    private static readonly SKColor Backdrop = new(0x2E, 0x24, 0x38);

    private readonly Painter painter = new();
    private readonly Stage stage = Host.Current.Stage;
    private readonly HashSet<Type> failedGraphics = [];
    private readonly SKPaint copyPaint = new();
    private readonly List<Preparing> preparing = [];
    private SKSizeI screenPixels;

    // The opaque layer that covered the whole screen in the picture before, and the one that covers it in this one. What
    // lies under the cover, before it in the list, is not drawn, as its copy would paint over all of it.
    private StillLayer? cover;
    private StillLayer? newCover;
    private int masks;
    private SKSurface? screenSurface;

    // The still layers that hold a picture, so that one that a screen over it has hidden for a while can give it back. A
    // full screen's picture is 4 MB, and it is painted again, once, when it is seen.
    private const double UnseenSeconds = 10;
    private readonly List<StillLayer> withPictures = [];
    private long pictures;

    /// <summary>Draws the whole screen. The stage stays dirty while another picture would be sharper, or would show a slow change.</summary>
    public static void Draw(SKSurface surface, Viewport viewport) => Host.Current.Get<Renderer>().DrawScreen(surface, viewport);

    /// <summary>The screen as a player would see it once it holds still.</summary>
    public static Texture Screenshot(Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        Host.Current.Get<Renderer>().UntilSettled(() => Draw(surface, viewport));
        Host.Current.Stage.Invalidate();
        var texture = new Texture(viewport.PixelWidth, viewport.PixelHeight);
        texture.Paint(canvas => canvas.DrawSurface(surface, 0, 0));
        return texture;
    }

    /// <summary>Draws a node and all below it off screen, its rectangle filling the texture, wherever it lies.</summary>
    public static void DrawInto(Texture target, Node node) => target.Paint(canvas =>
    {
        var renderer = Host.Current.Get<Renderer>();
        var pixels = new Vector2(target.Width, target.Height);
        var scale = pixels / node.Size;
        var matrix = Matrix3x2.CreateTranslation(-node.Rect.Center)
            * Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(pixels / 2);
        renderer.UntilSettled(() =>
        {
            canvas.Clear();
            var visible = new Rect(Vector2.Zero, pixels);
            renderer.painter.Begin(canvas, visible, scale.X);
            renderer.ListOffScreen(node, matrix, visible);
            renderer.DrawRange(renderer.offScreen, 0, renderer.offScreen.Count);
        });
        renderer.stage.Invalidate();
    });

    internal Painter Painter => painter;

    /// <summary>
    /// False when the last part drawn began with a copy that covered all of it, a cover's or a backdrop picture's, and
    /// needed no backdrop.
    /// </summary>
    internal bool BackdropPainted { get; private set; }

    internal void Prepare(Image image)
    {
        var known = preparing.FindIndex(entry => entry.Image == image);
        if (known < 0) preparing.Add(new Preparing(image, default, 0));
        else preparing[known] = new Preparing(image, default, 0);
    }

    public void Dispose()
    {
        painter.Dispose();
        copyPaint.Dispose();
        worldPicture?.Dispose();
        sceneryPicture?.Dispose();
        groundPicture?.Dispose();
        LetGoOfScreenImage();
        screenPixmap.Dispose();
    }

    private void UntilSettled(Action draw)
    {
        const int mostPictures = 4;
        for (var pictures = 0; pictures == 0 || (!painter.IsSettled && pictures < mostPictures); pictures++) draw();
    }

    private void DrawScreen(SKSurface surface, Viewport viewport)
    {
        painter.Begin(surface.Canvas, Screen.Bounds.Transform(viewport.Matrix), viewport.PixelsPerUnit, pixels: ScreenPixels(surface));
        painter.Matrix = viewport.Matrix;
        screenPixels = new SKSizeI(viewport.PixelWidth, viewport.PixelHeight);
        screenSurface = surface;
        ListScreen(surface, viewport);
        // The images that the walk found on screen for the first time have their pixels painted together.
        painter.PaintPlanned();
        if (composing) DrawComposed(surface.Canvas, viewport);
        else if (!damage.IsEmpty) DrawDamage(surface.Canvas, viewport);
        culls = false;
        LetGoOfUnseenPictures();
        LetGoOfWorldPicture();
        LetGoOfGround();
        pictures++;
        PrepareSprites(viewport);
        (screenPixels, screenSurface) = (default, null);
        painter.End(damage.IsWhole);
        stage.IsDirty = !painter.IsSettled || waiting;
    }

    // Each part is drawn on its own, clipped to its rectangle, for which Skia has its fastest ways. What changed in the
    // ground is painted again first.
    private void DrawDamage(SKCanvas canvas, Viewport viewport)
    {
        var before = CanStillCover(cover) ? cover : null;
        if (grounded) RepairGround(canvas, viewport, before);
        StillLayer? covering = null;
        for (var i = 0; i < damage.Rectangles.Count; i++)
        {
            DrawPart(canvas, viewport, damage.Rectangles[i], before, list.Count);
            covering = i == 0 ? newCover : covering == newCover ? covering : null;
        }
        cover = covering;
    }

    // Draws the entries of the list up to the one given that meet the part, clipped to it.
    private void DrawPart(SKCanvas canvas, Viewport viewport, SKRectI part, StillLayer? expected, int to)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
        drawing = new Rect(part.Left, part.Top, part.Width, part.Height);
        var covered = DrawList(canvas, viewport, expected, to);
        // Only a safety net: the cover was to be copied but was not, so what was left out under it is wanted after all.
        if (covered != null && newCover != covered)
        {
            painter.Begin(canvas, Screen.Bounds.Transform(viewport.Matrix), viewport.PixelsPerUnit, again: true, ScreenPixels());
            DrawList(canvas, viewport, null, to);
        }
        canvas.RestoreToCount(saved);
    }

    private void LetGoOfUnseenPictures()
    {
        var now = Time.RealSeconds;
        for (var i = withPictures.Count - 1; i >= 0; i--)
        {
            var layer = withPictures[i];
            var (picture, seconds) = layer.LastCopied;
            if (layer.IsAlive && layer.Picture != null && (picture == pictures || now - seconds < UnseenSeconds)) continue;
            layer.LetGoOfPicture();
            withPictures.RemoveAt(i);
        }
    }

    // Draws the entries of the list up to the one given that meet the part: from the cover on, when its copy stands for
    // what lies under it, and over the ground's copy, when the ground stands for the head of the list. Answers that cover,
    // if any did.
    private StillLayer? DrawList(SKCanvas canvas, Viewport viewport, StillLayer? expected, int to)
    {
        (newCover, masks, BackdropPainted) = (null, 0, false);
        if (!IsHeld(expected)) expected = null;
        painter.Matrix = viewport.Matrix;
        using (painter.Clip(Screen.Bounds))
        {
            var (from, beneath) = (expected?.Entry ?? 0, expected == null ? Beneath.Backdrop : Beneath.Nothing);
            if (grounded && from < groundEntries && to > groundEntries)
            {
                // The ground holds the cover's copy as it was, and it still covers what it did.
                if (IsHeld(groundCover)) newCover = groundCover;
                DrawEntries(canvas, groundEntries, to, Beneath.Ground, null);
            }
            else DrawEntries(canvas, from, to, beneath, expected);
        }
        return expected;
    }

    // Draws the entries from the one given up to the one given that meet the part, over what lies beneath them.
    private void DrawEntries(SKCanvas canvas, int from, int to, Beneath beneath, StillLayer? expected)
    {
        // Beneath the middle of an opaque card that holds, nothing is drawn; the cover's copy replaces every pixel, so a
        // backdrop painted under it would never be seen. Nor is the ground painted again there while the card hides it.
        var around = occluder != null && (occluder.Entry <= to || (to == groundEntries && !groundHider.IsEmpty));
        var drawnFrom = around ? DrawAround(canvas, occluder!, from, to, beneath) : from;
        if (drawnFrom == from) BackdropPainted |= PaintBeneath(canvas, from, beneath);
        else
        {
            BackdropPainted |= beneath == Beneath.Backdrop;
            // A part that lies wholly within the card's middle never reaches the cover, which still covers what it did.
            if (expected != null) newCover ??= expected;
        }
        DrawRange(list, drawnFrom, to);
    }

    // A picture painted on pixels of the screen, copied as it is within those given, from where the screen's top left lies
    // in it. Put in place, it is copied row by row into the canvas's pixels, where they can be had: Skia draws even the
    // whole of it, clipped, through a shader. Otherwise it is drawn whole from its corner and clipped: a part cut from it,
    // Skia would draw at several times the cost again.
    private void CopyPicture(SKCanvas canvas, Raster picture, SKRectI pixels, SKPointI origin = default)
    {
        if (copyPaint is { BlendMode: SKBlendMode.Src, Color.Alpha: byte.MaxValue } && canvas == painter.Canvas
            && painter.CopyInPlace(picture, pixels, new SKPointI(-origin.X, -origin.Y)))
        {
            return;
        }
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.DrawImage(picture.Image, -origin.X, -origin.Y, SKSamplingOptions.Default, copyPaint);
        canvas.Restore();
    }

    // The part is cleared to the backdrop, unless the first graphic drawn in it paints all of it with opaque pixels.
    // Answers whether it was.
    private bool ClearBeneath(SKCanvas canvas, int from)
    {
        if (from < list.Count && list[from] is { Kind: Kind.Graphic, Item: Image image, Alpha: >= 1 } entry
            && image.CoversOpaquely(entry.Matrix, drawing, screenRect))
        {
            return false;
        }
        canvas.Clear(Backdrop);
        return true;
    }

    // Whether the walk of this picture found that the layer's picture can show it.
    private bool IsHeld(StillLayer? layer) => layer is { Holds: true } && layer.NotedIn == pictures;

    // A layer whose copy would still reach every pixel: nothing above it clips, masks or keeps its own picture.
    private static bool CanStillCover(StillLayer? layer)
    {
        if (layer is not { IsAlive: true, Enabled: true, HasPicture: true, IsOpaque: true, Node.ActiveInScene: true }) return false;
        if (layer.Node.IsCollapsed) return false;
        for (var node = layer.Node.Parent; node != null; node = node.Parent)
        {
            if (node.IsCollapsed || node.EnabledMask != null || node.EnabledStillLayer != null) return false;
        }
        return true;
    }

    // After the picture, once the image's size on screen has held from the picture before to within a breath (a figure
    // that is being set up may be scaled in its first frames), and again at each new size of the window.
    private void PrepareSprites(Viewport viewport)
    {
        for (var i = preparing.Count - 1; i >= 0; i--)
        {
            var (image, before, madeAt) = preparing[i];
            if (!image.IsAlive)
            {
                preparing.RemoveAt(i);
                continue;
            }
            if (madeAt == viewport.PixelsPerUnit || !Camera.IsShown(stage, image.Node.Root.Layer)) continue;
            painter.Matrix = image.Node.ScreenMatrix * viewport.Matrix;
            var stretch = painter.Matrix.Stretch();
            var held = IsHeld(stretch, before);
            if (held) image.PrepareNow(painter);
            preparing[i] = new Preparing(image, stretch, held ? viewport.PixelsPerUnit : 0);
        }
    }

    internal static bool IsHeld(Vector2 stretch, Vector2 before) =>
        Vector2.Distance(stretch, before) <= HeldShare * stretch.Length();

    private readonly record struct Preparing(Image Image, Vector2 Stretch, float MadeAt);

    private void DrawRange(List<Entry> entries, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var entry = entries[i];
            switch (entry.Kind)
            {
                case Kind.Graphic:
                    DrawGraphic((Graphic)entry.Item!, entry);
                    break;
                case Kind.Mask:
                    if (!Misses(entry.Pixels)) DrawMasked(entries, i);
                    i = entry.End - 1;
                    break;
                // A still layer whose picture cannot be copied is drawn as the entries that it holds.
                case Kind.Still:
                    if (Misses(entry.Pixels) || DrawStill(entries, i)) i = entry.End - 1;
                    break;
                case Kind.Effects:
                    RunEffects(entry.Layer);
                    break;
            }
        }
    }

    // Whether what covers the pixels given lies wholly outside the part being drawn, or within the middle that it is drawn
    // around.
    private bool Misses(Rect pixels) =>
        (culls && !drawing.Overlaps(pixels)) || (!AroundMiddle.IsEmpty && !pixels.IsEmpty && AroundMiddle.Holds(pixels));

    private void RunEffects(Layer layer)
    {
        var components = Camera.Of(stage, layer)?.Node.Components;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is not ImageEffect { IsRunning: true } effect) continue;
            using var source = screenSurface!.Snapshot();
            effect.OnRenderImage(source, screenSurface.Canvas);
            // A surface that keeps its own pixels took new ones as it was drawn on while the snapshot was kept, and what
            // blends straight into the pixels must find them there.
            ScreenPixels();
            painter.PixelsMoved();
        }
    }

    private void DrawGraphic(Graphic graphic, in Entry entry)
    {
        if (Misses(graphic.Drawn.Pixels)) return;
        var tracked = screenPixels != default;
        painter.Matrix = entry.Matrix;
        painter.Alpha = entry.Alpha;
        painter.Repeats = entry.Repeats;
        painter.BeginReaching();
        painter.Sprites.LastGiven = null;
        var settledBefore = painter.BeginSettling();
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            // The same fault would come sixty times a second.
            if (failedGraphics.Add(graphic.GetType())) Log.Exception(exception);
            painter.Canvas.ResetMatrix();
        }
        painter.Repeats = false;
        var settled = painter.EndSettling(settledBefore);
        if (tracked) Keep(graphic, settled, painter.Sprites.LastGiven);
    }

    private void DrawMasked(List<Entry> entries, int at)
    {
        var (entry, mask) = (entries[at], (Mask)entries[at].Item!);
        painter.Matrix = entry.Matrix;
        if (!painter.IsVisible(mask.Area)) return;
        using var clip = painter.Clip(mask.Area, mask.Radius);
        if (mask.Shape != null) painter.BeginStencil();
        masks++;
        DrawRange(entries, at + 1, entry.End);
        masks--;
        painter.Matrix = entry.Matrix;
        if (mask.Shape != null) painter.EndStencil(mask.Shape, mask.Area);
    }
}
