using Message;

namespace Game.Mokko;

// Free draws charge up point by point. Every figure is 0 until the shop's pool has arrived.
public sealed partial class DecorationDrawShopModel
{
    private const uint PointsPerDraw = 100;

    /// <summary>The pool that the shop draws from: the second.</summary>
    public DrawPoolInfo? AdvancedPool => Pools is [_, var second, ..] ? second : null;

    /// <summary>Until the next free draw; 0 when none is pending, and negative once it is due.</summary>
    public int CountDownSeconds =>
        AdvancedPool?.Nexttime is { } due ? (int)(due.ToDateTime() - DataManager.Instance.ServerTime).TotalSeconds : 0;

    /// <summary>Free draws that are ready by the countdown.</summary>
    public uint PoolTimes => _PoolProgress / PointsPerDraw;

    /// <summary>Points toward the next free draw by the countdown.</summary>
    public uint PoolProgress => _PoolProgress % PointsPerDraw;

    /// <summary>Free draws that were stored when the server last counted.</summary>
    public uint AdvancedPoolTimes => (AdvancedPool?.Count ?? 0) / PointsPerDraw;

    /// <summary>Points toward the next free draw when the server last counted.</summary>
    public uint AdvancedPoolProgress => (AdvancedPool?.Count ?? 0) % PointsPerDraw;

    // Only a full store counts as stored; below that the countdown alone decides.
    private uint _PoolProgress
    {
        get
        {
            if (AdvancedPool is not { } pool) return 0;
            var tuning = DataManager.Instance.Config(Tuning.DecorationDraw);
            if (pool.Count >= tuning.value1 * PointsPerDraw) return pool.Count;

            var pointsMissing = MathF.Ceiling(CountDownSeconds / (float)tuning.value2);
            return PointsPerDraw - (uint)Math.Clamp(pointsMissing, 0, PointsPerDraw);
        }
    }
}
