/*
 * Makes tweens of a node's scale, size and angle, and two wobbles that end where they began. The
 * wobbles give WobbleTween an offset for each share of the time, and it fades that offset out and
 * adds it to whatever the value is by then. Shake works its random path out beforehand, so Along
 * only has to interpolate between the points.
 */
namespace Mokko.Engine;

public static partial class Tweens
{
    public static ValueTween<Vector2> ScaleTo(this Node node, Vector2 to, float seconds) =>
        Vector(node, node, static s => ((Node)s).Scale, static (s, value) => ((Node)s).Scale = value, to, seconds);

    public static ValueTween<Vector2> ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static ValueTween<float> ScaleX(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).Scale.X,
            static (s, x) => ((Node)s).Scale = ((Node)s).Scale with { X = x }, to, seconds);

    public static ValueTween<float> ScaleY(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).Scale.Y,
            static (s, y) => ((Node)s).Scale = ((Node)s).Scale with { Y = y }, to, seconds);

    public static ValueTween<Vector2> SizeTo(this Node node, Vector2 to, float seconds) =>
        Vector(node, node, static s => ((Node)s).Size, static (s, value) => ((Node)s).Size = value, to, seconds);

    /// <summary>Turns to this many degrees, the whole way: from 0, -360 is one turn clockwise.</summary>
    public static ValueTween<float> RotateTo(this Node node, float degrees, float seconds) =>
        Number(node, node, static s => ((Node)s).Angle, static (s, value) => ((Node)s).Angle = value, degrees, seconds);

    /// <summary>Swells by this much and swings back to the scale it had.</summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int swings = 3) =>
        new WobbleTween(node, () => node.Scale, value => node.Scale = value,
            t => new Vector2(amount * MathF.Sin(t * swings * MathF.PI)), seconds).Eased(Ease.Linear);

    /// <summary>Jitters by up to this many units, this many times a second, fading out where it began.</summary>
    public static Tween Shake(this Node node, float seconds, float strength = 10, int vibrato = 10)
    {
        // The first and last points stay zero, so the path starts and ends at rest. Half a second
        // at 10 a second gives 5 + 2 = 7 points; the least is 4.
        var points = new Vector2[Math.Max((int)(seconds * vibrato), 2) + 2];
        var angle = Chance.Range(0, MathF.Tau);
        for (var i = 1; i < points.Length - 1; i++)
        {
            // Turning by 90 to 270 degrees throws each point to the far side of the last, where a
            // free choice could barely move.
            angle += MathF.PI * Chance.Range(0.5f, 1.5f);
            points[i] = strength * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return new WobbleTween(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value,
            t => Along(points, t), seconds).Eased(Ease.Linear);
    }

    private static Vector2 Along(Vector2[] points, float share)
    {
        var place = share * (points.Length - 1);
        // At a share of 1, place is the last index; the clamp steps back one so that index + 1
        // exists, and the blend of 1 still gives the last point.
        var index = Math.Clamp((int)place, 0, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], place - index);
    }
}
