/*
 * Checks that pictures saved through the headless phone become files under the host's data folder,
 * and that a share which cannot be stored is not reported as shared.
 */
namespace Mokko.Tests;

public sealed class PhoneTests : EngineTest
{
    /// <summary>
    /// Dots, slash and colon each become a dash, so "../up" gives three dashes and stays inside the
    /// album.
    /// </summary>
    [Theory]
    [InlineData("10:05", "10-05")]
    [InlineData("../up", "---up")]
    public void TheGalleryKeepsEveryPictureInItsAlbum(string name, string stem)
    {
        var paths = new List<string?>();
        for (byte picture = 1; picture <= 2; picture++)
        {
            Phone.Current.Gallery.Save([picture], "Album", name, paths.Add);
            Host.Step();
        }

        var album = Path.Combine(Host.DataFolder, "pictures", "Album");
        Assert.Equal([Path.Combine(album, $"{stem}.png"), Path.Combine(album, $"{stem} (2).png")], paths);
        Assert.Equal([1], File.ReadAllBytes(paths[0]!));
    }

    [Fact]
    public void AShareThatCannotBeSavedIsNotReportedAsShared()
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, "pictures"), "in the way");
        ShareResult? result = null;

        Phone.Current.ShareSheet.Share([1], "Image.png", "Look!", answer => result = answer);
        Host.Step();

        // A null fails here too, so an answer must have come.
        Assert.False(result?.IsShared);
    }
}
