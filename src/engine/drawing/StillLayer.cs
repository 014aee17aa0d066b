using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Keeps the picture of its node and all below it while none of it changes, and copies it instead of drawing it again:
/// for a large backdrop behind things that move. Only images and boxes below it are kept; anything else is drawn as usual.
/// </summary>
public sealed class StillLayer : Component
{
    private List<Entry> drawn = [];
    private List<Entry> seen = [];
    private Raster? picture;

    /// <summary>Whether the picture shows what the node would draw now.</summary>
    internal bool HasPicture { get; private set; }

    internal bool IsOpaque { get; private set; }

    internal Raster? Picture => picture;

    /// <summary>The last picture of the screen that copied it, and when.</summary>
    internal (long Picture, double Seconds) LastCopied { get; set; }

    private (long Picture, bool Answer) asked = (-1, false);

    /// <summary>
    /// Notes what the node would draw and says whether it is the same as the last picture that asked. False, too, when
    /// some part of it cannot be kept. Asked again in the same picture, it gives the same answer, as a second look would
    /// compare the layer with itself.
    /// </summary>
    internal bool LooksAsBefore(in Matrix3x2 matrix, float alpha, Rect visible, long picture)
    {
        if (asked.Picture == picture) return asked.Answer;
        asked = (picture, LooksAsBefore(matrix, alpha, visible));
        return asked.Answer;
    }

    private bool LooksAsBefore(in Matrix3x2 matrix, float alpha, Rect visible)
    {
        seen.Clear();
        seen.Add(new Entry(matrix, visible, alpha, default, null, 0, 0, 0, 0));
        var keepable = Note(Node, matrix, alpha);
        (seen, drawn) = (drawn, seen);
        var same = keepable && CollectionsMarshal.AsSpan(drawn).SequenceEqual(CollectionsMarshal.AsSpan(seen));
        HasPicture &= same;
        return same;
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

    private bool Note(Node node, in Matrix3x2 matrix, float alpha)
    {
        alpha *= node.EnabledGroup?.Alpha ?? 1;
        if (alpha <= 0) return true;
        if (node.EnabledMask != null) return false;
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            switch (node.ComponentList[i])
            {
                case not Graphic { Enabled: true, Color.A: > 0 }:
                    continue;
                case Image image:
                    seen.Add(Entry.Of(image, matrix, alpha));
                    break;
                case Box box:
                    seen.Add(Entry.Of(box, matrix, alpha));
                    break;
                default:
                    return false;
            }
        }
        for (var i = 0; i < node.ChildList.Count; i++)
        {
            var child = node.ChildList[i];
            if (!child.Active || child.IsCollapsed) continue;
            var childMatrix = child.LocalMatrix * matrix;
            if (child.Squash != Vector2.One) childMatrix = Matrix3x2.CreateScale(child.Squash, child.Rect.Center) * childMatrix;
            if (!Note(child, childMatrix, alpha)) return false;
        }
        return true;
    }

    // Its looks count every change of a setting, also those of a kind of image with settings of its own.
    private readonly record struct Entry(
        Matrix3x2 Matrix, Rect Rect, float Alpha, Color Color, Sprite? Sprite, int Revision, int Ways, float FillAmount, int Looks)
    {
        public static Entry Of(Image image, in Matrix3x2 matrix, float alpha) => new(
            matrix, image.Node.Rect, alpha, image.Color, image.Sprite, image.Sprite?.Revision ?? 0,
            (int)image.Fill << 4 | (image.Grey ? 1 : 0) | (image.Tiled ? 2 : 0) | (image.KeepAspect ? 4 : 0), image.FillAmount,
            image.Looks);

        // Told apart from an image without a sprite by its ways, which no image has.
        public static Entry Of(Box box, in Matrix3x2 matrix, float alpha) =>
            new(matrix, box.Node.Rect, alpha, box.Color, null, 0, -1, box.Radius, box.Looks);
    }
}
