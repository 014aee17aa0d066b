namespace Mokko.Server;

/// <summary>The first shares of each day are rewarded, as many as the tuning allows.</summary>
public sealed class ShareRewards : IPlayerState
{
    public static string Key => "shares";

    public DateOnly Day { get; set; }

    public int Count { get; set; }

    [Handles(MessageType.Share)]
    public static ItemRewards Share(World world, Player player)
    {
        var shares = player.Get<ShareRewards>();
        var tuning = world.Tuning(Tuning.Sharing);
        if (shares.TodayCount(world.Today) >= tuning.value2) return new ItemRewards();

        shares.Count++;
        player.Changed(RefreshType.RefreshItem);
        return new ItemRewards { Rewards = { player.Grant(tuning.value1, tuning.value3) } };
    }

    /// <summary>Part of the item section, which carries the day's count.</summary>
    public static void Write(Player player, RefreshUserResponse refresh) =>
        refresh.TodayShareCount = (uint)player.Get<ShareRewards>().TodayCount(player.World.Today);

    private int TodayCount(DateOnly today)
    {
        if (Day == today) return Count;
        (Day, Count) = (today, 0);
        return 0;
    }
}
