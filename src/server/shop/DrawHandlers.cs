/*
 * Lists the draw pools, one for each NpcshopinfoJson row in id order, both on request and in the
 * refresh section.
 */
namespace Mokko.Server;

internal static class DrawHandlers
{
    /// <summary>
    /// Counts go out in points, not draws: a tuning value of 5 is sent as 500.
    /// </summary>
    private const uint PointsPerDraw = 100;

    [Handles(MessageType.GetDrawInfo)]
    public static GetDrawInfoResponse GetInfo(Player player) => new() { Pools = { PoolsOf(player) } };

    [Writes(RefreshType.RefreshDraw)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.DrawPools.Add(PoolsOf(player));

    // The client finds its pool by position. The store of free draws starts full.
    private static IEnumerable<DrawPoolInfo> PoolsOf(Player player) =>
        from pool in player.World.Tables.All<NpcshopinfoJson>()
        orderby pool.id
        select new DrawPoolInfo { ID = pool.id, Count = (uint)player.World.Tuning(Tuning.DecorationDraw).value1 * PointsPerDraw };
}
