namespace Mokko.Server;

/// <summary>
/// Free draws charge one point every few seconds, up to a cap, a hundred points to a draw. A new player finds one ready.
/// </summary>
internal static class FreeDraws
{
    public const uint PointsPerDraw = 100;

    /// <summary>Brings the pool's points up to now and gives them.</summary>
    public static uint Points(Player player, PoolState pool)
    {
        var (cap, secondsPerPoint) = Charging(player.World);
        var now = player.World.Now;
        if (pool.Points is not { } points)
        {
            (pool.Points, pool.CountedAt) = (Math.Min(PointsPerDraw, cap), now);
            return pool.Points.Value;
        }

        var gained = (long)Math.Floor((now - pool.CountedAt).TotalSeconds / secondsPerPoint);
        if (points >= cap || gained <= 0)
        {
            if (points >= cap) pool.CountedAt = now;
            return points;
        }

        pool.Points = (uint)Math.Min(points + gained, cap);
        pool.CountedAt = pool.Points >= cap ? now : pool.CountedAt.AddSeconds(gained * secondsPerPoint);
        return pool.Points.Value;
    }

    /// <summary>Takes one free draw if one is ready.</summary>
    public static bool TryTake(Player player, PoolState pool)
    {
        var points = Points(player, pool);
        if (points < PointsPerDraw) return false;
        pool.Points = points - PointsPerDraw;
        return true;
    }

    /// <summary>When the next free draw is ready; none while one is ready already.</summary>
    public static DateTimeOffset? NextReady(Player player, PoolState pool)
    {
        var points = Points(player, pool);
        if (points >= PointsPerDraw) return null;
        return pool.CountedAt.AddSeconds((PointsPerDraw - points) * (double)Charging(player.World).SecondsPerPoint);
    }

    private static (uint Cap, int SecondsPerPoint) Charging(World world)
    {
        var tuning = world.Tuning(Tuning.DecorationDraw);
        return ((uint)Math.Max(tuning.value1, 1) * PointsPerDraw, Math.Max(tuning.value2, 1));
    }
}
