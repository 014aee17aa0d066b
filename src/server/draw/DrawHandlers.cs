namespace Mokko.Server;

internal static class DrawHandlers
{
    private const int TenDraws = 10;

    /// <summary>
    /// Both pools, in the order of their ids: the client knows them by position. With them, each theme's experience
    /// and the hidden entries that it has opened; an entry is listed as new the first time only.
    /// </summary>
    [Handles(MessageType.GetDrawInfo)]
    public static GetDrawInfoResponse GetInfo(Player player)
    {
        var reply = new GetDrawInfoResponse { Pools = { PoolsOf(player) }, SubtypeUnlockProgress = { ThemeExperience.Progress(player) } };
        var announced = player.Get<DrawState>().Announced;
        foreach (var entry in ThemeExperience.Unlocked(player))
        {
            (announced.Add(entry.id) ? reply.NewUnlockRewardId : reply.UnlockRewardId).Add(entry.id);
        }
        return reply;
    }

    [Writes(RefreshType.RefreshDraw)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.DrawPools.Add(PoolsOf(player));

    /// <summary>
    /// One draw is paid with a free draw when one is ready, else with a ticket, else with diamonds; ten always with
    /// diamonds. Parts already owned turn into points. The reply lists one reward per draw, in the order drawn.
    /// </summary>
    [Handles(MessageType.DrawFromPool)]
    public static ItemRewards Draw(World world, Player player, DrawFromPoolRequest request)
    {
        var info = world.Tables.Find<NpcshopinfoJson>(request.ID);
        Refusal.Unless(info != null, $"There is no pool {request.ID}.");
        var entries = TutorialDraw.Entries(player, DrawPool.Entries(player, info.id));
        Refusal.Unless(entries.Count > 0, $"Pool {info.id} holds nothing.");

        Pay(player, info.id, request.Is10X);
        var state = player.Get<DrawState>().Of(info.id);
        var won = new ItemRewards();
        for (var i = 0; i < (request.Is10X ? TenDraws : 1); i++)
        {
            var entry = DrawPool.Pick(world, entries, DrawPool.IsSure(info, state));
            state.SinceTopWin = DrawPool.IsTop(world, entry) ? 0 : state.SinceTopWin + 1;
            won.Rewards.Add(GrantEntry(player, entry));
        }

        // The client tells new parts from duplicates by the list of parts that this section replaces.
        player.Changed(RefreshType.RefreshModules, RefreshType.RefreshDraw);
        return won;
    }

    private static void Pay(Player player, uint poolId, bool ten)
    {
        var prices = player.World.Tuning(Tuning.DecorationDraw).valuegroup1;
        if (ten)
        {
            player.Spend(ItemIds.Diamond, prices.ElementAtOrDefault(1));
            return;
        }

        if (FreeDraws.TryTake(player, player.Get<DrawState>().Of(poolId))) return;
        var ticket = player.World.Tables.Find<NpcshopinfoJson>(FixedRows.BasicDrawPool)?.drawneed ?? 0;
        if (ticket != 0 && player.Count(ticket) > 0) player.Spend(ticket, 1);
        else player.Spend(ItemIds.Diamond, prices.ElementAtOrDefault(0));
    }

    // A suit is given as its parts, each of which may be a duplicate; the reward names the suit.
    private static ItemReward GrantEntry(Player player, NpcshopdrawJson entry)
    {
        var item = player.World.Tables.Get<ItemJson>(entry.item);
        var count = Math.Max(entry.itemnum, 1);
        if (!ItemKinds.IsSkin(item.type) || item.type == ItemKinds.Wearable) return player.Grant(item.id, count);

        foreach (var part in item.valuegroup1) player.Grant(part, count);
        return new ItemReward { ID = item.id, Count = (uint)count };
    }

    private static IEnumerable<DrawPoolInfo> PoolsOf(Player player) =>
        from info in player.World.Tables.All<NpcshopinfoJson>()
        orderby info.id
        select PoolOf(player, info);

    private static DrawPoolInfo PoolOf(Player player, NpcshopinfoJson info)
    {
        var state = player.Get<DrawState>().Of(info.id);
        var pool = new DrawPoolInfo
        {
            ID = info.id,
            Count = FreeDraws.Points(player, state),
            PityCount = DrawPool.DrawsToSureWin(info, state),
        };
        if (FreeDraws.NextReady(player, state) is { } next) pool.Nexttime = next.ToStamp();
        return pool;
    }
}
