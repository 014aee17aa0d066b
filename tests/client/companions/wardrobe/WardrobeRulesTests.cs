/*
 * Checks the rules that decide which wardrobe parts and suits are listed, in what order, and which
 * can be dismantled or taken off. The rules are called directly with hand-made UserModule lists
 * from Part and a lookup that gives null for a part not owned, while names, qualities and suits
 * come from the loaded tables. The last two tests cover the fitting room's try-on and the theme
 * names of the filter.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class WardrobeRulesTests : ClientTest
{
    private const uint Boater = 1002, Crown = 1008, Wizard = 1007, Kerchief = 3003, Sprout = 1001;
    private const uint Sailor = 9001, Apprentice = 9002;

    private static readonly MokkoInfo Playing = new() { MokkoID = 1, OriginalModules = { Sprout, 2001, 3001 } };

    [Fact]
    public void NewPartsComeFirstThenHigherQualityThenHigherIdsAndSuitsLast()
    {
        UserModule[] owned =
        [
            Part(Crown), Part(Boater, isNew: true), Part(Wizard), Part(1003),
            Part(Kerchief, wearer: 2), Part(Sprout), Part(1004, trading: true), Part(1005, status: ModuleStatus.ModuleLost),
        ];

        // Kerchief is worn by companion 2, 1004 is on trade, 1005 is lost and Sprout is one of the
        // companion's original modules, so none of the four is listed as a part. Boater leads only
        // because it is new; Crown has the higher id.
        var entries = WardrobeRules.WardrobeEntries(owned, Playing, id => owned.FirstOrDefault(part => part.ModuleId == id));

        // A part worn by another or on trade still lists its suit; a lost one (the winter hat) does not.
        Assert.Equal([Boater, Crown, Wizard, 1003, Sailor, Apprentice, 9003, 9004, 9005], entries.Select(entry => entry.ModuleId));
    }

    [Theory]
    [InlineData(DecorationFilterType.All, new[] { Boater, Kerchief })]
    [InlineData(DecorationFilterType.Suit, new[] { Sailor })]
    [InlineData(DecorationFilterType.Hat, new[] { Boater })]
    [InlineData(DecorationFilterType.Tail, new uint[0])]
    public void TheTypeFilterKeepsSuitsApart(DecorationFilterType type, uint[] shown)
    {
        // The suit 9001 is missing under All and passes only under Suit, and a type that matches
        // nothing gives an empty list.
        uint[] ids = [Boater, Sailor, Kerchief];
        Assert.Equal(shown, ids.Where(id => WardrobeRules.PassesType(id, type)));
    }

    [Fact]
    public void TheDismantleListGoesByQualityThenByTheConfiguredSlotOrder()
    {
        // The configured order puts heads (5) right after hats (1).
        UserModule[] owned = [Part(Crown), Part(5002), Part(Boater), Part(2002), Part(Kerchief, wearer: 1), Part(Sprout)];

        // Crown is a hat like Boater yet comes last, so quality is compared before the slot.
        // Kerchief is left out as worn and Sprout as an original module.
        Assert.Equal([Boater, 5002, 2002, Crown], WardrobeRules.DismantleCandidates(owned, Playing));
        Assert.True(WardrobeRules.PassesDismantleType(Sailor, DecorationFilterType.All));
        Assert.False(WardrobeRules.PassesDismantleType(Sailor, DecorationFilterType.Hat));
    }

    [Fact]
    public void ASuitComesOffPartByPartSaveWhatTheCompanionCameWith()
    {
        // The sailor's neckerchief is this companion's own; its paws are on another companion and its tail is not owned.
        var playing = new MokkoInfo { MokkoID = 1, OriginalModules = { Sprout, 2001, Kerchief } };
        UserModule[] owned = [Part(1003, wearer: 1), Part(Kerchief, wearer: 1), Part(4003, wearer: 2), Part(7003, wearer: 1)];

        Assert.Equal([1003u, 7003], WardrobeRules.PartsToTakeOff(Sailor, playing, id => owned.FirstOrDefault(part => part.ModuleId == id)));
    }

    /// <summary>
    /// Rows round up: 11 entries fill two rows of five and start a third, while no entries need no
    /// row.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(11, 3)]
    public void FiveEntriesMakeARow(int entries, int rows) => Assert.Equal(rows, WardrobeRules.RowCount(entries));

    [Fact]
    public void TheFittingRoomReplacesOnlyTheSlotsOfTheItem()
    {
        uint[] worn = [Sprout, 2001, 3001, 4001, 5001, 6001, 7001, 8001];
        var tables = DataManager.Instance.Tables;

        // The result keeps the eight positions of the worn list. The hat changes the first alone;
        // the suit changes five and leaves 2001, 5001 and 6001 as they were.
        Assert.Equal([Crown, 2001, 3001, 4001, 5001, 6001, 7001, 8001], UIMokkoFittingRoomPanel.TryOn(worn, tables.Get<ItemJson>(Crown)));
        Assert.Equal(
            [1003, 2001, 3003, 4003, 5001, 6001, 7003, 8003], UIMokkoFittingRoomPanel.TryOn(worn, tables.Get<ItemJson>(Sailor)));
    }

    [Fact]
    public void AnItemOfNoThemeNamesNoThemeThoughTheFilterOfNoThemeIsAll()
    {
        var tables = DataManager.Instance.Tables;
        var sailorTheme = tables.Get<ItemJson>(Sailor).value7;

        Assert.Equal("", MokkoEquipmentFilterItem.ItemThemeName(tables.Get<ItemJson>(Sprout).value7));
        Assert.Equal(Texts.AllFilter.ToLanguage(), MokkoEquipmentFilterItem.ThemeName(0));
        Assert.Equal(tables.Get<EventtypeJson>(sailorTheme).name.ToLanguage(), MokkoEquipmentFilterItem.ItemThemeName(sailorTheme));
    }

    /// <summary>
    /// The defaults describe a part that is free to use: unlocked, not new, off the market and worn
    /// by nobody (wearer 0), so a case names only what differs.
    /// </summary>
    private static UserModule Part(
        uint id, bool isNew = false, uint wearer = 0, bool trading = false, ModuleStatus status = ModuleStatus.Unlocked) =>
        new() { ModuleId = id, IsNew = isNew, CurrentMokkoId = wearer, IsTrading = trading, Status = status };
}
