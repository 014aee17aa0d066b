/*
 * Checks when an item's theme effect is active and how UIPropertyPanel words and colours it. The
 * constructor replaces the language and item tables with a few rows before each test, and the
 * expected texts and counts depend on those rows. The static rules are called directly, and the
 * last test opens the panel for a companion wearing two parts.
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.Tests;

public sealed class ItemPropertyTests : ClientTest
{
    private const uint Hat = 1001, Bow = 3001, Plain = 4001, Anywhere = 7001;

    public ItemPropertyTests()
    {
        var tables = DataManager.Instance.Tables;
        LanguageJson[] effects = [new() { id = 1, en = "Warm" }, new() { id = 2, en = "Glows" }];
        // Ids 1 and 2 are filtered out before the new texts are added, so neither id occurs twice.
        tables.Replace(tables.All<LanguageJson>().Where(text => text.id > 2).Concat(effects).ToList());
        tables.Replace(Part(Hat, 7, [7, 2]), Part(Bow, 7, [7, 3]), Part(Anywhere, 9, [-1, 2]), new() { id = Plain });
    }

    [Theory]
    [InlineData(Hat, new[] { Hat, Anywhere }, false)]
    [InlineData(Hat, new[] { Hat, Bow }, true)]
    [InlineData(Anywhere, new[] { Plain }, true)]
    [InlineData(Anywhere, new uint[0], false)]
    public void AThemeNeedsEnoughOfItsParts(uint item, uint[] worn, bool active) =>
        Assert.Equal(active, UIPropertyPanel.IsThemeActive(worn, item));

    [Fact]
    public void AThemeBlockHasItsHeaderPrefixAndColour()
    {
        Assert.Equal(
            "<color=#15794B>Theme effect</color>\n<color=#A7A3A3>With 3 worn: Glows</color>",
            UIPropertyPanel.GetThemeDesc([Bow], Bow, careAboutActive: true, needPre: true, needHeader: true, "#15794B"));
        // Without the check for activity, null is accepted as the worn list.
        Assert.Equal("<color=#4DB581>Glows</color>", UIPropertyPanel.GetThemeDesc(null, Bow, false, false, false));
        Assert.Empty(UIPropertyPanel.GetThemeDescNoColor(Plain, needPre: true, needHeader: true));
    }

    [Fact]
    public void ThePanelListsWornPartsBySlotAndGreysThemesThatAreShort()
    {
        // Bow is worn first but Hat is listed first. With two parts of theme 7, Hat's need of 2 is
        // met and Bow's need of 3 is not, so only Bow's theme is grey.
        Game.PretendCompanion([Bow, Hat], 0, 0, 0);

        var rows = UIKit.OpenPanel<UIPropertyPanel>().Node.AllInChildren<Text>().Where(text => text.Node.Name == "desc");

        const string warm = "<color=#A04658>Warm</color>\n";
        Assert.Equal(
            [warm + "<color=#A04658>Glows</color>", warm + "<color=#A7A3A3>Glows</color>"],
            rows.Select(row => row.Value));
        Assert.False(Game.Shows("UIPropertyPanel==Root/Empty/words"));
    }

    /// <summary>
    /// propdes and theme hold text ids, here Warm and Glows. The condition is the theme number
    /// followed by how many parts it takes.
    /// </summary>
    private static ItemJson Part(uint id, int theme, List<int> condition) =>
        new() { id = id, propdes = 1, theme = 2, value7 = theme, valuegroup1 = [(int)id], valuegroup2 = condition };
}
