using Mokko.DevTools;

namespace Mokko.Tests;

public class GalleryTests
{
    public static TheoryData<string> Names => [.. Gallery.Shots.Select(shot => shot.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryShotCanBeTaken(string name) =>
        Gallery.Stage(Assert.Single(Gallery.Shots, shot => shot.Name == name), "en").Dispose();

    [Fact]
    public void EveryPanelHasAShot()
    {
        Assert.Contains(typeof(global::Game.Mokko.UIMailPanel), Gallery.Panels);
        Assert.Empty(Gallery.PanelsWithoutShot.Select(panel => panel.FullName).Order());
    }

    public class TextFaults : ClientTest
    {
        [Fact]
        public void TextsThatRunOverOrShrinkTooFarAreNamed()
        {
            Show("""
                <Node>
                  <Text name="fits" value="Fine" size="200,50"/>
                  <Text name="over" value="Far too long for this" size="60,30" wrap="false"/>
                  <Text name="tiny" value="Far too long for this" size="120,30" wrap="false" minSize="5"/>
                  <Text name="unseen" value="Far too long for this" size="60,30" active="false"/>
                </Node>
                """);

            Assert.Collection(
                Gallery.TextFaults(Game),
                fault => Assert.Contains("over overflows", fault),
                fault => Assert.Contains("tiny is shrunk to", fault));
        }
    }
}
