using Mokko.DevTools;

namespace Mokko.Tests;

/// <summary>
/// Furniture names in the narrow cells of the home: the longest, "lilac parasol table", takes at most two lines at a
/// readable size, broken between its words rather than inside one, in every language.
/// </summary>
public class FurnitureNameTests
{
    private const float SmallestReadableSize = 22;

    [Theory]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "jp", "/nameTxt")]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "en", "/nameTxt")]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "tw", "/nameTxt")]
    [InlineData("UIHomeFurnitureUnlockPanel-long-names", "cn", "/nameTxt")]
    [InlineData("UIHomePanel-style-list", "jp", "/itemName")]
    [InlineData("UIHomePanel-style-list", "en", "/itemName")]
    public void ANameFitsItsCellInTwoReadableLines(string shot, string language, string ending)
    {
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, each => each.Name == shot), language);

        var names = game.ShownTexts.Where(text => text.Node.Path.EndsWith(ending, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            Assert.True(name.LineCount <= 2 && !name.IsOverflowing && !name.SplitsWord, $"\"{name.Value}\" does not fit");
            Assert.True(name.DrawnSize >= SmallestReadableSize, $"\"{name.Value}\" is drawn at {name.DrawnSize}");
        });
    }
}
