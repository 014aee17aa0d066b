using SkiaSharp;

namespace Mokko.Engine;

// Where something over most of the screen changes in every picture, as a pop-up's rays turn over the screen beneath it,
// what lies under it is kept in a picture of the screen's size, the ground, and copied in each part instead of drawn
// again. The ground holds the head of the list, up to the entry that begins what is drawn over it: one that lies within
// no mask or still layer, and the first whose changes covered a quarter of the screen in two pictures running, and twice
// what all that lay before it changed. What changes, comes or goes in the ground is painted again on the screen first,
// as it would be without it, and copied from there into the ground, so the ground only ever holds pixels of the screen.
// Each part then copies the ground and draws over it the rest of the list.
public sealed partial class Renderer
{
    // The least share of the screen that the ground's top changes; what lies beneath it changes no more than half as much.
    private const float GroundShare = 0.25f;

    // How long a ground is kept once what is drawn over it has stopped changing over most of the screen, and how long its
    // pixels are kept once it is not drawn over, as long as a still layer's picture: a burst that comes back every few
    // seconds, as a round's multiplier does, paints them whole again but need not make them anew.
    private const double GroundSeconds = 1;
    private const double GroundPictureSeconds = UnseenSeconds;

    private enum Beneath : byte
    {
        Nothing,
        Backdrop,
        Ground,
    }

    // The entry that begins what is drawn over the ground, the one that would have in the picture before, and the one that
    // began it when the ground's pixels were last painted.
    private Component? groundTop;
    private Component? groundLikely;
    private Component? groundPaintedUnder;
    private double groundWantedAt;

    // The ground's pixels, the last picture that was drawn over it, so that they show what lies in it as it was then, and when;
    // and the cover that they hold, as what lies beneath it was left out where they were last painted.
    private Raster? groundPicture;
    private StillLayer? groundCover;
    private long groundFollowedIn = -1;
    private double groundFollowedAt;
    private readonly Damage groundRepairs = new();

    // An opaque card over the ground hides its middle, where the ground is not painted again while it does; and the pixels
    // of the ground left unpainted so, to be painted once the card hides them no more.
    private SKRectI groundHider;
    private SKRectI groundHidden;

    // Whether this picture draws over the ground, whether its pixels are painted whole, and how many entries of the list it
    // holds; while the walk has not reached the ground's top, what it passes lies in the ground.
    private bool grounded;
    private bool groundWhole;
    private int groundEntries;
    private bool underGround;
    private int masksOpen;

    // For each of the pixels found changed, the entry it was found at and whether it lay in the ground.
    private readonly List<(int Entry, bool InGround)> changedAt = [];

    /// <summary>Whether the last picture was drawn over a ground: the head of the list copied from a picture of its own.</summary>
    internal bool DrewOverGround => grounded;

    /// <summary>Whether the ground's pixels are kept.</summary>
    internal bool KeepsGround => groundPicture != null;

    // Before the walk.
    private void BeginGround(bool whole)
    {
        changedAt.Clear();
        (grounded, groundEntries, underGround, masksOpen) = (false, -1, groundTop != null, 0);
        groundWhole = whole || groundPicture?.Size != screenPixels || groundPaintedUnder != groundTop || groundFollowedIn != pictures - 1;
        groundRepairs.Begin(screenPixels, groundWhole);
    }

    // The walk adds an entry for what it holds: if that is the ground's top, the walk has come out of the ground, which
    // holds all the entries before it, unless it lies within a mask or a still layer.
    private void ReachGround(Component item)
    {
        if (!underGround || item != groundTop) return;
        underGround = false;
        groundEntries = layersOpen == 0 && masksOpen == 0 ? list.Count : -1;
    }

    // Pixels that the walk found changed at the entry that it is about to add.
    private void Changed(Rect pixels, bool inGround)
    {
        changed.Add(pixels);
        changedAt.Add((list.Count, inGround));
    }

    // After the walk: whether this picture is drawn over the ground and what of it is painted again, and which entry will
    // begin what is drawn over it in the picture after.
    private void FinishGround(bool hiding)
    {
        var from = hiding ? changedUnderCover : 0;
        // Under a cover nothing beneath it is seen, and an image effect reworks the whole picture each time.
        grounded = groundTop != null && groundEntries > 0 && !composing && !effectsRan
            && !(hiding && coverWanted!.Entry >= groundEntries) && ScreenImage() != null;
        (underGround, groundHider) = (false, SKRectI.Empty);
        if (grounded)
        {
            (groundPaintedUnder, groundFollowedIn, groundFollowedAt) = (groundTop, pictures, Time.RealSeconds);
            if (groundWhole) groundHidden = SKRectI.Empty;
            groundHider = occluder != null && occluder.Entry >= groundEntries ? occluder.Middle : SKRectI.Empty;
            if (!groundHidden.IsEmpty && !groundHider.Contains(groundHidden))
            {
                var hidden = new Rect(groundHidden.Left, groundHidden.Top, groundHidden.Width, groundHidden.Height);
                groundHidden = SKRectI.Empty;
                groundRepairs.Add(hidden);
                damage.Add(hidden);
            }
            if (groundWhole) damage.MakeWhole();
            for (var i = from; i < changed.Count; i++)
            {
                if (changedAt[i].InGround) groundRepairs.Add(changed[i]);
            }
            groundRepairs.Finish();
            // The parts draw over all that is painted again in the ground, however the two were joined.
            if (groundRepairs.IsWhole) damage.MakeWhole();
            for (var i = 0; i < groundRepairs.Rectangles.Count; i++)
            {
                var repair = groundRepairs.Rectangles[i];
                damage.Add(new Rect(repair.Left, repair.Top, repair.Width, repair.Height));
            }
        }
        var found = composing || effectsRan ? null : ChangingOverMost(from);
        var now = Time.RealSeconds;
        if (found != null && (found == groundTop || found == groundLikely)) (groundTop, groundWantedAt) = (found, now);
        groundLikely = found;
        if (groundTop != null && now - groundWantedAt > GroundSeconds) groundTop = null;
    }

    // The first entry, within no mask or still layer, whose changes cover a quarter of the screen and twice what those
    // before it cover; none if there is none, or if nothing lies beneath it.
    private Component? ChangingOverMost(int from)
    {
        var least = GroundShare * screenPixels.Width * screenPixels.Height;
        var (beneath, at) = (0f, from);
        for (var i = 0; i < list.Count;)
        {
            var end = list[i].Kind is Kind.Mask or Kind.Still ? list[i].End : i + 1;
            var here = 0f;
            for (; at < changed.Count && changedAt[at].Entry < end; at++) here += changed[at].Width * changed[at].Height;
            if (here >= least && here >= 2 * beneath) return i > 0 ? list[i].Item : null;
            beneath += here;
            i = end;
        }
        return null;
    }

    // What changed in the ground is painted again on the screen, as the head of the list alone, and copied from there into
    // the ground's picture; the parts then copy it.
    private void RepairGround(SKCanvas canvas, Viewport viewport, StillLayer? expected)
    {
        if (groundPicture == null || groundPicture.Room.Width < screenPixels.Width || groundPicture.Room.Height < screenPixels.Height)
        {
            groundPicture?.Dispose();
            groundPicture = new Raster(screenPixels);
        }
        var picture = groundWhole ? groundPicture.PaintOver(screenPixels) : groundPicture.Continue();
        PaintRestingLayers(Math.Max(IsHeld(expected) ? expected!.Entry : 0, IsHeld(groundCover) ? groundCover!.Entry : 0));
        var culled = culls;
        culls = !groundRepairs.IsWhole;
        for (var i = 0; i < groundRepairs.Rectangles.Count; i++)
        {
            var part = groundRepairs.Rectangles[i];
            DrawPart(canvas, viewport, part, expected, groundEntries);
            CopyFromScreen(picture, part, default);
            groundCover = newCover;
            if (SKRectI.Intersect(part, groundHider) is { IsEmpty: false } hidden)
            {
                groundHidden = groundHidden.IsEmpty ? hidden : SKRectI.Union(groundHidden, hidden);
            }
        }
        culls = culled;
    }

    // A still layer of the ground, within no mask or other layer, that has come to rest is given its picture here, as the
    // parts copy the ground and never reach it; one that is opaque over the whole screen then covers what lies beneath it.
    // What lies beneath a cover is not seen, and gets none.
    private void PaintRestingLayers(int from)
    {
        for (var i = from; i < groundEntries; i++)
        {
            var (entry, at) = (list[i], i);
            if (entry.Kind is not (Kind.Mask or Kind.Still)) continue;
            i = entry.End - 1;
            if (entry.Item is not StillLayer layer || layer.HasPicture || !IsHeld(layer)) continue;
            PaintPicture(list, at, layer);
            if (layer.IsOpaque && (groundCover == null || groundCover.Entry < at)) groundCover = layer;
        }
    }

    // What lies beneath the entries drawn next in the part, or in a piece of it: the backdrop, the ground's copy or nothing.
    // Answers whether the backdrop was painted.
    private bool PaintBeneath(SKCanvas canvas, int from, Beneath beneath)
    {
        switch (beneath)
        {
            case Beneath.Backdrop:
                return ClearBeneath(canvas, from);
            case Beneath.Ground:
                canvas.ResetMatrix();
                copyPaint.BlendMode = SKBlendMode.Src;
                CopyPicture(canvas, groundPicture!, WholePixels(drawing));
                return false;
            default:
                return false;
        }
    }

    // A ground not drawn over for a while gives back its pixels.
    private void LetGoOfGround()
    {
        if (groundPicture == null || Time.RealSeconds - groundFollowedAt < GroundPictureSeconds) return;
        groundPicture.Dispose();
        (groundPicture, groundPaintedUnder, groundCover, groundHidden) = (null, null, null, SKRectI.Empty);
    }
}
