using SkiaSharp;

namespace Mokko.Engine;

// A still layer keeps a picture of what it holds, painted on pixels of the screen, and copies it. The walk marks each
// graphic in it that changed or came since the picture before. From the marks the layer learns whether its picture can
// follow: it can unless something in it went, or can no longer be followed by where it draws, or the layer was placed
// otherwise. Then what changed is painted again in the picture where it was and where it is, and what came where it is,
// each part cleared and drawn from the entries that meet it.
public sealed partial class Renderer
{
    private enum Change : byte
    {
        Other,
        Came,
        Breaks,
    }

    private readonly record struct Mark(Change Change, Rect Before, Rect Now);

    private readonly List<Mark> marks = [];
    private int layersOpen;

    // The innermost still layer that the walk is in.
    private StillLayer? openLayer;

    // Marks how a graphic in a still layer changed: Before and Now are the pixels that it covered in the picture before
    // and covers in this one.
    private void MarkChange(Change change, Rect before, in Graphic.Drawing drawn)
    {
        if (layersOpen == 0) return;
        if (drawn.Unknown) change = Change.Breaks;
        marks.Add(new Mark(change, before, drawn.Pixels));
    }

    // The walk has passed all that the layer holds, whose marks begin at the one given; a layer within another leaves its
    // marks to the one around it.
    private void CloseLayer(StillLayer layer, int entry, int entries, float alpha, Rect clip, int from)
    {
        (layersOpen, openLayer) = (layersOpen - 1, layer.Outer);
        var (came, follows) = (0, true);
        for (var i = from; i < marks.Count; i++)
        {
            came += marks[i].Change == Change.Came ? 1 : 0;
            follows &= marks[i].Change != Change.Breaks;
        }
        layer.Noted(pictures, entry, (alpha, clip, entries), came, changed: marks.Count > from, follows);
        // In a world that is composed, a still layer is drawn as what it holds, and its picture painted again once it rests;
        // the one that the world's list begins with is the scenery.
        if (composing && walkingWorld)
        {
            if (entry == 0 && layersOpen == 0) NoteScenery(layer, entries, from);
            layer.GiveUp();
        }
        if (marks.Count > from && layer is { Holds: true, HasPicture: true })
        {
            var repairs = layer.BeginFollowing(WholePixels(clip.Intersect(screenRect)));
            for (var i = from; i < marks.Count; i++)
            {
                repairs.Add(marks[i].Before);
                repairs.Add(marks[i].Now);
            }
            layer.EndFollowing(WholePixels(list[entry].Pixels.Intersect(screenRect)));
        }
        if (layersOpen == 0) marks.Clear();
    }

    private static SKRectI WholePixels(Rect pixels) => new(
        (int)MathF.Floor(pixels.Min.X), (int)MathF.Floor(pixels.Min.Y), (int)MathF.Ceiling(pixels.Max.X), (int)MathF.Ceiling(pixels.Max.Y));

    // The layer, among those not within a mask or another layer and before any image effect, whose picture shows it as
    // it is and hides the most of what lies beneath its middle.
    private StillLayer? FindOccluder()
    {
        const int leastPixels = 64 * 64;
        var (found, most) = (default(StillLayer), leastPixels);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            // An image effect reworks the whole picture drawn until then, which must not be left unfinished beneath it.
            if (entry.Kind == Kind.Effects) break;
            if (entry.Kind is not (Kind.Mask or Kind.Still)) continue;
            i = entry.End - 1;
            if (entry.Item is not StillLayer { IsUnchanged: true, Middle: var middle } layer || !IsHeld(layer)) continue;
            if (middle.Width * middle.Height > most) (found, most) = (layer, middle.Width * middle.Height);
        }
        return found;
    }

    // What lies before the occluder in the list is drawn only around its middle, as its copy paints over all of that; the
    // part is then drawn whole from the occluder on. Answers where to go on from. The part is clipped to all of it but the
    // middle at once, rather than drawn in pieces around the middle: where a clip begins, Skia's smoothing along a
    // shape's edge rounds otherwise, and a shape that crosses the pieces' edges would be drawn unlike a whole picture.
    private int DrawAround(SKCanvas canvas, StillLayer occluder, int from, int to, Beneath beneath)
    {
        var (middle, end) = (occluder.Middle, Math.Min(to, occluder.Entry));
        if (end <= from || !WholePixels(drawing).IntersectsWith(middle)) return from;
        var saved = canvas.Save();
        canvas.ClipRect(middle, SKClipOperation.Difference);
        AroundMiddle = new Rect(middle.Left, middle.Top, middle.Width, middle.Height);
        PaintBeneath(canvas, from, beneath);
        DrawRange(list, from, end);
        AroundMiddle = default;
        canvas.RestoreToCount(saved);
        return end;
    }

    // A layer whose picture cannot show it is drawn as the entries that it holds; otherwise its picture is painted whole,
    // or repaired, and copied.
    private bool DrawStill(List<Entry> entries, int at)
    {
        var (entry, layer) = (entries[at], (StillLayer)entries[at].Item!);
        if (!IsHeld(layer)) return false;
        if (!layer.HasPicture) PaintPicture(entries, at, layer);
        else if (!layer.Repairs.IsEmpty) RepairPicture(entries, at, layer);
        layer.LastCopied = (pictures, Time.RealSeconds);
        painter.Canvas.ResetMatrix();
        // Only the pixels that what it holds may cover, whole pixels copied as they are.
        var pixels = entry.Pixels.Intersect(screenRect);
        if (!pixels.IsEmpty) CopyLayer(painter.Canvas, layer, WholePixels(pixels));
        if (layer.IsOpaque && masks == 0) newCover = layer;
        return true;
    }

    // An opaque picture is copied as it is; one that is opaque in its middle, as a card with rounded corners is, is copied
    // as it is there and blended only around it.
    private void CopyLayer(SKCanvas canvas, StillLayer layer, SKRectI pixels)
    {
        var middle = layer.IsOpaque ? SKRectI.Empty : SKRectI.Intersect(layer.Middle, pixels);
        copyPaint.BlendMode = layer.IsOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        if (middle.IsEmpty)
        {
            CopyPicture(canvas, layer.Picture!, pixels);
            return;
        }
        canvas.Save();
        canvas.ClipRect(middle, SKClipOperation.Difference);
        CopyPicture(canvas, layer.Picture!, pixels);
        canvas.Restore();
        copyPaint.BlendMode = SKBlendMode.Src;
        CopyPicture(canvas, layer.Picture!, middle);
    }

    private void PaintPicture(List<Entry> entries, int at, StillLayer layer)
    {
        var (screen, pixels, settled, culled, around) = (painter.Canvas, painter.Pixels, painter.IsSettled, culls, AroundMiddle);
        painter.Restart(layer.BeginPicture(screenPixels), layer.Picture!.Pixels);
        (culls, AroundMiddle) = (false, default);
        DrawRange(entries, at + 1, entries[at].End);
        (culls, AroundMiddle) = (culled, around);
        layer.EndPicture(WholePixels(entries[at].Pixels.Intersect(screenRect)));
        painter.Restart(screen, pixels, settled && painter.IsSettled);
        if (!withPictures.Contains(layer)) withPictures.Add(layer);
    }

    private void RepairPicture(List<Entry> entries, int at, StillLayer layer)
    {
        var (screen, pixels, settled, culled, part) = (painter.Canvas, painter.Pixels, painter.IsSettled, culls, drawing);
        var (opaque, around) = (layer.IsOpaque, AroundMiddle);
        var canvas = layer.Picture!.Continue();
        painter.Restart(canvas, layer.Picture.Pixels);
        (culls, AroundMiddle) = (true, default);
        var (repairs, overreachesBefore) = (layer.Repairs.Rectangles, Overreaches);
        for (var i = 0; i < repairs.Count; i++)
        {
            var repair = repairs[i];
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(repair.Left, repair.Top, repair.Width, repair.Height));
            canvas.Clear(SKColors.Transparent);
            drawing = new Rect(repair.Left, repair.Top, repair.Width, repair.Height);
            DrawRange(entries, at + 1, entries[at].End);
            canvas.RestoreToCount(saved);
        }
        (culls, drawing, AroundMiddle) = (culled, part, around);
        layer.EndRepair(WholePixels(entries[at].Pixels.Intersect(screenRect)));
        // What drew past where it was followed was cut short at the repair's edge.
        if (Overreaches != overreachesBefore) layer.GiveUp();
        painter.Restart(screen, pixels, settled && painter.IsSettled);
        // What was hidden beneath it was not drawn, and would show through.
        if (opaque && !layer.IsOpaque) overreached = true;
    }
}
