/*
 * Makes tweens that move a node, in world, local or anchored coordinates. Plain moves go through
 * the shared Number and Vector helpers, while jumps and curved flights pass their own mixing
 * function, which gets the start, the end and the eased share and returns the point between. A
 * curved flight blends two straight lines, so halfway it is a quarter start, half bend point and a
 * quarter end, and does not touch the bend point itself.
 */
namespace Mokko.Engine;

public static partial class Tweens
{
    /// <summary>Moves in world units.</summary>
    public static ValueTween<Vector2> MoveTo(this Node node, Vector2 to, float seconds) =>
        Vector(node, node, static s => ((Node)s).Position,
            static (s, value) => ((Node)s).Position = value, to, seconds);

    /// <summary>
    /// Each step reads the position afresh and replaces X alone, so a MoveY or other change to Y
    /// can run at the same time without being undone.
    /// </summary>
    public static ValueTween<float> MoveX(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).Position.X,
            static (s, x) => ((Node)s).Position = ((Node)s).Position with { X = x }, to, seconds);

    public static ValueTween<float> MoveY(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).Position.Y,
            static (s, y) => ((Node)s).Position = ((Node)s).Position with { Y = y }, to, seconds);

    /// <summary>Moves in the parent's space, measured from its pivot.</summary>
    public static ValueTween<Vector2> MoveLocalTo(this Node node, Vector2 to, float seconds) =>
        Vector(node, node, static s => ((Node)s).LocalPosition,
            static (s, value) => ((Node)s).LocalPosition = value, to, seconds);

    /// <summary>
    /// The start is the local X at the moment the tween begins, so a move of the parent in between
    /// does not alter the path within the parent.
    /// </summary>
    public static ValueTween<float> MoveLocalX(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).LocalPosition.X,
            static (s, x) => ((Node)s).LocalPosition = ((Node)s).LocalPosition with { X = x }, to, seconds);

    public static ValueTween<float> MoveLocalY(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).LocalPosition.Y,
            static (s, y) => ((Node)s).LocalPosition = ((Node)s).LocalPosition with { Y = y }, to, seconds);

    /// <summary>Moves in the parent's space, measured from the anchors like a template's "at".</summary>
    public static ValueTween<Vector2> MoveAnchoredTo(this Node node, Vector2 to, float seconds) =>
        Vector(node, node, static s => ((Node)s).AnchoredPosition,
            static (s, value) => ((Node)s).AnchoredPosition = value, to, seconds);

    /// <summary>
    /// Two tweens of the same axis would overwrite each other each frame, whichever of the three
    /// spaces they use; the later one in the runner's list shows.
    /// </summary>
    public static ValueTween<float> MoveAnchoredX(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).AnchoredPosition.X,
            static (s, x) => ((Node)s).AnchoredPosition = ((Node)s).AnchoredPosition with { X = x }, to, seconds);

    public static ValueTween<float> MoveAnchoredY(this Node node, float to, float seconds) =>
        Number(node, node, static s => ((Node)s).AnchoredPosition.Y,
            static (s, y) => ((Node)s).AnchoredPosition = ((Node)s).AnchoredPosition with { Y = y }, to, seconds);

    /// <summary>Hops to a world position in arcs of this height.</summary>
    public static Tween JumpTo(this Node node, Vector2 to, float height, float seconds, int hops = 1) =>
        new ValueTween<Vector2>(node, node, static s => ((Node)s).Position,
            static (s, value) => ((Node)s).Position = value,
            to, seconds, Arcs(height, hops)).Eased(Ease.Linear);

    /// <summary>Hops to a local position in arcs of this height.</summary>
    public static Tween JumpLocalTo(this Node node, Vector2 to, float height, float seconds, int hops = 1) =>
        new ValueTween<Vector2>(node, node, static s => ((Node)s).LocalPosition,
            static (s, value) => ((Node)s).LocalPosition = value,
            to, seconds, Arcs(height, hops)).Eased(Ease.Linear);

    /// <summary>Flies to a world position on a curve that bends towards another.</summary>
    public static ValueTween<Vector2> CurveTo(this Node node, Vector2 to, Vector2 towards, float seconds) =>
        new(node, node, static s => ((Node)s).Position, static (s, value) => ((Node)s).Position = value, to, seconds,
            (start, end, t) => Vector2.Lerp(Vector2.Lerp(start, towards, t), Vector2.Lerp(towards, end, t), t));

    /// <summary>
    /// Adds arcs to the straight way from start to end. The jumps ease linearly so that the hops
    /// take equal times; another ease would also distort the arcs.
    /// </summary>
    private static Func<Vector2, Vector2, float, Vector2> Arcs(float height, int hops) => (start, end, t) =>
    {
        // The share within the current hop: with 2 hops, t = 0.25 gives 0.5, the top of the first.
        // At t = 1 it wraps to 0, so the node lands exactly on the end.
        var hop = t * hops % 1;
        // A parabola that is 0 at both ends of a hop and peaks at the full height, as 4 * 0.5 *
        // 0.5 is 1.
        return Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * hop * (1 - hop));
    };
}
