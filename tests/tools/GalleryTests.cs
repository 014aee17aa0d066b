using System.Text.RegularExpressions;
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

    // Each shot is also a check that drawing only what changed, frame by frame, leaves the picture that drawing it whole
    // gives: the same to within two levels of a channel, as smoothing may round otherwise where a clip begins, but for a
    // few pixels on the edge of a turned or shaped picture that the clip cuts, and where a thing on the move was drawn
    // from stand-in pixels or a new tint not yet painted in, which a second picture of the same frame may sharpen.
    private static void Take(string name)
    {
        using var game = Gallery.Stage(Assert.Single(Gallery.Shots, shot => shot.Name == name), "en");
        AssertAllInEnglish(game);
        Assert.Empty(Gallery.ForeignWords(game, "en"));
        var renderer = game.Host.Get<Renderer>();
        using var drawn = game.WindowPicture();
        var moving = renderer.Settling.ToList();
        using var whole = game.WholeWindowPicture();
        moving = [.. moving.Concat(renderer.Settling).Select(part => part.Shrink(new Insets(-MovingEdge)))];
        var unlike = new List<(int X, int Y)>();
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                if (!Near(drawn.GetPixel(x, y), whole.GetPixel(x, y)) && !moving.Exists(part => part.Contains(new(x + 0.5f, y + 0.5f))))
                {
                    unlike.Add((x, y));
                }
            }
        }
        Assert.True(unlike.Count <= CutEdgePixels, $"{unlike.Count} pixels differ from a whole picture, first at {unlike.FirstOrDefault()}");
    }

    // An English player reads no Chinese or Japanese, but for each language's own name in the list to choose from and what
    // was typed.
    private static void AssertAllInEnglish(Game game)
    {
        var foreign = game.ShownTexts
            .Where(text => EastAsian.IsMatch(text.Value) && !LanguageNames.Contains(text.Value) && text.Node.GetInParents<InputField>() == null)
            .Select(text => $"{text.Node.Path}: {text.Value}");
        Assert.Empty(foreign);
    }

    private static readonly Regex EastAsian = new(@"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]");

    private static readonly IReadOnlyList<string> LanguageNames = UI.Setting.SettingInfo.LanguageNames;

    // Smoothing reaches a pixel or two past a thing's rectangle.
    private const float MovingEdge = 3;

    // A two-hundredth of a percent of the picture.
    private const int CutEdgePixels = 16;

    private static bool Near(Color a, Color b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A))) <= 2.5f / 255;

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
