/*
 * Ties one value of a node to a getter, a setter and a `Mode` that says how clip values combine.
 * `ClipReader` maps attribute names to the shared instances declared here, and tracks, channels
 * and `Pose` pass those instances along. They are compared by reference and serve as dictionary
 * keys, so two instances over the same value would count as different properties. Vectors and
 * colours are split into one property per number, which lets clips drive each number alone.
 */
namespace Mokko.Engine;

/// <summary>One value of a node that clips can drive.</summary>
internal sealed class ClipProperty(ClipProperty.Mode kind, Type? needs, Func<Node, ClipValue> get, Action<Node, ClipValue> set)
{
    /// <summary>
    /// The setter reads the position again and replaces only its own axis, so that tracks for X and
    /// Y written one after the other do not undo each other.
    /// </summary>
    public static readonly ClipProperty X = OfNode(Mode.Offset,
        node => node.AnchoredPosition.X, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x });

    public static readonly ClipProperty Y = OfNode(Mode.Offset,
        node => node.AnchoredPosition.Y, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y });

    public static readonly ClipProperty Angle = OfNode(Mode.Offset, node => node.Angle, (node, angle) => node.Angle = angle);

    public static readonly ClipProperty ScaleX =
        OfNode(Mode.Factor, node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x });

    public static readonly ClipProperty ScaleY =
        OfNode(Mode.Factor, node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y });

    public static readonly ClipProperty SquashX =
        OfNode(Mode.Absolute, node => node.Squash.X, (node, x) => node.Squash = node.Squash with { X = x });

    public static readonly ClipProperty SquashY =
        OfNode(Mode.Absolute, node => node.Squash.Y, (node, y) => node.Squash = node.Squash with { Y = y });

    public static readonly ClipProperty Width = OfNode(Mode.Absolute, node => node.Width, (node, width) => node.Width = width);
    public static readonly ClipProperty Height = OfNode(Mode.Absolute, node => node.Height, (node, value) => node.Height = value);

    /// <summary>
    /// Reading leaves a node without a `Group` as it is and gives 1, while writing adds the group.
    /// Results outside 0 to 1 are clamped, so 1.2 is written as 1.
    /// </summary>
    public static readonly ClipProperty Alpha = OfNode(Mode.Absolute,
        node => node.Get<Group>()?.Alpha ?? 1, (node, alpha) => node.GetOrAdd<Group>().Alpha = Math.Clamp(alpha, 0, 1));

    public static readonly ClipProperty Active =
        OfNode(Mode.Switch, node => node.Active ? 1 : 0, (node, on) => node.Active = on != 0);

    public static readonly ClipProperty Red = OfColor(color => color.R, (color, red) => color with { R = red });
    public static readonly ClipProperty Green = OfColor(color => color.G, (color, green) => color with { G = green });
    public static readonly ClipProperty Blue = OfColor(color => color.B, (color, blue) => color with { B = blue });
    public static readonly ClipProperty Opacity = OfColor(color => color.A, (color, opacity) => color with { A = opacity });

    public static readonly ClipProperty Fill = Of<Image>(Mode.Absolute,
        image => new ClipValue(image.FillAmount), (image, value) => image.FillAmount = value.Number);

    /// <summary>
    /// The picture travels in the value's second field, and the number stays 0.
    /// </summary>
    public static readonly ClipProperty Sprite =
        Of<Image>(Mode.Switch, image => new ClipValue(0, image.Sprite), (image, value) => image.Sprite = value.Sprite);

    /// <summary>How a key relates to the value that the node has at rest.</summary>
    public enum Mode
    {
        Offset,
        Factor,
        Absolute,

        /// <summary>Absolute, with nothing between two values.</summary>
        Switch,
    }

    public Mode Kind => kind;

    /// <summary>The component that the node must have, if any.</summary>
    public Type? Needs => needs;

    public ClipValue Get(Node node) => get(node);

    public void Set(Node node, ClipValue value) => set(node, value);

    /// <summary>
    /// A switch cannot be blended, so any weight above 0 takes `to` whole. Otherwise 10 mixed with
    /// 20 at weight 0.25 gives 12.5.
    /// </summary>
    public ClipValue Mix(ClipValue from, ClipValue to, float weight) =>
        kind == Mode.Switch ? weight > 0 ? to : from : ClipValue.Lerp(from, to, weight);

    private static ClipProperty OfNode(Mode kind, Func<Node, float> get, Action<Node, float> set) =>
        new(kind, null, node => new ClipValue(get(node)), (node, value) => set(node, value.Number));

    /// <summary>
    /// Changes one channel and keeps the other three as they are at the moment of writing.
    /// </summary>
    private static ClipProperty OfColor(Func<Color, float> get, Func<Color, float, Color> with) => Of<Graphic>(Mode.Absolute,
        graphic => new ClipValue(get(graphic.Color)),
        (graphic, value) => graphic.Color = with(graphic.Color, Math.Clamp(value.Number, 0, 1)));

    /// <summary>
    /// Looks the component up on every call, so one that is added or swapped later is found.
    /// Without it, reading gives number 0 and no sprite, and writing does nothing.
    /// </summary>
    private static ClipProperty Of<T>(Mode kind, Func<T, ClipValue> get, Action<T, ClipValue> set) where T : Component =>
        new(kind, typeof(T), node => node.Get<T>() is { } component ? get(component) : default, (node, value) =>
        {
            if (node.Get<T>() is { } component) set(component, value);
        });
}
