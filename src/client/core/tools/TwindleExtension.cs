namespace Game.Mokko;

public static class TwindleExtension
{
    private const long Step = 1_000_000;

    /// <summary>Counts a very large amount, in whole millions.</summary>
    public static Tween To(this IOwner owner, Action<BigInteger> set, BigInteger start, BigInteger end, float seconds) =>
        owner.TweenCount((long)(start / Step), (long)(end / Step), seconds, millions => set((BigInteger)millions * Step));
}
