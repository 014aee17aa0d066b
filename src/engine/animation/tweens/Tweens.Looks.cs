/*
 * Makes tweens that fade, tint or fill what is drawn, each from a getter and a setter on a
 * subject. Fading a node writes to its group but leaves the node as owner, so the node's
 * KillTweens finds it; fading the group directly makes the group the owner. Start values are read
 * when the tween begins, after its delay.
 */
namespace Mokko.Engine;

public static partial class Tweens
{
    /// <summary>Fades the node with all below it, through a <see cref="Group"/> that is added if need be.</summary>
    public static ValueTween<float> FadeTo(this Node node, float alpha, float seconds) =>
        Fade(node, node.GetOrAdd<Group>(), alpha, seconds);

    public static ValueTween<float> FadeTo(this Group group, float alpha, float seconds) => Fade(group, group, alpha, seconds);

    public static ValueTween<float> FadeTo(this Graphic graphic, float opacity, float seconds) =>
        Number(graphic, graphic, static s => ((Graphic)s).Opacity,
            static (s, value) => ((Graphic)s).Opacity = Math.Clamp(value, 0, 1), opacity, seconds);

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color to, float seconds) =>
        new(graphic, graphic, static s => ((Graphic)s).Color,
            static (s, value) => ((Graphic)s).Color = value, to, seconds, Color.Lerp);

    public static ValueTween<float> FillTo(this Image image, float amount, float seconds) =>
        Number(image, image, static s => ((Image)s).FillAmount,
            static (s, value) => ((Image)s).FillAmount = value, amount, seconds);

    /// <summary>
    /// The clamp is for curves that overshoot: a share of 1.1 on the way from 0 to 1 is stored as
    /// 1.
    /// </summary>
    private static ValueTween<float> Fade(IOwner owner, Group group, float alpha, float seconds) =>
        Number(owner, group, static s => ((Group)s).Alpha,
            static (s, value) => ((Group)s).Alpha = Math.Clamp(value, 0, 1), alpha, seconds);
}
