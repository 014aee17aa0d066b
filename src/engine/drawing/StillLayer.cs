using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Keeps the picture of its node and all below it while none of it changes, and copies it instead of drawing it again:
/// for a large backdrop behind things that move, or a pop-up's card over rays that turn. A mask in it is painted into its
/// picture with the rest.
/// </summary>
public sealed class StillLayer : Component
{
    private Raster? picture;
    private (Matrix3x2 Matrix, float Alpha, Rect Clip, int Entries) placed;

    /// <summary>Whether the picture shows what the node would draw now.</summary>
    internal bool HasPicture { get; private set; }

    internal bool IsOpaque { get; private set; }

    internal Raster? Picture => picture;

    /// <summary>The last picture of the screen that copied it, and when.</summary>
    internal (long Picture, double Seconds) LastCopied { get; set; }

    /// <summary>The last picture of the screen whose walk reached it, and where it begins in that picture's list.</summary>
    internal long NotedIn { get; private set; } = -1;

    internal int Entry { get; private set; }

    /// <summary>Whether that walk found it placed as in the picture before, and nothing in it changed, came or went.</summary>
    internal bool Unchanged { get; private set; }

    internal void Noted(long picture, int entry, (Matrix3x2, float, Rect, int) placement, bool nothingChanged)
    {
        Unchanged = nothingChanged && NotedIn == picture - 1 && placed == placement;
        (NotedIn, Entry, placed) = (picture, entry, placement);
        HasPicture &= Unchanged;
    }

    /// <summary>A canvas, cleared, to paint the picture on at this many pixels.</summary>
    internal SKCanvas BeginPicture(SKSizeI size)
    {
        if (picture == null || picture.Room.Width < size.Width || picture.Room.Height < size.Height)
        {
            picture?.Dispose();
            picture = new Raster(size);
        }
        return picture.Repaint(size);
    }

    internal void EndPicture(bool isSettled)
    {
        HasPicture = isSettled;
        IsOpaque = picture!.ComputeIsOpaque();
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
