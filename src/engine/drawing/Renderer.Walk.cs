using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mokko.Engine;

// Once per picture of the screen, one walk turns the scene into the list of what is drawn, in the order drawn: each
// graphic with the matrix, opacity and clip that it is drawn with and the pixels that it covers, and where a mask or a
// still layer begins and ends. Each graphic is compared with how it was drawn in the picture before: one that moved,
// turned, scaled, faded, changed its looks or came marks where it was and where it is, and one of the list before that
// is not in this one marks where it was. Only those pixels, the damage, are drawn again, by the entries that meet them,
// and only they are sent to the window.
public sealed partial class Renderer
{
    private enum Kind : byte
    {
        Graphic,
        Mask,
        Still,
        Effects,
    }

    // For a mask or a still layer, the entries up to End are those below it, and Pixels all that they may cover.
    private struct Entry
    {
        public Kind Kind;
        public Component? Item;
        public Layer Layer;
        public Matrix3x2 Matrix;
        public float Alpha;
        public bool Repeats;
        public int End;
        public Rect Pixels;
    }

    private readonly Damage damage = new();
    private List<Entry> list = [];
    private List<Entry> listBefore = [];
    private readonly List<Entry> offScreen = [];

    // The pixels that the walk found changed, in the order found, before they go into the damage.
    private readonly List<Rect> changed = [];
    private SKSurface? lastSurface;
    private Viewport lastViewport;
    private bool effectsRan;

    // The cover of the picture before, if nothing over it may have changed what it hides, and where the walk reached it:
    // what was found changed before that lies beneath it.
    private StillLayer? coverWanted;
    private int changedUnderCover;
    private bool reachedCover;

    // The cover of the picture before, until the walk reaches it: what the walk passes until then lies beneath it.
    private Node? coverAhead;

    // Whether slow changes are drawn in this picture: at most thirty times a second, which at sixty pictures a second is
    // every second one, and at thirty every one, in one that is drawn whole, and in one of the same moment as the picture
    // before. One that waits for the next keeps the stage dirty. Frames come a little early or late, so a quarter of a
    // sixtieth of a second is spared, else two frames a hair short of a thirtieth would let slow changes skip one.
    private const double CatchUpSeconds = (1 / 30.0) - (1 / 240.0);
    private bool catchesUp;
    private double caughtUpAt = double.MinValue;
    private double lastPictureAt = double.MinValue;
    private bool waiting;
    private bool overreached;
    private Rect screenRect;
    private bool walkingWorld;

    // The opaque layer whose copy hides most of what lies beneath it, which is then drawn only around it.
    private StillLayer? occluder;

    private readonly List<ClipDriver> covered = [];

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
    internal IEnumerable<Rect> Settling => list
        .Where(entry => entry.Kind == Kind.Graphic)
        .Select(entry => ((Graphic)entry.Item!).Drawn)
        .Where(drawn => drawn.NotedIn == pictures - 1
            && (drawn.Lags || (drawn.Unsettled && drawn.DrawnIn == pictures - 1) || drawn.RestyledIn >= pictures - 3))
        .Select(drawn => drawn.Pixels);

    // Drawing is limited to the part of the damage being drawn, on the screen alone: not in a still layer's own picture,
    // nor off screen.
    private bool culls;
    private Rect drawing;

    // While what lies beneath an opaque card's middle is drawn around it, that middle, which the clip leaves out.
    private Rect AroundMiddle
    {
        get;
        set
        {
            field = value;
            painter.Hole = value.IsEmpty ? SKRectI.Empty : WholePixels(value);
        }
    }

    // The screen's surface keeps the last picture, so only what changed since is drawn, unless the picture before went
    // somewhere else or at another size.
    private void ListScreen(SKSurface surface, Viewport viewport)
    {
        var whole = stage.IsWhollyDirty || surface != lastSurface || viewport != lastViewport || overreached || effectsRan;
        var now = Time.RealSeconds;
        // A picture of the same moment again, as a screenshot draws until it settles, has nothing to wait for.
        (catchesUp, waiting) = (whole || now - caughtUpAt >= CatchUpSeconds || now == lastPictureAt, false);
        if (catchesUp) caughtUpAt = now;
        lastPictureAt = now;
        (stage.IsWhollyDirty, lastSurface, lastViewport, overreached) = (false, surface, viewport, false);
        damage.Begin(screenPixels, whole);
        screenRect = Screen.Bounds.Transform(viewport.Matrix);
        (list, listBefore) = (listBefore, list);
        list.Clear();
        changed.Clear();
        BeginGround(whole);
        marks.Clear();
        (layersOpen, openLayer) = (0, null);
        effectsRan = false;
        (coverWanted, reachedCover, changedUnderCover) = (CanStillCover(cover) ? cover : null, false, 0);
        coverAhead = coverWanted?.Node;
        stage.LastWalk = pictures;
        var worldView = Camera.IsShown(stage, Layer.World)
            ? OnWholePixels(Camera.ViewOf(stage, Layer.World) * viewport.Matrix) : (Matrix3x2?)null;
        (worldEntriesBefore, worldEntries, changedInWorld) = (worldEntries, 0, 0);
        MoveWithWorld(worldView, whole);
        for (var layer = Layer.World; layer <= Layer.UI; layer++)
        {
            if (!Camera.IsShown(stage, layer)) continue;
            walkingWorld = layer == Layer.World;
            var view = walkingWorld ? worldView!.Value : Camera.ViewOf(stage, layer) * viewport.Matrix;
            var roots = stage.RootsOf(layer);
            for (var i = 0; i < roots.Count; i++) Walk(list, roots[i], view, 1, screenRect, false, false);
            if (walkingWorld) (worldEntries, changedInWorld) = (list.Count, changed.Count);
            if (!RunsEffects(layer)) continue;
            list.Add(new Entry { Kind = Kind.Effects, Layer = layer });
            effectsRan = true;
        }
        // An effect reworks the whole finished picture, and the picture after it must undo that everywhere.
        if (effectsRan) damage.MakeWhole();
        // What went clears where it was, and the pictures of the layers that held it no longer show them as they are.
        for (var i = 0; i < listBefore.Count; i++)
        {
            if (listBefore[i].Item is not Graphic { Drawn: var drawn } || drawn.NotedIn == pictures) continue;
            (composing && i < worldEntriesBefore ? worldRepairs : damage).Add(drawn.Pixels);
            if (composing) WentFromScenery(drawn);
            if (drawn.InGround) groundRepairs.Add(drawn.Pixels);
            for (var layer = drawn.Layer; layer != null; layer = layer.Outer) layer.GiveUp();
        }
        listBefore.Clear();
        // The cover of the picture before, if it still covers the screen as it did, hides what changed beneath it.
        var hiding = reachedCover && IsHeld(coverWanted);
        if (hiding) coverWanted!.LastCopied = (pictures, Time.RealSeconds);
        HideCovered(hiding ? coverWanted : null);
        for (var i = hiding ? changedUnderCover : 0; i < changed.Count; i++) damage.Add(changed[i]);
        if (composing) FinishComposing();
        occluder = composing ? null : FindOccluder();
        FinishGround(hiding);
        damage.Finish();
        culls = !damage.IsWhole;
    }

    // The list of a node and all below it, drawn off screen with the matrix given: nothing there is compared or kept.
    private void ListOffScreen(Node node, in Matrix3x2 matrix, Rect visible)
    {
        offScreen.Clear();
        WalkContent(offScreen, node, matrix, 1, visible, false, false);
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

    // Answers the pixels that the node and all below it may cover.
    private Rect Walk(List<Entry> into, Node node, in Matrix3x2 parentMatrix, float alpha, Rect clip, bool restacked, bool copied)
    {
        if (!node.Active || node.IsCollapsed) return default;
        if (into == list)
        {
            if (node == coverWanted?.Node) (reachedCover, changedUnderCover) = (true, changed.Count);
            if (node == coverAhead) coverAhead = null;
            restacked |= node.IsRestacked;
            node.IsRestacked = false;
        }
        // A node that holds nothing, as the empty places of a room's grid, draws nothing and needs no matrix.
        if (node.ComponentList.Count == 0 && node.ChildList.Count == 0) return default;
        var matrix = node.LocalMatrix * parentMatrix;
        if (node.Squash != Vector2.One) matrix = Matrix3x2.CreateScale(node.Squash, node.Rect.Center) * matrix;
        return WalkContent(into, node, matrix, alpha, clip, restacked, copied);
    }

    private Rect WalkContent(List<Entry> into, Node node, in Matrix3x2 matrix, float alpha, Rect clip, bool restacked, bool copied)
    {
        node.FindEnabled(out var group, out var mask, out var layer);
        alpha *= group?.Alpha ?? 1;
        if (alpha <= 0) return default;
        var onScreen = into == list;
        if (!onScreen) layer = null;
        var (start, marksFrom) = (into.Count, marks.Count);
        if (layer != null)
        {
            ReachGround(layer);
            (layersOpen, layer.Outer, openLayer) = (layersOpen + 1, openLayer, layer);
            // A still layer on screen is seen though nothing in it changes, and its picture is not copied again.
            if (coverAhead == null) layer.LastCopied = (pictures, Time.RealSeconds);
            // What a still layer's picture holds needs no pixels of its own until the picture is painted again.
            copied |= layer.HasPicture;
            into.Add(new Entry { Kind = Kind.Still, Item = layer, Matrix = matrix, Alpha = alpha });
        }
        var pixels = default(Rect);
        var drives = false;
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is not Graphic { Enabled: true, Color.A: > 0 } graphic)
            {
                drives |= onScreen && node.ComponentList[i] is ClipDriver;
                continue;
            }
            if (!onScreen)
            {
                into.Add(new Entry { Kind = Kind.Graphic, Item = graphic, Matrix = matrix, Alpha = alpha });
                continue;
            }
            ReachGround(graphic);
            Note(graphic, matrix, alpha, clip, restacked, copied);
            ref var drawn = ref graphic.Drawn;
            // One that waits to be drawn again is drawn where it was, so that no part of it shows it moved.
            into.Add(new Entry { Kind = Kind.Graphic, Item = graphic, Matrix = drawn.Matrix, Alpha = drawn.Alpha, Repeats = drawn.Lags });
            pixels = pixels.Union(drawn.Pixels);
        }
        if (mask != null)
        {
            var inside = clip.Intersect(mask.Area.Transform(matrix));
            if (!onScreen || !inside.IsEmpty)
            {
                var at = into.Count;
                if (onScreen) ReachGround(mask);
                into.Add(new Entry { Kind = Kind.Mask, Item = mask, Matrix = matrix, Alpha = alpha });
                masksOpen += onScreen ? 1 : 0;
                var covered = WalkChildren(into, node, matrix, alpha, inside, restacked, copied);
                masksOpen -= onScreen ? 1 : 0;
                Close(into, at, covered);
                pixels = pixels.Union(covered);
            }
        }
        else pixels = pixels.Union(WalkChildren(into, node, matrix, alpha, clip, restacked, copied));
        if (drives) NoteDrivers(node, matrix, pixels);
        if (layer == null) return pixels;
        Close(into, start, pixels);
        CloseLayer(layer, start, into.Count - start, alpha, clip, marksFrom);
        return pixels;
    }

    // In the world, a node that shows nothing on screen is out of view when it lies away from it by more than its own
    // size, as far as what plays on it is likely to carry what it holds. What lies before the cover is under it, if the
    // walk reaches the cover and finds it as it was.
    private void NoteDrivers(Node node, in Matrix3x2 matrix, Rect pixels)
    {
        var away = walkingWorld && pixels.IsEmpty && !node.Rect.IsEmpty
            && !Rect.Around(node.Rect.Center, node.Rect.Size * 3).Transform(matrix).Overlaps(screenRect);
        if (!away && coverAhead == null) return;
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is not ClipDriver driver) continue;
            if (away) driver.HiddenIn = (pictures, null);
            else covered.Add(driver);
        }
    }

    private void HideCovered(StillLayer? cover)
    {
        if (cover != null)
        {
            foreach (var driver in covered) driver.HiddenIn = (pictures, cover);
        }
        covered.Clear();
    }

    private Rect WalkChildren(List<Entry> into, Node node, in Matrix3x2 matrix, float alpha, Rect clip, bool restacked, bool copied)
    {
        var pixels = default(Rect);
        for (var i = 0; i < node.ChildList.Count; i++) pixels = pixels.Union(Walk(into, node.ChildList[i], matrix, alpha, clip, restacked, copied));
        return pixels;
    }

    private static void Close(List<Entry> into, int at, Rect pixels)
    {
        ref var entry = ref CollectionsMarshal.AsSpan(into)[at];
        (entry.End, entry.Pixels) = (into.Count, pixels);
    }

    private void Note(Graphic graphic, in Matrix3x2 matrix, float alpha, Rect clip, bool restacked, bool copied)
    {
        ref var drawn = ref graphic.Drawn;
        var wasSeen = drawn.NotedIn == pictures - 1;
        var wasInGround = wasSeen && drawn.InGround;
        drawn.InGround = underGround;
        // What leaves the world for the interface is cleared from the world's own picture.
        if (composing && wasSeen && drawn.InWorld && !walkingWorld) worldRepairs.Add(drawn.Pixels);
        // Past the scenery, what lay in it has left it.
        if (composing && wasSeen && scenery != null) WentFromScenery(drawn);
        (drawn.Layer, drawn.InWorld) = (openLayer, walkingWorld);
        var (rect, looks, content) = (graphic.Node.Rect, graphic.Looks, ContentOf(graphic));
        drawn.NotedIn = pictures;
        // Images shown for the first time, as a screen's first picture has many, get their pixels painted together.
        if (graphic is Image { IsFresh: true } image)
        {
            painter.Matrix = matrix;
            image.PlanFirstDrawing(painter);
        }
        var stopped = drawn.NotedMatrix == matrix;
        drawn.NotedMatrix = matrix;
        // What drops from over the cover to beneath it must be cleared from over it.
        if (restacked && wasSeen && !reachedCover) coverWanted = null;
        if (wasSeen && !restacked && drawn.Clip == clip && drawn.Rect == rect && drawn.Looks == looks && drawn.Content == content
            && Waits(ref drawn, graphic, matrix, alpha, stopped))
        {
            if (drawn.Raster != null && !copied && drawn.Pixels.Overlaps(screenRect)) painter.Sprites.StillShows(drawn.Raster);
            if (!drawn.Lags && drawn.Pixels.Overlaps(screenRect)) graphic.SeenUnchanged();
            // What comes into the ground or leaves it, as what is restacked may, is painted again there.
            if (wasInGround != underGround && groundTop != null && !groundWhole) Changed(drawn.Pixels, inGround: true);
            return;
        }
        drawn.Lags = false;
        var before = wasSeen ? drawn.Pixels : default;
        if (wasSeen) Changed(drawn.Pixels, wasInGround);
        if (drawn.Looks != looks) drawn.RestyledIn = pictures;
        // Moved or faded, it draws what it drew; anything else may make it draw something new.
        if (!wasSeen || drawn.Rect != rect || drawn.Looks != looks || drawn.Content != content) drawn.DrewNothing = false;
        (drawn.Matrix, drawn.Alpha, drawn.Clip, drawn.Rect, drawn.Looks, drawn.Content) = (matrix, alpha, clip, rect, looks, content);
        // An extent that is empty or cannot be had says nothing of where it draws, until it has drawn.
        var reach = ExtentOf(graphic) is { } extent ? extent.Union(drawn.Reach) : default;
        drawn.Unknown = reach.IsEmpty && !drawn.DrewNothing;
        drawn.Unclipped = drawn.Unknown ? clip : PixelsOf(graphic, reach, matrix);
        drawn.Pixels = drawn.Unclipped.Intersect(clip);
        Changed(drawn.Pixels, underGround);
        MarkChange(wasSeen ? Change.Other : Change.Came, before, drawn);
    }

    // A drifting cloud or a slow turn moves a thing by a few hundredths of a pixel a frame. Until it has moved by an eighth
    // of one, no corner of what it draws looks moved, so its pixels are kept as they were drawn. A breath, a bob or a
    // pulsing glow changes it by less than a pixel, or a thirty-second of its strength, since it was last drawn, which
    // looks the same drawn thirty times a second: such a change waits for the next picture that catches up. One that
    // waits is drawn where it was.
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

    // A graphic whose smoothing may spill past its extent marks no pixel beyond its rectangle for it.
    private static Rect PixelsOf(Graphic graphic, Rect reach, in Matrix3x2 matrix)
    {
        var pixels = reach.Transform(matrix);
        var spill = graphic.Spill;
        if (spill <= 0) return pixels;
        return pixels.Shrink(new Insets(-spill)).Intersect(graphic.Node.Rect.Union(reach).Transform(matrix));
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
            drawn.Pixels = drawn.Unclipped = reached;
            if (!reached.IsEmpty) WarnOfOverreach(graphic, "which is empty, so it is drawn over all it may reach when it changes");
            return;
        }
        if (drawn.Pixels.Shrink(new Insets(-2)).Holds(reached)) return;
        drawn.Pixels = drawn.Pixels.Union(reached);
        drawn.Unclipped = drawn.Unclipped.Union(reached);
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
