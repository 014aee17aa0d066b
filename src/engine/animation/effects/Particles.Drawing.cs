/*
 * Draws the live particles and reports the area they cover. `Draw` and `Extent` work out shape,
 * size and place by the same formulas, so a change to one must be made in the other.
 */
namespace Mokko.Engine;

public sealed partial class Particles
{
    protected internal override void Draw(Painter painter)
    {
        // Taken before the loop, so that each particle builds on this matrix and not on the
        // previous particle's.
        var matrix = painter.Matrix;
        // Scaled to a width of 1, so a particle's size is its width: a 64 by 32 sprite gives (1,
        // 0.5).
        var shape = Sprite == null ? Vector2.One : Sprite.Size / Sprite.Size.X;
        foreach (var particle in live)
        {
            var life = Math.Min(particle.Age / particle.Lifetime, 1);
            var rect = Rect.Around(Vector2.Zero, shape * particle.Size * Sample(SizeOverLife, life));
            if (rect.IsEmpty) continue;
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            // Set after the rotation, so the particle turns about its own centre. A flight of 0
            // leaves it at its position, and 1 puts it at the goal.
            place.Translation = Vector2.Lerp(particle.Position, goal, Ease.InQuad.At(particle.Flight));
            painter.Matrix = place * matrix;
            if (Sprite == null) painter.FillRect(rect, TintOf(particle, life), rect.Width / 2);
            else painter.DrawSprite(Sprite, rect, TintOf(particle, life));
        }
    }

    // A particle turned any way stays within the circle through its corners.
    protected internal override Rect Extent
    {
        get
        {
            var shape = Sprite == null ? Vector2.One : Sprite.Size / Sprite.Size.X;
            var extent = default(Rect);
            foreach (var particle in live)
            {
                var life = Math.Min(particle.Age / particle.Lifetime, 1);
                // The full diagonal serves as the side of a square: a 3 by 4 particle gets 5 by 5.
                var reach = (shape * particle.Size * Sample(SizeOverLife, life)).Length();
                var place = Vector2.Lerp(particle.Position, goal, Ease.InQuad.At(particle.Flight));
                extent = extent.Union(Rect.Around(place, new Vector2(reach)));
            }
            return extent;
        }
    }

    private Color TintOf(in Particle particle, float life)
    {
        // In steps, since every new tint of a sprite costs a colour filter.
        const float steps = 12;
        // A life of 0.3 becomes 4/12. Only the blend towards the end colour is stepped; alpha over
        // life stays smooth.
        var tint = EndColor is { } end ? Color.Lerp(particle.Tint, end, MathF.Round(life * steps) / steps) : particle.Tint;
        return new Color(tint.R * Color.R, tint.G * Color.G, tint.B * Color.B, tint.A * Color.A * Sample(AlphaOverLife, life));
    }

    /// <summary>
    /// Reads a curve of evenly spaced values: [0, 1, 0.5] at 0.75 lies halfway between the last two
    /// and gives 0.75. An empty curve gives 1, and a single value holds throughout.
    /// </summary>
    private static float Sample(float[] curve, float share)
    {
        if (curve.Length < 2) return curve is [var only] ? only : 1;
        var place = share * (curve.Length - 1);
        // Held to the last pair, so that a share of 1 gives the final value without reading past
        // the end.
        var index = Math.Min((int)place, curve.Length - 2);
        return float.Lerp(curve[index], curve[index + 1], place - index);
    }
}
