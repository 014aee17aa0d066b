/*
 * Draws the part of an image that FillAmount leaves showing. Draw comes here only for amounts
 * below 1; a sliced sprite is then laid out in the smaller rectangle, while others are drawn whole
 * under a clip.
 */
using SkiaSharp;

namespace Mokko.Engine;

public enum FillMethod
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

public partial class Image
{
    public FillMethod Fill
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Clamp would let NaN through, so it becomes 0, which draws nothing.
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    // A sliced bar shrinks rather than being cut, so that its end stays round.
    private void DrawFilled(Painter painter, Sprite sprite)
    {
        if (FillAmount <= 0) return;
        var area = AreaOf(sprite);
        if (sprite.IsSliced && Fill != FillMethod.Radial)
        {
            DrawSprite(painter, sprite, FilledPart(area));
            return;
        }
        using var wedge = Fill == FillMethod.Radial ? Wedge(area) : null;
        // Disposal runs in reverse, so the clip ends before the wedge's path is freed.
        using var clip = wedge != null ? painter.Clip(wedge, area) : painter.Clip(FilledPart(area));
        DrawSprite(painter, sprite, area);
    }

    private Rect FilledPart(Rect area) => Fill switch
    {
        FillMethod.FromLeft => Rect.Between(area.Min, area.At(new Vector2(FillAmount, 1))),
        FillMethod.FromRight => Rect.Between(area.At(new Vector2(1 - FillAmount, 0)), area.Max),
        FillMethod.FromBottom => Rect.Between(area.Min, area.At(new Vector2(1, FillAmount))),
        _ => Rect.Between(area.At(new Vector2(0, 1 - FillAmount)), area.Max),
    };

    /// <summary>
    /// The radius is the area's full diagonal, twice the distance from centre to corner, so the arc
    /// never cuts the picture. Y points up here, so 90 degrees is the top and a negative sweep runs
    /// clockwise: 0.25 sweeps -90, to three o'clock.
    /// </summary>
    private SKPath Wedge(Rect area)
    {
        var reach = area.Size.Length();
        using var path = new SKPathBuilder();
        path.MoveTo(area.Center.X, area.Center.Y);
        path.ArcTo(SKRect.Create(area.Center.X - reach, area.Center.Y - reach, 2 * reach, 2 * reach), 90, -360 * FillAmount,
            false);
        path.Close();
        return path.Detach();
    }
}
