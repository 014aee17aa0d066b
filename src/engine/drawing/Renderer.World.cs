using SkiaSharp;

namespace Mokko.Engine;

// The world is drawn at whole pixels of the screen. While its camera moves by whole pixels and is otherwise as it was, as
// while the map is dragged or flung, the world is kept in a picture of its own, painted on pixels of the screen, which is
// moved with the camera: what the world holds is found where its pixels now are, and is painted again in it only if it
// changed in the world, with the strips that come into view. Each picture of the screen is then that picture, copied
// whole, with the interface drawn over it. A camera that pauses for a picture or two, as a fling's last pixels come
// slowly, keeps it; one that rests for longer goes back to drawing only what changed.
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

    // The world's own picture, the last picture of the screen that it showed the world as it was, and what is to be painted
    // again in it.
    private Raster? worldPicture;
    private long worldShownIn = -1;
    private double worldShownAt;
    private readonly Damage worldRepairs = new();

    private bool composing;
    private double movedAt = double.MinValue;

    // The strips of the screen that came into view as the world moved, at most one across and one along.
    private readonly List<Rect> cameIntoView = new(2);

    /// <summary>Whether the last picture was the world's own picture with the interface over it, all of it new.</summary>
    internal bool ComposedWorld => composing;

    private static Matrix3x2 OnWholePixels(Matrix3x2 view) => view with { M31 = MathF.Round(view.M31), M32 = MathF.Round(view.M32) };

    // Before the walk: whether this picture is composed, and if so, the world's picture moved with the camera.
    private void MoveWithWorld(Matrix3x2? worldView, bool whole)
    {
        composing = false;
        cameIntoView.Clear();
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
        if (by != default) movedAt = seconds;
        composing = true;
        worldRepairs.Begin(screenPixels, whole: !shown);
        if (by == default) return;
        if (shown) worldPicture!.Move(by);
        var offset = new Vector2(by.X, by.Y);
        var (width, height) = (screenPixels.Width, screenPixels.Height);
        if (by.X != 0) cameIntoView.Add(new Rect(by.X > 0 ? 0 : width + by.X, 0, Math.Abs(by.X), height));
        if (by.Y != 0) cameIntoView.Add(new Rect(0, by.Y > 0 ? 0 : height + by.Y, width, Math.Abs(by.Y)));
        foreach (var strip in cameIntoView) worldRepairs.Add(strip);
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

    // After the walk of a picture that is composed: what changed in the world, and what went from it, is painted again in
    // its picture, and the whole screen is new.
    private void FinishComposing()
    {
        for (var i = 0; i < changedInWorld; i++) worldRepairs.Add(changed[i]);
        worldRepairs.Finish();
        damage.MakeWhole();
    }

    // The world's picture, brought up to date, copied over the whole screen, and the interface drawn over it.
    private void DrawComposed(SKCanvas canvas, Viewport viewport)
    {
        var overreachesBefore = Overreaches;
        PaintWorld(viewport);
        canvas.ResetMatrix();
        copyPaint.BlendMode = SKBlendMode.Src;
        CopyPicture(canvas, worldPicture!, SKRectI.Create(screenPixels));
        (newCover, masks, BackdropPainted, drawing) = (null, 0, false, screenRect);
        painter.Matrix = viewport.Matrix;
        using (painter.Clip(Screen.Bounds)) DrawRange(list, worldEntries, list.Count);
        cover = null;
        // What drew past where it was followed was cut short in the world's picture, which is painted whole the next time.
        if (Overreaches == overreachesBefore) (worldShownIn, worldShownAt) = (pictures, Time.RealSeconds);
    }

    private void PaintWorld(Viewport viewport)
    {
        if (worldPicture == null || worldPicture.Room.Width < screenPixels.Width || worldPicture.Room.Height < screenPixels.Height)
        {
            worldPicture?.Dispose();
            worldPicture = new Raster(screenPixels);
            worldRepairs.MakeWhole();
        }
        var (screen, settled, culled) = (painter.Canvas, painter.IsSettled, culls);
        var canvas = worldRepairs.IsWhole || worldPicture.Size != screenPixels ? worldPicture.Repaint(screenPixels) : worldPicture.Continue();
        painter.Restart(canvas);
        culls = !worldRepairs.IsWhole;
        for (var i = 0; i < worldRepairs.Rectangles.Count; i++)
        {
            var part = worldRepairs.Rectangles[i];
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
            canvas.Clear(Backdrop);
            drawing = new Rect(part.Left, part.Top, part.Width, part.Height);
            painter.Matrix = viewport.Matrix;
            using (painter.Clip(Screen.Bounds)) DrawRange(list, 0, worldEntries);
            canvas.RestoreToCount(saved);
        }
        culls = culled;
        painter.Restart(screen, settled && painter.IsSettled);
    }

    // A world's picture not shown for a while gives back its pixels.
    private void LetGoOfWorldPicture()
    {
        if (worldPicture == null || Time.RealSeconds - worldShownAt < WorldPictureSeconds) return;
        worldPicture.Dispose();
        worldPicture = null;
    }

    private static Rect Offset(Rect rect, Vector2 offset) => rect with { Min = rect.Min + offset };
}
