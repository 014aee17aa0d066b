namespace Game.Mokko;

/// <summary>Trips and moments count whole seconds, rounded down, as the player's countdowns do.</summary>
public static class MomentTiming
{
    public static long WholeSeconds(DateTime from, DateTime to) => (long)Math.Floor((to - from).TotalSeconds);
}
