using Mokko.DevTools;

namespace Mokko.Tests;

/// <summary>
/// Texts whose places are narrow for their words in some language keep to their lines at a readable size, rather than
/// breaking a word in two or running over their place.
/// </summary>
public class ReadableTextTests
{
    private const float SmallestReadableSize = 22;

    // Button labels keep to one line.
    [Theory]
    [InlineData("UIMailPanel", "jp", "takeAllBtn")]
    [InlineData("UIHomeVisitorPanel", "jp", "likeBtn")]
    [InlineData("UIMiniGameBuyPlayCountPanel", "jp", "AskFriendBtn")]
    [InlineData("UIMiniGameBuyPlayCountPanel", "en", "AskFriendBtn")]
    [InlineData("UIMiniGameAskPlayCountPanel-no-friends", "jp", "AddFriendBtn")]
    [InlineData("UITagUpdatePanel", "jp", "btn_online")]
    [InlineData("UITagUpdatePanel", "en", "btn_online")]
    public void ALabelKeepsToOneReadableLine(string shot, string language, string button)
    {
        InShownTexts(shot, language, $"/{button}/label", labels =>
        {
            var label = Assert.Single(labels);
            Assert.Equal((1, false), (label.LineCount, label.IsOverflowing));
            AssertReadable(label);
        });
    }

    // Furniture names in the narrow cells of the home: the longest, "lilac parasol table", takes at most two lines,
    // broken between its words rather than inside one, in every language.
    [Theory]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "jp", "/nameTxt")]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "en", "/nameTxt")]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "tw", "/nameTxt")]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "cn", "/nameTxt")]
    [InlineData("UIHomePanel-style-list", "jp", "/itemName")]
    [InlineData("UIHomePanel-style-list", "en", "/itemName")]
    public void ANameFitsItsCellInTwoReadableLines(string shot, string language, string ending)
    {
        InShownTexts(shot, language, ending, names =>
        {
            Assert.NotEmpty(names);
            Assert.All(names, name =>
            {
                Assert.True(name.LineCount <= 2 && !name.IsOverflowing && !name.SplitsWord, $"\"{name.Value}\" does not fit");
                AssertReadable(name);
            });
        });
    }

    // The level that opens a locked button keeps under it on one line, in every language.
    [Theory]
    [InlineData("en")]
    [InlineData("jp")]
    [InlineData("tw")]
    public void ALocksLevelKeepsToItsButton(string language)
    {
        InShownTexts("MainScenePanel-locked", language, "Lock/level", words =>
        {
            Assert.NotEmpty(words);
            Assert.All(words, word =>
            {
                Assert.True(word.LineCount == 1 && !word.IsOverflowing, $"\"{word.Value}\" does not fit");
                AssertReadable(word);
            });
        });
    }

    // A reward's count keeps inside its tile, five digits and all.
    [Fact]
    public void ARewardsCountKeepsInsideItsTile()
    {
        InShownTexts("UIRewardItemsPanel-currencies", "en", "/count", counts =>
        {
            Assert.Contains(counts, count => count.Value == "X12500");
            Assert.All(counts, count =>
            {
                // The tile's rim takes a tenth of its width on either side.
                var tile = count.Node.Parent!.ScreenRect;
                var field = new Rect(tile.Min + new Vector2(tile.Width / 10, 0), tile.Size - new Vector2(tile.Width / 5, 0));
                var drawn = count.Bounds.Transform(count.Node.ScreenMatrix);
                Assert.True(!count.IsOverflowing && field.Holds(drawn), $"\"{count.Value}\" runs out of its tile");
                AssertReadable(count);
            });
        });
    }

    // Every score reward names the score it asks for, whether it can be claimed, is claimed or is still locked.
    [Fact]
    public void EachScoreRewardNamesItsScore()
    {
        InShownTexts("UICollectionScoreRewardPanel", "en", "/scoreTxt", scores =>
        {
            var rows = scores.Where(score => score.Node.Path.Contains("ScoreRewardItem", StringComparison.Ordinal)).ToList();
            Assert.Equal(["150 pts", "300 pts", "60 pts"], rows.Select(row => row.Value).Order(StringComparer.Ordinal));
        });
    }

    // A decoration book whose decorations add no power says so under its rows of zeros.
    [Fact]
    public void PowersOfNothingSaySo()
    {
        InShownTexts("UIDecorationBookPanel-powers", "en", "/Root/None", notes => Assert.Equal("None of your decorations adds a power yet.", Assert.Single(notes).Value));
    }

    // A trip's identity panel says so when the companion has no identity, and only then.
    [Theory]
    [InlineData("TravelIdentityPanel-none", 1)]
    [InlineData("TravelIdentityPanel", 0)]
    public void NoIdentitySaysSo(string shot, int notes)
    {
        InShownTexts(shot, "en", "/tagSimpleRoot/none", shown => Assert.Equal(notes, shown.Count));
    }

    // A diamond offer's ribbon, tag, picture, amounts and price button lie apart, so none hides another.
    [Theory]
    [InlineData("en")]
    [InlineData("jp")]
    public void TheShopsDiamondOffersKeepTheirPartsApart(string language)
    {
        InShownTexts("UIShopPanel-coins", language, "/amount/diamondText", amounts =>
        {
            Assert.Equal(3, amounts.Count);
            Assert.All(amounts, amount =>
            {
                var tile = amount.Node.Parent!.Parent!;
                var parts = new[] { "doubleObj", "discountIcon", "icon", "amount", "buyBtn" }
                    .Select(name => tile.Find(name)!).Where(part => part.ActiveInScene).ToList();
                Assert.True(parts.Count >= 4, $"{tile.Name} shows too few parts");
                foreach (var (one, other) in parts.SelectMany((one, i) => parts.Skip(i + 1).Select(other => (one, other))))
                    Assert.False(one.ScreenRect.Overlaps(other.ScreenRect), $"{tile.Name}: {one.Name} lies over {other.Name}");
            });
        });
    }

    // A draw's prize shows its buttons and its "Tap to continue" above the map's bottom bar, which is dimmed behind it.
    [Theory]
    [InlineData("UIGettingDecorationPopUpPanel", "UIGettingDecorationPopUpPanel")]
    [InlineData("UIGettingDecorationPopUpPanel-of-ten", "UIGettingDecorationPopUpPanel")]
    [InlineData("UIGettingDecorationSuitPopUpPanel", "UIGettingDecorationSuitPopUpPanel")]
    public void ADrawsPrizeKeepsItsButtonsOffTheMapsBottomBar(string shot, string panel)
    {
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, each => each.Name == shot), "en");
        var bar = game.Find("MainScenePanel==MainUI/Bottom").Children.Where(part => part.ActiveInScene).Select(part => part.ScreenRect).ToList();
        var mine = new[] { "ClaimBtn", "TryOnBtn", "ShareBtn", "Click/label" }
            .Select(name => game.Find($"{panel}==Anim/{name}")).Where(part => part.ActiveInScene).ToList();
        Assert.NotEmpty(mine);
        Assert.All(mine, part => Assert.DoesNotContain(bar, below => below.Overlaps(part.ScreenRect)));
    }

    // The texts of the shot whose paths end so, while the shot is on stage.
    private static void InShownTexts(string shot, string language, string ending, Action<List<Text>> check)
    {
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, each => each.Name == shot), language);
        check([.. game.ShownTexts.Where(text => text.Node.Path.EndsWith(ending, StringComparison.Ordinal))]);
    }

    private static void AssertReadable(Text text) =>
        Assert.True(text.DrawnSize >= SmallestReadableSize, $"\"{text.Value}\" is drawn at {text.DrawnSize}");
}
