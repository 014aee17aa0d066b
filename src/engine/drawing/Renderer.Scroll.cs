using SkiaSharp;

namespace Mokko.Engine;

// The world is drawn at whole pixels of the screen. When its camera moves by whole pixels and is otherwise as it was, as
// while the map is dragged or flung, the picture before is moved with it: the screen's pixels and those of the world's
// still layers. What the world holds is then found where its pixels now are, and is drawn again only if it changed in the
// world. Only the strips that come into view are drawn, with what changed, and the interface, whose pixels the move
// carried along: where they were carried to, and where it is.
public sealed partial class Renderer
{
    private Matrix3x2? worldViewBefore;

    // How many entries at the head of the list, and of the one before, the world's roots gave.
    private int worldEntries;
    private int worldEntriesBefore;

    private SKPointI moved;

    // The strips of the screen that came into view as the world moved, at most one across and one along.
    private readonly List<Rect> cameIntoView = new(2);

    /// <summary>Whether the last picture moved the whole screen's pixels, though it drew only some of them.</summary>
    internal bool MovedWhole => moved != default;

    private static Matrix3x2 OnWholePixels(Matrix3x2 view) => view with { M31 = MathF.Round(view.M31), M32 = MathF.Round(view.M32) };

    // Before the walk, once the damage has begun: moves the picture before with the world, when that is how it changed.
    private void MoveWithWorld(SKSurface surface, Matrix3x2? worldView, bool whole)
    {
        moved = default;
        cameIntoView.Clear();
        var before = worldViewBefore;
        worldViewBefore = worldView;
        // Under a cover of the interface the world's moves are not seen, and its pixels are the cover's.
        if (whole || worldView is not { } now || before is not { } then || coverWanted?.Node.Root.Layer == Layer.UI) return;
        if (now.M11 != then.M11 || now.M12 != then.M12 || now.M21 != then.M21 || now.M22 != then.M22) return;
        var by = new SKPointI((int)(now.M31 - then.M31), (int)(now.M32 - then.M32));
        if (by == default || Math.Abs(by.X) >= screenPixels.Width || Math.Abs(by.Y) >= screenPixels.Height) return;
        moved = by;
        PixelShift.Move(surface.PeekPixels(), screenPixels, by);
        var offset = new Vector2(by.X, by.Y);
        var (width, height) = (screenPixels.Width, screenPixels.Height);
        if (by.X != 0) cameIntoView.Add(new Rect(by.X > 0 ? 0 : width + by.X, 0, Math.Abs(by.X), height));
        if (by.Y != 0) cameIntoView.Add(new Rect(0, by.Y > 0 ? 0 : height + by.Y, width, Math.Abs(by.Y)));
        foreach (var strip in cameIntoView) damage.Add(strip);
        for (var i = 0; i < listBefore.Count; i++)
        {
            var entry = listBefore[i];
            if (i >= worldEntriesBefore)
            {
                if (entry.Item is not Graphic { Drawn.Pixels: var pixels }) continue;
                damage.Add(pixels);
                damage.Add(Offset(pixels, offset));
            }
            else if (entry.Item is Graphic graphic) MoveDrawn(graphic, offset);
            else if (entry.Item is StillLayer layer) layer.Move(by, pictures);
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

    // A still layer moved with the world paints in its picture what came into view.
    private void AddCameIntoView(Damage repairs)
    {
        foreach (var strip in cameIntoView) repairs.Add(strip);
    }

    private static Rect Offset(Rect rect, Vector2 offset) => rect with { Min = rect.Min + offset };
}
