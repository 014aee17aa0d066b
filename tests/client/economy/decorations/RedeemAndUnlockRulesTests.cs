/*
 * Tests the rules of the decoration shop and of the themes unlocked by recycling. The shop half
 * settles an offer's state, when a refresh needs a warning, and how prices and time are shown. The
 * other half turns a theme's experience into a level and a share of the way to the next, and puts
 * themes and their entries in order. All of it is static functions; the fixed ids must exist in
 * the loaded tables, and the unlock rows are given here.
 */
using Message;
using UI.UIDecoration;
using static UI.UIDecoration.RedeemRules;

namespace Mokko.Tests;

public sealed class RedeemAndUnlockRulesTests : ClientTest
{
    private const uint CommonHat = 1002;
    private const uint Crown = 1008;

    /// <summary>
    /// IsBought is decided before the player's record, so a bought offer stays Bought even if the
    /// decoration was lost since. Without a purchase, a missing record and the status Unknown both
    /// mean OnSale.
    /// </summary>
    public static TheoryData<bool, ModuleStatus?, OfferState> States => new()
    {
        { true, null, OfferState.Bought },
        { true, ModuleStatus.ModuleLost, OfferState.Bought },
        { false, ModuleStatus.Unlocked, OfferState.Owned },
        { false, ModuleStatus.ModuleLost, OfferState.Lost },
        { false, ModuleStatus.Unknown, OfferState.OnSale },
        { false, null, OfferState.OnSale },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void AnOfferIsBoughtOwnedLostOrOnSale(bool bought, ModuleStatus? status, OfferState state)
    {
        var record = status is { } known ? new UserModule { ModuleId = CommonHat, Status = known } : null;
        Assert.Equal(state, StateOf(new ModuleShopItem { ModuleId = CommonHat, IsBought = bought }, record));
    }

    [Fact]
    public void OnlyAnUnboughtTopDecorationNeverHadAsksBeforeARefresh()
    {
        UserModule? None(uint _) => null;
        UserModule? Lost(uint id) => new() { ModuleId = id, Status = ModuleStatus.ModuleLost };
        // A warning needs an offer that is unbought, of top quality and without any record. A lost
        // Crown has a record, so it counts as had before and raises none.
        Assert.True(RefreshNeedsWarning([new() { ModuleId = Crown }], None));
        Assert.False(RefreshNeedsWarning([new() { ModuleId = Crown, IsBought = true }], None));
        Assert.False(RefreshNeedsWarning([new() { ModuleId = Crown }], Lost));
        Assert.False(RefreshNeedsWarning([new() { ModuleId = CommonHat }], None));
    }

    [Fact]
    public void PricesAndTheCountdownReadAsTheShopShowsThem()
    {
        // Tenths gives the price as tenths of the original: 30 / 40 is 7.5.
        Assert.Equal("8", Tenths(new ModuleShopItem { Price = 80, OriginalPrice = 100 }));
        Assert.Equal("7.5", Tenths(new ModuleShopItem { Price = 30, OriginalPrice = 40 }));
        Assert.False(IsDiscounted(new ModuleShopItem { Price = 40, OriginalPrice = 40 }));
        // Hours and minutes are cut, not rounded: 30 seconds left gives (0, 0), and 11h 30m 50s
        // gives (11, 30).
        Assert.Equal((0, 0), UntilMidnight(new DateTime(2030, 1, 2, 23, 59, 30, DateTimeKind.Utc)));
        Assert.Equal((11, 30), UntilMidnight(new DateTime(2030, 1, 2, 12, 29, 10, DateTimeKind.Utc)));
    }

    /// <summary>
    /// The cases show theme 7 reading the Music column and theme 8 Work. Work holds 50 twice, so
    /// reaching 50 passes levels 1 and 2 together.
    /// </summary>
    private static readonly NpcshopunlockJson[] Unlocks =
    [
        new() { id = 1, Music = 100, Work = 50 },
        new() { id = 2, Music = 300, Work = 50 },
        new() { id = 3, Music = 600, Work = 90 },
    ];

    [Theory]
    [InlineData(7, 0, 0, 0.0)]
    [InlineData(7, 200, 1, 0.5)]
    [InlineData(7, 300, 2, 0.0)]
    [InlineData(7, 700, 3, null)]
    [InlineData(8, 60, 2, 0.25)]
    [InlineData(5, 0, 3, null)]
    public void AThemeStandsAtTheLastLevelItsExperienceReaches(int theme, long exp, int level, double? share)
    {
        Assert.Equal(level, RecycleUnlockRules.Level(theme, exp, Unlocks));
        // Theme 8 with 60 is at level 2, and (60 - 50) / (90 - 50) = 0.25. At the last level there
        // is no next step, so the share is null; theme 5 matches no column and counts as complete.
        Assert.Equal(share, RecycleUnlockRules.Share(theme, exp, Unlocks));
    }

    [Fact]
    public void ThemesAndTheirEntriesComeInTableAndUnlockOrder()
    {
        NpcshopdrawJson[] entries =
        [
            new() { id = 1, hide = 0, unlocktype = 5 },
            new() { id = 2, hide = 1, unlocktype = 8, unlocklevel = 3 },
            new() { id = 3, hide = 1, unlocktype = 7, unlocklevel = 2 },
            new() { id = 4, hide = 1, unlocktype = 8, unlocklevel = 1 },
            new() { id = 5, hide = 1, unlocktype = 8, unlocklevel = 3 },
        ];
        // Only rows with hide set to 1 are listed, so theme 5 drops out. Themes keep the order of
        // their first row, and entries go by unlock level, with table order for equal levels: 2
        // before 5.
        Assert.Equal([8, 7], RecycleUnlockRules.Themes(entries));
        Assert.Equal([4u, 2, 5], RecycleUnlockRules.EntriesOf(8, entries).Select(entry => entry.id));
        // Themes count from 1, so theme 2 reads index 1; a theme beyond the list has 0 experience.
        Assert.Equal([0u, 40, 0], new[] { 1, 2, 9 }.Select(theme => RecycleUnlockRules.ExpOf(theme, [0, 40])));
    }
}
