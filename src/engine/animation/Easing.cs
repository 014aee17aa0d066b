namespace Mokko.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at this share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Step => 0,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.InOutQuint => InOut(Ease.InQuint, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.InOutExpo => InOut(Ease.InExpo, t),
        Ease.InBack => 1 - OutBack(1 - t, Overshoot),
        Ease.OutBack => OutBack(t, Overshoot),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.InElastic => Out(Ease.OutElastic, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.InBounce => Out(Ease.OutBounce, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>Runs past the end and comes back; an overshoot of 1.7 goes a tenth too far.</summary>
    public static float OutBack(float t, float overshoot) => (t - 1) * (t - 1) * ((overshoot + 1) * (t - 1) + overshoot) + 1;

    private static float Out(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float InOut(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - peak) * (x - peak);
    }
}
