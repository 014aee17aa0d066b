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
    // lies under the cover is not drawn while the walk has not reached it, as its copy would paint over all of it.
    private StillLayer? cover;
    private StillLayer? newCover;
    private Node? under;
    private int masks;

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
            renderer.painter.Begin(canvas, new Rect(Vector2.Zero, pixels), scale.X);
            renderer.DrawContent(node, matrix, 1);
        });
        renderer.stage.Invalidate();
    });

    internal Painter Painter => painter;

    /// <summary>False when the last picture began with a copy that covered the whole screen, and needed no backdrop.</summary>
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
    }

    private void UntilSettled(Action draw)
    {
        const int mostPictures = 4;
        for (var pictures = 0; pictures == 0 || (!painter.IsSettled && pictures < mostPictures); pictures++) draw();
    }

    private void DrawScreen(SKSurface surface, Viewport viewport)
    {
        painter.Begin(surface.Canvas, Screen.Bounds.Transform(viewport.Matrix), viewport.PixelsPerUnit);
        painter.Matrix = viewport.Matrix;
        screenPixels = new SKSizeI(viewport.PixelWidth, viewport.PixelHeight);
        FindDamage(surface, viewport);
        // The images that the walk found on screen for the first time have their pixels painted together.
        painter.PaintPlanned();
        if (!damage.IsEmpty) DrawDamage(surface, viewport);
        culls = false;
        LetGoOfUnseenPictures();
        pictures++;
        PrepareSprites(viewport);
        screenPixels = default;
        painter.End(damage.IsWhole);
        stage.IsDirty = !painter.IsSettled || waiting;
    }

    // Each part is drawn on its own, clipped to its rectangle, for which Skia has its fastest ways.
    private void DrawDamage(SKSurface surface, Viewport viewport)
    {
        var (canvas, before) = (surface.Canvas, cover);
        StillLayer? covering = null;
        for (var i = 0; i < damage.Rectangles.Count; i++)
        {
            var part = damage.Rectangles[i];
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
            drawing = new Rect(part.Left, part.Top, part.Width, part.Height);
            var covered = DrawLayers(surface, viewport, CanStillCover(before) ? before : null);
            // Only a safety net: the cover was to be copied but was not, so what was left out under it is wanted after all.
            if (covered != null && newCover != covered)
            {
                painter.Begin(canvas, Screen.Bounds.Transform(viewport.Matrix), viewport.PixelsPerUnit);
                painter.Matrix = viewport.Matrix;
                DrawLayers(surface, viewport, null);
            }
            canvas.RestoreToCount(saved);
            covering = i == 0 ? newCover : covering == newCover ? covering : null;
        }
        cover = covering;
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

    // Answers the cover whose copy stood for what lies under it, if any did.
    private StillLayer? DrawLayers(SKSurface surface, Viewport viewport, StillLayer? expected)
    {
        (newCover, masks) = (null, 0);
        painter.Matrix = viewport.Matrix;
        // Asked within the bounds that the walk then draws it in: bounds worked out otherwise may differ by a rounding,
        // and the cover would then seem changed in every picture.
        using (painter.Clip(Screen.Bounds))
        {
            if (expected != null && !StillLooksAsBefore(expected, viewport)) expected = null;
        }
        // The cover's copy replaces every pixel, so a backdrop painted under it would never be seen.
        if (expected == null) surface.Canvas.Clear(Backdrop);
        BackdropPainted = expected == null;
        using (painter.Clip(Screen.Bounds))
        {
            under = expected?.Node;
            DrawLayer(Layer.World, surface, viewport);
            DrawLayer(Layer.UI, surface, viewport);
        }
        return expected;
    }

    // Asks the cover, placed and faded as the walk will find it, whether its picture still holds: a cover that has begun
    // to move is then simply drawn with all that lies under it.
    private bool StillLooksAsBefore(StillLayer layer, Viewport viewport)
    {
        var layerOfRoot = layer.Node.Root.Layer;
        if (!Camera.IsShown(stage, layerOfRoot)) return false;
        var (matrix, alpha) = PlacementOf(layer.Node, Camera.ViewOf(stage, layerOfRoot) * viewport.Matrix);
        if (alpha <= 0) return false;
        return layer.LooksAsBefore(matrix, alpha, painter.Visible, pictures);
    }

    // The matrix and alpha that the walk gives a node.
    private static (Matrix3x2 Matrix, float Alpha) PlacementOf(Node node, in Matrix3x2 view)
    {
        var (matrix, alpha) = node.Parent == null ? (view, 1f) : PlacementOf(node.Parent, view);
        matrix = node.LocalMatrix * matrix;
        if (node.Squash != Vector2.One) matrix = Matrix3x2.CreateScale(node.Squash, node.Rect.Center) * matrix;
        return (matrix, alpha * (node.EnabledGroup?.Alpha ?? 1));
    }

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

    private void DrawLayer(Layer layer, SKSurface surface, Viewport viewport)
    {
        if (!Camera.IsShown(stage, layer)) return;
        var view = Camera.ViewOf(stage, layer) * viewport.Matrix;
        foreach (var root in stage.RootsOf(layer)) DrawNode(root, view, 1);
        if (under != null) return;
        var components = Camera.Of(stage, layer)?.Node.Components;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is not ImageEffect { IsRunning: true } effect) continue;
            using var source = surface.Snapshot();
            effect.OnRenderImage(source, surface.Canvas);
        }
    }

    private void DrawNode(Node node, in Matrix3x2 parentMatrix, float alpha)
    {
        if (!node.Active || node.IsCollapsed || (culls && !drawing.Overlaps(node.DrawnPixels))) return;
        if (under != null && node != under && !under.IsWithin(node)) return;
        var matrix = node.LocalMatrix * parentMatrix;
        if (node.Squash != Vector2.One) matrix = Matrix3x2.CreateScale(node.Squash, node.Rect.Center) * matrix;
        if (under == node) under = null;
        if (under == null)
        {
            DrawContent(node, matrix, alpha);
            return;
        }
        // On the way down to the cover: only the branch that holds it is followed.
        alpha *= node.EnabledGroup?.Alpha ?? 1;
        if (alpha > 0) DrawChildren(node, matrix, alpha);
    }

    private void DrawContent(Node node, in Matrix3x2 matrix, float alpha)
    {
        alpha *= node.EnabledGroup?.Alpha ?? 1;
        if (alpha <= 0) return;
        if (screenPixels != default && node.EnabledStillLayer is { } layer && DrawStill(layer, matrix, alpha)) return;
        DrawOwnContent(node, matrix, alpha);
    }

    // A layer that looked the same for two frames is painted once, then copied until something in it changes.
    private bool DrawStill(StillLayer layer, in Matrix3x2 matrix, float alpha)
    {
        if (!layer.LooksAsBefore(matrix, alpha, painter.Visible, pictures)) return false;
        if (!layer.HasPicture)
        {
            var (screen, settled, culled) = (painter.Canvas, painter.IsSettled, culls);
            painter.Restart(layer.BeginPicture(screenPixels));
            culls = false;
            DrawOwnContent(layer.Node, matrix, alpha);
            culls = culled;
            layer.EndPicture(painter.IsSettled);
            painter.Restart(screen, settled && painter.IsSettled);
            if (!withPictures.Contains(layer)) withPictures.Add(layer);
        }
        layer.LastCopied = (pictures, Time.RealSeconds);
        painter.Canvas.ResetMatrix();
        copyPaint.BlendMode = layer.IsOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        painter.Canvas.DrawImage(layer.Picture!.Image, 0, 0, SKSamplingOptions.Default, copyPaint);
        if (layer.IsOpaque && masks == 0) newCover = layer;
        return true;
    }

    private void DrawOwnContent(Node node, in Matrix3x2 matrix, float alpha)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is Graphic { Enabled: true, Color.A: > 0 } graphic) DrawGraphic(graphic, matrix, alpha);
        }
        if (node.EnabledMask is { } mask) DrawMasked(mask, matrix, alpha);
        else DrawChildren(node, matrix, alpha);
    }

    private void DrawGraphic(Graphic graphic, in Matrix3x2 matrix, float alpha)
    {
        if (culls && !drawing.Overlaps(graphic.Drawn.Pixels)) return;
        var tracked = screenPixels != default;
        // One that waits to be drawn again is drawn where it was, so that no part of it shows it moved.
        var waits = tracked && graphic.Drawn is { Lags: true } drawn && drawn.NotedIn == pictures;
        painter.Matrix = waits ? graphic.Drawn.Matrix : matrix;
        painter.Alpha = waits ? graphic.Drawn.Alpha : alpha;
        painter.Repeats = waits;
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

    private void DrawMasked(Mask mask, in Matrix3x2 matrix, float alpha)
    {
        painter.Matrix = matrix;
        if (!painter.IsVisible(mask.Area)) return;
        using var clip = painter.Clip(mask.Area, mask.Radius);
        if (mask.Shape != null) painter.BeginStencil();
        masks++;
        DrawChildren(mask.Node, matrix, alpha);
        masks--;
        painter.Matrix = matrix;
        if (mask.Shape != null) painter.EndStencil(mask.Shape, mask.Area);
    }

    private void DrawChildren(Node node, in Matrix3x2 matrix, float alpha)
    {
        for (var i = 0; i < node.ChildList.Count; i++) DrawNode(node.ChildList[i], matrix, alpha);
    }
}
