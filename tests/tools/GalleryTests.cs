using Mokko.DevTools;

namespace Mokko.Tests;

public class GalleryTests
{
    // Every other shot: the two halves are taken side by side, as all of them take minutes.
    public static TheoryData<string> Names => Half(0);

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryShotCanBeTaken(string name) => Take(name);

    [Fact]
    public void EveryPanelHasAShot()
    {
        Assert.Contains(typeof(global::Game.Mokko.UIMailPanel), Gallery.Panels);
        Assert.Empty(Gallery.PanelsWithoutShot.Select(panel => panel.FullName).Order());
    }

    private static TheoryData<string> Half(int half) =>
        [.. Gallery.Shots.Select(shot => shot.Name).Distinct().Where((_, index) => index % 2 == half)];

    private static void Take(string name) =>
        Gallery.Stage(Assert.Single(Gallery.Shots, shot => shot.Name == name), "en").Dispose();

    public class OtherHalf
    {
        public static TheoryData<string> Names => Half(1);

        [Theory]
        [MemberData(nameof(Names))]
        public void EveryShotCanBeTaken(string name) => Take(name);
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
