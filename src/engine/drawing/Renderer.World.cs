using SkiaSharp;

namespace Mokko.Engine;

// The world is drawn at whole pixels of the screen. While its camera moves by whole pixels and is otherwise as it was, as
// while the map is dragged or flung, the world is kept in a picture of its own, of the screen's size, which wraps round at
// its edges: a move of the camera moves where the screen's top left lies in it, and no pixel. What the world holds is
// found where its pixels now are. Each picture of the screen is then that picture, copied whole in as many as four
// pieces; what changed in the world and the strips that came into view, painted again on the screen and copied from it
// into the picture, so that every pixel of the world is painted on pixels of the screen; and the interface drawn over it.
// A camera that pauses for a picture or two, as a fling's last pixels come slowly, keeps it; one that rests for longer
// goes back to drawing only what changed.
public sealed partial class Renderer
{
    private const double ComposedSeconds = 0.5;

    // A screen's worth of pixels, kept only while the camera moves now and then.
    private const double WorldPictureSeconds = 2;

    private Matrix3x2? worldViewBefore;

    // How many entries at the head of the list, and of the one before, the world's roots gave, and how many of the pixels
    // found changed lie in the world.
    private int worldEntries;
    private int worldEntriesBefore;
    private int changedInWorld;

    // The world's own picture, where the screen's top left lies in it, the last picture of the screen that it showed the
    // world as it was, and what of it is to be painted again.
    private Raster? worldPicture;
    private SKPointI worldOrigin;
    private ((SKSurface? Surface, nint Pixels, int RowBytes) At, SKImage? Image) screenImage;
    private readonly SKPixmap screenPixmap = new();
    private long worldShownIn = -1;
    private double worldShownAt;
    private readonly Damage worldRepairs = new();

    private bool composing;
    private double movedAt = double.MinValue;

    // Beneath what moves in the world: the still layer that the world's list begins with, when more is drawn over it, as
    // the map's sky, hills and ground are. While the world is composed, the layer is kept in a picture of its own that
    // wraps round as the world's does, and a part of the world painted again copies it, unless something in the layer
    // changed there: then the part draws it, and keeps what it drew. How many entries of the list it holds, the layer of
    // the picture before, and what of its picture is to be painted again.
    private StillLayer? scenery;
    private StillLayer? sceneryBefore;
    private int sceneryEntries;
    private Raster? sceneryPicture;
    private long sceneryShownIn = -1;
    private readonly Damage sceneryRepairs = new();

    // The strips of the screen that came into view as the world moved, at most one across and one along.
    private readonly List<Rect> cameIntoView = new(2);

    /// <summary>Whether the last picture was the world's own picture with the interface over it, all of it new.</summary>
    internal bool ComposedWorld => composing;

    /// <summary>When the world's camera last moved by whole pixels, as it does while the map is dragged or flung, in real seconds.</summary>
    internal double CameraMovedAt => movedAt;

    private static Matrix3x2 OnWholePixels(Matrix3x2 view) => view with { M31 = MathF.Round(view.M31), M32 = MathF.Round(view.M32) };

    // Before the walk: whether this picture is composed, and if so, the world's picture moved with the camera.
    private void MoveWithWorld(Matrix3x2? worldView, bool whole)
    {
        composing = false;
        cameIntoView.Clear();
        (sceneryBefore, scenery, sceneryEntries) = (scenery, null, 0);
        var before = worldViewBefore;
        worldViewBefore = worldView;
        // Under a cover of the interface the world's moves are not seen.
        if (whole || worldView is not { } now || before is not { } then || coverWanted?.Node.Root.Layer == Layer.UI) return;
        if (now.M11 != then.M11 || now.M12 != then.M12 || now.M21 != then.M21 || now.M22 != then.M22) return;
        var by = new SKPointI((int)(now.M31 - then.M31), (int)(now.M32 - then.M32));
        if (Math.Abs(by.X) >= screenPixels.Width || Math.Abs(by.Y) >= screenPixels.Height) return;
        var seconds = Time.RealSeconds;
        var shown = worldShownIn == pictures - 1 && worldPicture?.Size == screenPixels;
        if (by == default && (!shown || seconds - movedAt > ComposedSeconds)) return;
        // The world's picture is kept from the screen's own pixels.
        if (ScreenImage() == null) return;
        if (by != default) movedAt = seconds;
        composing = true;
        worldRepairs.Begin(screenPixels, whole: !shown);
        sceneryRepairs.Begin(screenPixels, whole: !shown);
        if (by == default) return;
        // The screen's pixels now lie where those that moved onto them lay.
        if (shown) worldOrigin = Wrapped(new SKPointI(worldOrigin.X - by.X, worldOrigin.Y - by.Y));
        var offset = new Vector2(by.X, by.Y);
        var (width, height) = (screenPixels.Width, screenPixels.Height);
        if (by.X != 0) cameIntoView.Add(new Rect(by.X > 0 ? 0 : width + by.X, 0, Math.Abs(by.X), height));
        if (by.Y != 0) cameIntoView.Add(new Rect(0, by.Y > 0 ? 0 : height + by.Y, width, Math.Abs(by.Y)));
        foreach (var strip in cameIntoView)
        {
            worldRepairs.Add(strip);
            sceneryRepairs.Add(strip);
        }
        for (var i = 0; i < worldEntriesBefore; i++)
        {
            if (listBefore[i].Item is Graphic graphic) MoveDrawn(graphic, offset);
        }
    }

    // A graphic of the world is where its pixels were carried to, cut by its clip there.
    private void MoveDrawn(Graphic graphic, Vector2 offset)
    {
        ref var drawn = ref graphic.Drawn;
        var cut = !screenRect.Shrink(new Insets(1)).Holds(drawn.Unclipped);
        drawn.Matrix.Translation += offset;
        drawn.NotedMatrix.Translation += offset;
        drawn.Clip = drawn.Clip == screenRect ? screenRect : Offset(drawn.Clip, offset);
        drawn.Unclipped = Offset(drawn.Unclipped, offset);
        drawn.Pixels = drawn.Unclipped.Intersect(drawn.Clip);
        // One followed by where it drew, cut short at the edge of the screen or drawing nothing there, may show more as it
        // comes into view, within what came into view.
        if (!(cut || drawn.DrewNothing) || ExtentOf(graphic) is { IsEmpty: false }) return;
        foreach (var strip in cameIntoView)
        {
            drawn.Unclipped = drawn.Unclipped.Union(strip);
            drawn.Pixels = drawn.Pixels.Union(strip.Intersect(drawn.Clip));
        }
    }

    // After the walk of a picture that is composed: what changed in the world, and what went from it, is to be painted
    // again, and the whole screen is new.
    private void FinishComposing()
    {
        for (var i = 0; i < changedInWorld; i++) worldRepairs.Add(changed[i]);
        worldRepairs.Finish();
        damage.MakeWhole();
        sceneryRepairs.Finish();
        if (scenery == null || sceneryEntries >= worldEntries) (scenery, sceneryEntries) = (null, 0);
        // A picture of the scenery that did not follow it in the picture before begins again, and so does the world's.
        else if (scenery != sceneryBefore || sceneryShownIn != pictures - 1 || sceneryPicture?.Size != screenPixels) worldRepairs.MakeWhole();
    }

    // The walk has passed the still layer that the world's list begins with, whose marks begin at the one given: while the
    // world is composed, it is the scenery, and what changed in it is painted again in its picture.
    private void NoteScenery(StillLayer layer, int entries, int marksFrom)
    {
        (scenery, sceneryEntries) = (layer, entries);
        for (var i = marksFrom; i < marks.Count; i++)
        {
            sceneryRepairs.Add(marks[i].Before);
            sceneryRepairs.Add(marks[i].Now);
        }
    }

    // Where something went from the scenery or left it, its picture is painted again.
    private void WentFromScenery(in Graphic.Drawing drawn)
    {
        if (scenery == null) return;
        for (var layer = drawn.Layer; layer != null; layer = layer.Outer)
        {
            if (layer == scenery) sceneryRepairs.Add(drawn.Pixels);
        }
    }

    // The world's picture copied over the whole screen; where the world changed or came into view, painted again on the
    // screen and copied from there into the picture; and the interface drawn over it.
    private void DrawComposed(SKCanvas canvas, Viewport viewport)
    {
        var overreachesBefore = Overreaches;
        var whole = worldRepairs.IsWhole || worldPicture?.Size != screenPixels;
        if (worldPicture == null || worldPicture.Room.Width < screenPixels.Width || worldPicture.Room.Height < screenPixels.Height)
        {
            worldPicture?.Dispose();
            worldPicture = new Raster(screenPixels);
        }
        canvas.ResetMatrix();
        copyPaint.BlendMode = SKBlendMode.Src;
        Span<(SKRectI, SKPointI)> pieces = stackalloc (SKRectI, SKPointI)[4];
        if (whole)
        {
            worldRepairs.MakeWhole();
            sceneryRepairs.MakeWhole();
            worldOrigin = default;
        }
        else
        {
            foreach (var (piece, origin) in InWorldPicture(SKRectI.Create(screenPixels), pieces)) CopyPicture(canvas, worldPicture, piece, origin);
        }
        PaintWorld(canvas, viewport, whole, pieces);
        KeepWorld(whole, pieces);
        (newCover, masks, BackdropPainted, drawing) = (null, 0, false, screenRect);
        painter.Matrix = viewport.Matrix;
        using (painter.Clip(Screen.Bounds)) DrawRange(list, worldEntries, list.Count);
        cover = null;
        // What drew past where it was followed was cut short in the world's picture, which is painted whole the next time.
        if (Overreaches == overreachesBefore) (worldShownIn, worldShownAt, sceneryShownIn) = (pictures, Time.RealSeconds, pictures);
    }

    // What is to be painted again of the world, painted on the screen as the world alone: the scenery copied from its
    // picture, and drawn and kept in it where it changed, and what lies over it drawn.
    private void PaintWorld(SKCanvas canvas, Viewport viewport, bool whole, Span<(SKRectI, SKPointI)> pieces)
    {
        var culled = culls;
        culls = !whole;
        var kept = sceneryEntries > 0 ? SceneryCanvas() : null;
        for (var i = 0; i < worldRepairs.Rectangles.Count; i++)
        {
            var part = worldRepairs.Rectangles[i];
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
            if (kept == null) canvas.Clear(Backdrop);
            else PaintScenery(canvas, viewport, kept, part, pieces);
            drawing = new Rect(part.Left, part.Top, part.Width, part.Height);
            painter.Matrix = viewport.Matrix;
            using (painter.Clip(Screen.Bounds)) DrawRange(list, sceneryEntries, worldEntries);
            canvas.RestoreToCount(saved);
        }
        culls = culled;
    }

    // The scenery of a part of the world: copied from its picture, and where it changed, drawn and kept in it.
    private void PaintScenery(SKCanvas canvas, Viewport viewport, SKCanvas kept, SKRectI part, Span<(SKRectI, SKPointI)> pieces)
    {
        if (!sceneryRepairs.IsWhole)
        {
            canvas.ResetMatrix();
            copyPaint.BlendMode = SKBlendMode.Src;
            foreach (var (piece, origin) in InWorldPicture(part, pieces)) CopyPicture(canvas, sceneryPicture!, piece, origin);
        }
        for (var i = 0; i < sceneryRepairs.Rectangles.Count; i++)
        {
            var changedHere = SKRectI.Intersect(sceneryRepairs.Rectangles[i], part);
            if (changedHere.IsEmpty) continue;
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(changedHere.Left, changedHere.Top, changedHere.Width, changedHere.Height));
            canvas.Clear(Backdrop);
            drawing = new Rect(changedHere.Left, changedHere.Top, changedHere.Width, changedHere.Height);
            painter.Matrix = viewport.Matrix;
            using (painter.Clip(Screen.Bounds)) DrawRange(list, 0, sceneryEntries);
            canvas.RestoreToCount(saved);
            foreach (var (piece, origin) in InWorldPicture(changedHere, pieces)) CopyFromScreen(kept, piece, origin);
        }
    }

    // The scenery's picture, to be painted whole or repaired.
    private SKCanvas SceneryCanvas()
    {
        if (sceneryPicture == null || sceneryPicture.Room.Width < screenPixels.Width || sceneryPicture.Room.Height < screenPixels.Height)
        {
            sceneryPicture?.Dispose();
            sceneryPicture = new Raster(screenPixels);
        }
        return sceneryRepairs.IsWhole ? sceneryPicture.PaintOver(screenPixels) : sceneryPicture.Continue();
    }

    // The pixels of the world just painted on the screen, copied into the world's picture where they lie in it.
    private void KeepWorld(bool whole, Span<(SKRectI, SKPointI)> pieces)
    {
        var canvas = whole ? worldPicture!.PaintOver(screenPixels) : worldPicture!.Continue();
        for (var i = 0; i < worldRepairs.Rectangles.Count; i++)
        {
            foreach (var (piece, origin) in InWorldPicture(worldRepairs.Rectangles[i], pieces)) CopyFromScreen(canvas, piece, origin);
        }
    }

    // The pixels of the screen given, copied onto a picture of the screen's size, where they lie in it: the screen's top
    // left lies at the origin given.
    private void CopyFromScreen(SKCanvas canvas, SKRectI pixels, SKPointI origin)
    {
        copyPaint.BlendMode = SKBlendMode.Src;
        canvas.Save();
        canvas.ClipRect(SKRectI.Create(pixels.Left + origin.X, pixels.Top + origin.Y, pixels.Width, pixels.Height));
        canvas.DrawImage(ScreenImage()!, origin.X, origin.Y, SKSamplingOptions.Default, copyPaint);
        canvas.Restore();
    }

    // The screen's pixels as an image that shares them, made again whenever they lie elsewhere: a surface that keeps its
    // own pixels takes new ones when it is drawn on while a snapshot of it is kept, as an image effect's is. None for a
    // surface whose pixels cannot be had.
    private SKImage? ScreenImage()
    {
        if (ScreenPixels() == null)
        {
            LetGoOfScreenImage();
            return null;
        }
        var at = (screenSurface, screenPixmap.GetPixels(), screenPixmap.RowBytes);
        if (screenImage.Image != null && screenImage.At == at) return screenImage.Image;
        screenImage.Image?.Dispose();
        screenImage = (at, SKImage.FromPixels(screenPixmap));
        return screenImage.Image;
    }

    // The pixels of the screen's surface, where they can be had.
    private SKPixmap? ScreenPixels(SKSurface? surface = null) => (surface ?? screenSurface)?.PeekPixels(screenPixmap) == true ? screenPixmap : null;

    private void LetGoOfScreenImage()
    {
        screenImage.Image?.Dispose();
        screenImage = default;
    }

    // A world's picture not shown for a while gives back its pixels.
    private void LetGoOfWorldPicture()
    {
        if (worldPicture == null || Time.RealSeconds - worldShownAt < WorldPictureSeconds) return;
        worldPicture.Dispose();
        worldPicture = null;
        sceneryPicture?.Dispose();
        sceneryPicture = null;
        LetGoOfScreenImage();
    }

    private static Rect Offset(Rect rect, Vector2 offset) => rect with { Min = rect.Min + offset };

    private SKPointI Wrapped(SKPointI origin) => new(
        ((origin.X % screenPixels.Width) + screenPixels.Width) % screenPixels.Width,
        ((origin.Y % screenPixels.Height) + screenPixels.Height) % screenPixels.Height);

    // The pieces of the pixels of the screen given that lie apart in the world's picture, where it wraps round, each with
    // where the screen's top left lies for it.
    private Span<(SKRectI Piece, SKPointI Origin)> InWorldPicture(SKRectI pixels, Span<(SKRectI, SKPointI)> pieces)
    {
        var (across, down) = (screenPixels.Width - worldOrigin.X, screenPixels.Height - worldOrigin.Y);
        var count = 0;
        for (var row = 0; row < 2; row++)
        {
            var (top, bottom) = row == 0 ? (pixels.Top, Math.Min(pixels.Bottom, down)) : (Math.Max(pixels.Top, down), pixels.Bottom);
            if (top >= bottom) continue;
            for (var column = 0; column < 2; column++)
            {
                var (left, right) = column == 0 ? (pixels.Left, Math.Min(pixels.Right, across)) : (Math.Max(pixels.Left, across), pixels.Right);
                if (left >= right) continue;
                var origin = new SKPointI(
                    worldOrigin.X - (column == 0 ? 0 : screenPixels.Width), worldOrigin.Y - (row == 0 ? 0 : screenPixels.Height));
                pieces[count++] = (new SKRectI(left, top, right, bottom), origin);
            }
        }
        return pieces[..count];
    }
}
