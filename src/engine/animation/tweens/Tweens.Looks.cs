namespace Mokko.Engine;

public static partial class Tweens
{
    /// <summary>Fades the node with all below it, through a <see cref="Group"/> that is added if need be.</summary>
    public static ValueTween<float> FadeTo(this Node node, float alpha, float seconds) =>
        Fade(node, node.GetOrAdd<Group>(), alpha, seconds);

    public static ValueTween<float> FadeTo(this Group group, float alpha, float seconds) => Fade(group, group, alpha, seconds);

    public static ValueTween<float> FadeTo(this Graphic graphic, float opacity, float seconds) =>
        Number(graphic, () => graphic.Opacity, value => graphic.Opacity = Math.Clamp(value, 0, 1), opacity, seconds);

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color to, float seconds) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    public static ValueTween<float> FillTo(this Image image, float amount, float seconds) =>
        Number(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    private static ValueTween<float> Fade(IOwner owner, Group group, float alpha, float seconds) =>
        Number(owner, () => group.Alpha, value => group.Alpha = Math.Clamp(value, 0, 1), alpha, seconds);
}
