using SkiaSharp;

namespace Mokko.Engine;

// Before each picture of the screen, every graphic is compared with how it was drawn in the picture before: one that
// moved, turned, scaled, faded, changed its looks, came or went marks where it was and where it is. Only those pixels
// are drawn again, by whatever meets them, and only they are sent to the window.
public sealed partial class Renderer
{
    private readonly Damage damage = new();
    private List<Graphic> noted = [];
    private List<Graphic> notedBefore = [];
    private SKSurface? lastSurface;
    private Viewport lastViewport;
    private bool effectsRan;
    private StillLayer? hiding;
    private bool reachedCover;

    // The cover of the picture before, until the walk reaches it: what the walk passes until then lies beneath it.
    private Node? coverAhead;

    // Whether slow changes are drawn in this picture: in every second one, and in one that is drawn whole. One that waits
    // for the next keeps the stage dirty.
    private bool catchesUp;
    private bool waiting;
    private bool overreached;
    private Rect screenRect;

    /// <summary>The share of the screen that the last picture drew, from 0 to 1.</summary>
    public static float DrawnShare => Host.Current.Get<Renderer>().damage.Share;

    /// <summary>
    /// What the last picture of the screen drew, in pixels from the top left: the whole screen alone, some parts of it, or
    /// nothing.
    /// </summary>
    internal IReadOnlyList<SKRectI> Drawn => damage.Rectangles;

    internal bool DrewWhole => damage.IsWhole;

    /// <summary>How many graphics drew past the extent that they gave; each makes the next picture whole.</summary>
    internal int Overreaches { get; private set; }

    /// <summary>
    /// The pixels of the graphics that the last picture drew from stand-in pixels, as things on the move are, that wait to
    /// be drawn again after a change too small or too slow to draw at once, and of those restyled in the last two
    /// pictures, whose tint is painted into their pixels once it has held.
    /// </summary>
    internal IEnumerable<Rect> Settling => noted
        .Where(graphic => graphic.Drawn is var drawn && drawn.NotedIn == pictures - 1
            && (drawn.Lags || (drawn.Unsettled && drawn.DrawnIn == pictures - 1) || drawn.RestyledIn >= pictures - 3))
        .Select(graphic => graphic.Drawn.Pixels);

    // Drawing is limited to the part of the damage being drawn, on the screen alone: not in a still layer's own picture,
    // nor off screen.
    private bool culls;
    private Rect drawing;

    // The screen's surface keeps the last picture, so only what changed since is drawn, unless the picture before went
    // somewhere else or at another size.
    private void FindDamage(SKSurface surface, Viewport viewport)
    {
        var whole = stage.IsWhollyDirty || surface != lastSurface || viewport != lastViewport || overreached || effectsRan;
        (catchesUp, waiting) = (whole || pictures % 2 == 0, false);
        (stage.IsWhollyDirty, lastSurface, lastViewport, overreached) = (false, surface, viewport, false);
        damage.Begin(screenPixels, whole);
        screenRect = Screen.Bounds.Transform(viewport.Matrix);
        (noted, notedBefore) = (notedBefore, noted);
        noted.Clear();
        effectsRan = false;
        (hiding, reachedCover) = (HidingCover(viewport), false);
        coverAhead = CanStillCover(cover) ? cover!.Node : null;
        // Hiding all beneath it, the cover is as good as copied.
        if (hiding != null) hiding.LastCopied = (pictures, Time.RealSeconds);
        for (var layer = Layer.World; layer <= Layer.UI; layer++)
        {
            if (!Camera.IsShown(stage, layer)) continue;
            var view = Camera.ViewOf(stage, layer) * viewport.Matrix;
            var roots = stage.RootsOf(layer);
            for (var i = 0; i < roots.Count; i++) _ = Note(roots[i], view, 1, screenRect, false, false);
            effectsRan |= RunsEffects(layer);
        }
        // An effect reworks the whole finished picture, and the picture after it must undo that everywhere.
        if (effectsRan) damage.MakeWhole();
        foreach (var graphic in notedBefore)
        {
            if (graphic.Drawn.NotedIn != pictures) damage.Add(graphic.Drawn.Pixels);
        }
        notedBefore.Clear();
        damage.Finish();
        culls = !damage.IsWhole;
    }

    // The cover of the picture before, if it still covers the screen as it did: what changes beneath it does not show.
    private StillLayer? HidingCover(Viewport viewport)
    {
        if (!CanStillCover(cover)) return null;
        using (painter.Clip(Screen.Bounds)) return StillLooksAsBefore(cover!, viewport) ? cover : null;
    }

    private bool RunsEffects(Layer layer)
    {
        var components = Camera.Of(stage, layer)?.Node.Components;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is ImageEffect { IsRunning: true }) return true;
        }
        return false;
    }

    // Walks as the drawing does: what it leaves out here it leaves out there. Answers the pixels that the node and all
    // below it may cover, which the node keeps, so that the drawing of a part of the screen that they miss passes them by.
    private Rect Note(Node node, in Matrix3x2 parentMatrix, float alpha, Rect clip, bool restacked, bool copied)
    {
        if (!node.Active || node.IsCollapsed) return default;
        if (node == hiding?.Node)
        {
            damage.Forget();
            reachedCover = true;
        }
        if (node == coverAhead) coverAhead = null;
        restacked |= node.IsRestacked;
        node.IsRestacked = false;
        alpha *= node.EnabledGroup?.Alpha ?? 1;
        node.DrawnPixels = default;
        if (alpha <= 0) return default;
        // A still layer on screen is seen though nothing in it changes, and its picture is not copied again.
        if (coverAhead == null && node.EnabledStillLayer is { } layer) layer.LastCopied = (pictures, Time.RealSeconds);
        // What a still layer's picture holds needs no pixels of its own until the picture is painted again.
        copied |= node.EnabledStillLayer is { HasPicture: true };
        var matrix = node.LocalMatrix * parentMatrix;
        if (node.Squash != Vector2.One) matrix = Matrix3x2.CreateScale(node.Squash, node.Rect.Center) * matrix;
        var pixels = default(Rect);
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is not Graphic { Enabled: true, Color.A: > 0 } graphic) continue;
            Note(graphic, matrix, alpha, clip, restacked, copied);
            pixels = pixels.Union(graphic.Drawn.Pixels);
        }
        if (node.EnabledMask is { } mask)
        {
            clip = clip.Intersect(mask.Area.Transform(matrix));
            if (clip.IsEmpty) return node.DrawnPixels = pixels;
        }
        for (var i = 0; i < node.ChildList.Count; i++) pixels = pixels.Union(Note(node.ChildList[i], matrix, alpha, clip, restacked, copied));
        return node.DrawnPixels = pixels;
    }

    private void Note(Graphic graphic, in Matrix3x2 matrix, float alpha, Rect clip, bool restacked, bool copied)
    {
        ref var drawn = ref graphic.Drawn;
        var wasSeen = drawn.NotedIn == pictures - 1;
        var (rect, looks, content) = (graphic.Node.Rect, graphic.Looks, ContentOf(graphic));
        drawn.NotedIn = pictures;
        noted.Add(graphic);
        // Images shown for the first time, as a screen's first picture has many, get their pixels painted together.
        if (graphic is Image { IsFresh: true } image)
        {
            painter.Matrix = matrix;
            image.PlanFirstDrawing(painter);
        }
        var stopped = drawn.NotedMatrix == matrix;
        drawn.NotedMatrix = matrix;
        // What drops from over the cover to beneath it must be cleared from over it.
        if (restacked && wasSeen && !reachedCover) hiding = null;
        if (wasSeen && !restacked && drawn.Clip == clip && drawn.Rect == rect && drawn.Looks == looks && drawn.Content == content
            && Waits(ref drawn, graphic, matrix, alpha, stopped))
        {
            if (drawn.Raster != null && !copied && drawn.Pixels.Overlaps(screenRect)) painter.Sprites.StillShows(drawn.Raster);
            return;
        }
        drawn.Lags = false;
        if (wasSeen) damage.Add(drawn.Pixels);
        if (drawn.Looks != looks) drawn.RestyledIn = pictures;
        // Moved or faded, it draws what it drew; anything else may make it draw something new.
        if (!wasSeen || drawn.Rect != rect || drawn.Looks != looks || drawn.Content != content) drawn.DrewNothing = false;
        (drawn.Matrix, drawn.Alpha, drawn.Clip, drawn.Rect, drawn.Looks, drawn.Content) = (matrix, alpha, clip, rect, looks, content);
        // An extent that is empty or cannot be had says nothing of where it draws, until it has drawn.
        var reach = ExtentOf(graphic) is { } extent ? extent.Union(drawn.Reach) : default;
        drawn.Unknown = reach.IsEmpty && !drawn.DrewNothing;
        drawn.Pixels = drawn.Unknown ? clip : reach.Transform(matrix).Intersect(clip);
        damage.Add(drawn.Pixels);
    }

    // A drifting cloud or a slow turn moves a thing by a few hundredths of a pixel a frame. Until it has moved by an eighth
    // of one, no corner of what it draws looks moved, so its pixels are kept as they were drawn. A breath, a bob or a
    // pulsing glow changes it by less than a pixel, or a thirty-second of its strength, since it was last drawn, which
    // looks the same drawn every second frame: such a change waits for the next even picture. One that waits is drawn
    // where it was.
    private bool Waits(ref Graphic.Drawing drawn, Graphic graphic, in Matrix3x2 matrix, float alpha, bool stopped)
    {
        const float unseenMove = 1 / 8f, slowMove = 1, slowFade = 1 / 32f;
        if (drawn.Matrix == matrix && drawn.Alpha == alpha)
        {
            // A graphic drawn from stand-in pixels is drawn again until it is sharp.
            if (drawn.Unsettled && drawn.DrawnIn == pictures - 1) return false;
            drawn.Lags = false;
            return true;
        }
        var extent = (ExtentOf(graphic) ?? graphic.Node.Rect).Union(drawn.Reach);
        var (moved, faded) = (MostMoved(drawn.Matrix, matrix, extent), MathF.Abs(drawn.Alpha - alpha));
        // One drawn from stand-in pixels that comes to rest a hair from where it was drawn is drawn there, to be made sharp.
        var unseen = moved < unseenMove && faded == 0 && !(drawn.Unsettled && stopped);
        drawn.Lags = unseen || (!catchesUp && moved < slowMove && faded < slowFade);
        // What waits for a picture to come keeps the stage dirty, as does one drawn from stand-in pixels, to be made sharp.
        waiting |= drawn.Lags && (!unseen || drawn.Unsettled);
        return drawn.Lags;
    }

    // How far the farthest corner of the rectangle moved, in pixels.
    private static float MostMoved(Matrix3x2 before, Matrix3x2 now, Rect rect)
    {
        return MathF.Max(MathF.Max(Moved(rect.Min), Moved(rect.Max)),
            MathF.Max(Moved(new Vector2(rect.Min.X, rect.Max.Y)), Moved(new Vector2(rect.Max.X, rect.Min.Y))));

        float Moved(Vector2 corner) => Vector2.Distance(Vector2.Transform(corner, before), Vector2.Transform(corner, now));
    }

    private Rect? ExtentOf(Graphic graphic)
    {
        try
        {
            return graphic.Extent;
        }
        catch (Exception exception)
        {
            if (failedGraphics.Add(graphic.GetType())) Log.Exception(exception);
            return null;
        }
    }

    private int ContentOf(Graphic graphic)
    {
        try
        {
            return graphic.ContentRevision;
        }
        catch (Exception exception)
        {
            if (failedGraphics.Add(graphic.GetType())) Log.Exception(exception);
            return 0;
        }
    }

    // What a graphic drew is kept for the picture after, and one that drew past its extent is drawn whole there.
    private void Keep(Graphic graphic, bool settled, Raster? raster)
    {
        ref var drawn = ref graphic.Drawn;
        (drawn.Unsettled, drawn.DrawnIn, drawn.Raster) = (!settled, pictures, raster);
        var reached = painter.Reached;
        if (!reached.IsEmpty && Matrix3x2.Invert(drawn.Matrix, out var toNode)) drawn.Reach = reached.Transform(toNode);
        if (drawn.Unknown)
        {
            // It was drawn over all it could reach; from now on it is followed by where it drew.
            (drawn.Unknown, drawn.DrewNothing) = (false, reached.IsEmpty);
            drawn.Pixels = reached;
            if (!reached.IsEmpty) WarnOfOverreach(graphic, "which is empty, so it is drawn over all it may reach when it changes");
            return;
        }
        if (drawn.Pixels.Shrink(new Insets(-2)).Holds(reached)) return;
        drawn.Pixels = drawn.Pixels.Union(reached);
        overreached = true;
        Overreaches++;
        WarnOfOverreach(graphic, "so the picture after is drawn whole");
    }

    private void WarnOfOverreach(Graphic graphic, string outcome)
    {
        if (overreachingGraphics.Add(graphic.GetType()))
        {
            Log.Warning($"{graphic.Node.Path}: its {graphic.GetType().Name} drew beyond its extent, {outcome}.");
        }
    }

    private readonly HashSet<Type> overreachingGraphics = [];
}
