namespace Mokko.Server;

/// <summary>What each level of the pass gives on either track.</summary>
public static class PassRewards
{
    public static IEnumerable<BattlepassJson> Levels(World world) => world.Tables.All<BattlepassJson>().OrderBy(level => level.id);

    /// <summary>A level marked special gives the period's special rewards on the paid track instead of its own.</summary>
    public static List<(int Item, int Count)> Of(World world, BattlepassJson level, bool mvp) =>
        Of(BattlePass.CurrentCycle(world).Row, level, mvp);

    public static List<(int Item, int Count)> Of(BattlepassperiodJson period, BattlepassJson level, bool mvp)
    {
        if (!mvp) return [.. level.rewarditem.Zip(level.rewarditemnum)];
        if (level.isspecial != 1) return [.. level.mvprewarditem.Zip(level.mvprewarditemnum)];
        return [.. period.MVPspecialreward.Zip(period.MVPspecialrewardnum)];
    }

    /// <summary>Every reward of the levels reached that is not yet claimed, on the tracks that the player holds.</summary>
    public static IEnumerable<(uint Level, bool Mvp, int Index, int Item, int Count)> Claimable(Player player, BattlePassState pass) =>
        Due(player.World, pass, BattlePass.CurrentCycle(player.World).Row, player.HoldsMvp());

    /// <summary>The rewards of the levels reached that are not yet claimed, in a round of the period.</summary>
    public static IEnumerable<(uint Level, bool Mvp, int Index, int Item, int Count)> Due(
        World world, BattlePassState pass, BattlepassperiodJson period, bool holdsMvp)
    {
        var tracks = holdsMvp ? new[] { false, true } : [false];
        foreach (var level in Levels(world).Where(level => level.id <= pass.Level))
        {
            foreach (var mvp in tracks)
            {
                var rewards = Of(period, level, mvp);
                var taken = pass.Taken(level.id, mvp, rewards.Count);
                for (var i = 0; i < rewards.Count; i++)
                {
                    if (!taken[i]) yield return (level.id, mvp, i, rewards[i].Item, rewards[i].Count);
                }
            }
        }
    }

    /// <summary>Adds experience and goes up as many levels as it pays for; at the top level it is not kept.</summary>
    public static void AddExp(World world, BattlePassState pass, uint gained)
    {
        var levels = Levels(world).ToList();
        var exp = (long)pass.Exp + gained;
        while (pass.Level < levels.Count && exp >= Math.Max(levels[(int)pass.Level].exp, 1))
        {
            exp -= Math.Max(levels[(int)pass.Level].exp, 1);
            pass.Level++;
        }

        pass.Exp = pass.Level < levels.Count ? (uint)exp : 0;
    }
}
