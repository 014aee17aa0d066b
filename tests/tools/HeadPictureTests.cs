using Mokko.DevTools;

namespace Mokko.Tests;

/// <summary>
/// A head picture is a cut of a photo with its owner's companion standing in it: the player's own, and a rival's as the
/// server sends it, rather than the photo's backdrop alone.
/// </summary>
public class HeadPictureTests
{
    [Theory]
    [InlineData("UIActivityPKPanel-running", "UIActivityPKPanel==Root/PKNode/self/head/selfHead")]
    [InlineData("UIActivityPKPanel-running", "UIActivityPKPanel==Root/PKNode/opponent/head/oppoHead")]
    public void AHeadPictureHoldsItsOwnersCompanion(string shot, string root)
    {
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, each => each.Name == shot), "en");

        var figures = game.Find(root).Subtree(includeInactive: false)
            .Where(node => node.Name == "AssembleMokko(Clone)" && node.Parent?.Parent?.Name == "EventPhoto(Clone)");
        Assert.NotEmpty(figures);
    }
}
