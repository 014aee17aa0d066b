using Game.Mokko.MiniGame;

namespace Game.Mokko;

/// <summary>The rules behind the main menu, as plain values in and out.</summary>
public static class MenuRules
{
    public const uint FirstLevel = 1001;

    /// <summary>The order in which received items fly in; kinds not listed do not fly.</summary>
    private static readonly int[] FlyingKinds =
        [ItemKinds.Diamond, ItemKinds.Gold, ItemKinds.DrawTicket, ItemKinds.MiniGameProp, ItemKinds.UnlimitedEnergy, ItemKinds.Collection];

    public enum HomeRedMark
    {
        None,
        Unlock,
        LevelUp,
    }

    /// <summary>The number the player sees for the next level: 1 before any, else the one after the last passed.</summary>
    public static uint NextLevelNumber(uint currentLevel) => currentLevel == 0 ? 1 : currentLevel - 999;

    /// <summary>The button's colour for a level's difficulty; null leaves it as it is.</summary>
    public static string? LevelColour(int hardShow) => hardShow switch
    {
        2 => "UI/button_sun",
        1 => "UI/button_lilac",
        0 => "UI/button_sky",
        _ => null,
    };

    /// <summary>Whole seconds to the time, cut and not rounded; negative once it has passed.</summary>
    public static int SecondsUntil(DateTime end, DateTime now) => (int)(end - now).TotalSeconds;

    /// <summary>The share of plays left; an empty bar when there can be none.</summary>
    public static float PlayFill(int count, int most) => most <= 0 ? 0 : (float)count / most;

    public static UIMiniGameBuyPlayCountData BuyPlayCount(bool freePlay, int count, int most, int freeSecondsLeft) =>
        freePlay ? new() { playCountCountless = true, CountlessCD = freeSecondsLeft }
        : count < most ? new() { count = most - count }
        : new() { playCountEnough = true };

    /// <summary>Which of the home's two red points shows: a piece that lifts the home a level outranks a plain unlock.</summary>
    public static HomeRedMark HomeMark(IReadOnlyCollection<uint> unlockable, uint homeLevel, uint homeScore, TableSet tables)
    {
        if (unlockable.Count == 0) return HomeRedMark.None;
        if (tables.Find<FurnitureSkillJson>(homeLevel + 1) is not { } next) return HomeRedMark.Unlock;

        var missing = (long)next.needpoint - homeScore;
        var liftsLevel = unlockable.Any(id => (tables.Find<FurnitureJson>(id)?.point ?? 0) >= missing);
        return liftsLevel ? HomeRedMark.LevelUp : HomeRedMark.Unlock;
    }

    /// <summary>Groups the items by kind in flying order, keeping their order within a kind.</summary>
    public static List<RecentGetItemInfo> SortItemIds(IEnumerable<RecentGetItemInfo> items, Func<int, int> kindOf)
    {
        var byKind = items.ToLookup(item => kindOf(item.ItemID));
        return [.. FlyingKinds.SelectMany(kind => byKind[kind])];
    }

    /// <summary>How many of the items appear in the upper row; one or two go to the lower row alone.</summary>
    public static int FirstRowCount(int count) => count > 2 ? count / 2 : 0;
}
