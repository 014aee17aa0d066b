using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Keeps the picture of its node and all below it, and copies it instead of drawing what it holds: for a large backdrop
/// behind things that move, or a pop-up's card over rays that turn. When a few things in it change, only their pixels are
/// painted again in the picture. A mask in it is painted into its picture with the rest.
/// </summary>
public sealed class StillLayer : Component
{
    private Raster? picture;

    private (float Alpha, Rect Clip, int Entries) placed;

    /// <summary>Whether the picture shows what the node drew in the last picture of the screen that copied it.</summary>
    internal bool HasPicture { get; private set; }

    internal bool IsOpaque { get; private set; }

    internal Raster? Picture => picture;

    /// <summary>The last picture of the screen that copied it, and when.</summary>
    internal (long Picture, double Seconds) LastCopied { get; set; }

    /// <summary>The last picture of the screen whose walk reached it, and where it begins in that picture's list.</summary>
    internal long NotedIn { get; private set; } = -1;

    internal int Entry { get; private set; }

    /// <summary>
    /// Whether that walk found it placed as in the picture before, and what it holds changed only so far as its picture
    /// can follow: it is drawn from its picture.
    /// </summary>
    internal bool Holds { get; private set; }

    // Past this share of its own pixels, painting them again in the picture and copying them costs more than drawing what
    // it holds.
    private const float MostRepaired = 0.6f;

    /// <summary>The pixels to paint again in the picture: where what changed in it was and is.</summary>
    internal Damage Repairs { get; } = new();

    /// <summary>
    /// What the walk found: how it is placed and how many entries of the list it holds, of which some came in this
    /// picture; whether something in it changed, and whether its picture can follow that. One without a picture is
    /// painted once nothing in it changes.
    /// </summary>
    internal void Noted(long picture, int entry, (float Alpha, Rect Clip, int Entries) placement, int came, bool changed, bool follows)
    {
        var placedAsBefore = NotedIn == picture - 1 && placed with { Entries = placed.Entries + came } == placement;
        // What changed since a picture of the screen last painted it in is not in the picture.
        if (!Repairs.IsEmpty) HasPicture = false;
        (NotedIn, Entry, placed) = (picture, entry, placement);
        Holds = placedAsBefore && follows && (HasPicture || !changed);
        HasPicture &= Holds;
        Repairs.Clear();
    }

    /// <summary>The still layer that it lies in, if any, as the walk last found it.</summary>
    internal StillLayer? Outer { get; set; }

    /// <summary>
    /// Its picture no longer shows what it holds, as something in it went or was cut short: it is drawn as what it holds,
    /// and painted whole once it holds again.
    /// </summary>
    internal void GiveUp()
    {
        (Holds, HasPicture) = (false, false);
        Repairs.Clear();
    }

    /// <summary>Begins to follow what changed in it, within those pixels: answers the repairs to add to.</summary>
    internal Damage BeginFollowing(SKRectI within)
    {
        Repairs.Begin(within, whole: false);
        return Repairs;
    }

    /// <summary>
    /// Once the repairs are known: when they reach most of the pixels that it covers, it is drawn as what it holds, and
    /// painted whole once it holds again.
    /// </summary>
    internal void EndFollowing(SKRectI covers)
    {
        if (Repairs.Pixels > MostRepaired * covers.Width * covers.Height) GiveUp();
    }

    /// <summary>A canvas, cleared, to paint the picture on at this many pixels.</summary>
    internal SKCanvas BeginPicture(SKSizeI size)
    {
        if (picture == null || picture.Room.Width < size.Width || picture.Room.Height < size.Height)
        {
            picture?.Dispose();
            picture = new Raster(size);
        }
        HasPicture = false;
        Repairs.Clear();
        return picture.Repaint(size);
    }

    /// <summary>
    /// Once it is painted. What was drawn from stand-in pixels, as things on the move are, is painted again sharp when it
    /// rests, as a change of its own.
    /// </summary>
    internal void EndPicture(SKRectI bounds)
    {
        HasPicture = true;
        IsOpaque = picture!.ComputeIsOpaque();
        Middle = picture.OpaqueMiddle(bounds);
    }

    /// <summary>Where in the picture nothing shows through, around its middle: what lies beneath there is never seen.</summary>
    internal SKRectI Middle { get; private set; }

    /// <summary>Whether the walk found nothing in it changed, so that its picture shows it as it is.</summary>
    internal bool IsUnchanged => Holds && HasPicture && Repairs.IsEmpty;

    /// <summary>After the repairs were painted: whether it is still opaque, as what it holds may have left a gap.</summary>
    internal void EndRepair(SKRectI bounds)
    {
        for (var i = 0; i < Repairs.Rectangles.Count && IsOpaque; i++) IsOpaque = picture!.IsOpaqueWithin(Repairs.Rectangles[i]);
        Middle = picture!.OpaqueMiddle(bounds);
        Repairs.Clear();
    }

    protected override void OnDisable() => HasPicture = false;

    /// <summary>Gives back its pixels until it is drawn again.</summary>
    internal void LetGoOfPicture()
    {
        picture?.Dispose();
        picture = null;
        HasPicture = false;
    }

    protected override void OnDestroy() => LetGoOfPicture();
}
