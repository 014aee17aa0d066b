using Mokko.DevTools;

namespace Mokko.Tests;

/// <summary>
/// Labels of buttons that are narrow for their words in some language: each keeps to one line at a readable size,
/// rather than breaking a word in two or running over the button.
/// </summary>
public class ButtonLabelTests
{
    private const float SmallestReadableSize = 22;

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
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, each => each.Name == shot), language);

        var label = Assert.Single(game.ShownTexts, text => text.Node.Path.EndsWith($"/{button}/label", StringComparison.Ordinal));
        Assert.Equal((1, false), (label.LineCount, label.IsOverflowing));
        Assert.True(label.DrawnSize >= SmallestReadableSize, $"\"{label.Value}\" is drawn at {label.DrawnSize}");
    }
}
