using Mokko.Server;

namespace Mokko;

// Players part of the way through the battle pass.
public static partial class Players
{
    /// <summary>A regular player at this level of the pass, who came on a few days of it, with the premium track if asked.</summary>
    public static Action<Player> InThePass(uint level, uint exp = 0, bool mvp = false) => Regular + (player =>
    {
        var pass = player.Pass();
        (pass.Level, pass.Exp) = (level, exp);
        var today = player.World.Today.DayNumber;
        uint[] days = [3, 0, 1, 2, 3, 3, 1];
        for (var back = 1; back <= days.Length; back++) pass.Days[today - back] = days[back - 1];
        if (mvp) (player.Get<ShopPurchases>().MvpPeriod, player.Get<ShopPurchases>().MvpRoundEnd) = BattlePass.CurrentPeriod(player.World);
    });
}
