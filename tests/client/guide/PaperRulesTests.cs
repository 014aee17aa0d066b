/*
 * Checks that PaperRules draws its lines under the lines of a text and carries on at the same
 * pitch to the foot of the sheet. The test fills the markup with a font size, spacing and height,
 * sets the words, and compares the heights from the rules with caret positions taken from the
 * text.
 */
using Game.Mokko;

namespace Mokko.Tests;

public sealed class PaperRulesTests : ClientTest
{
    // The paper is scaled and placed apart from the text, as a sheet behind a page is.
    private const string Sheet = """
        <Node name="Sheet" size="640,520">
          <Node name="paper" anchor="fill" scale="0.8">
            <Node name="rules" script="PaperRules" writing="../../words" anchor="fill" margin="30,20,30,40"/>
          </Node>
          <Text name="words" fontSize="{0}" lineSpacing="{1}" align="top-left" size="512,{2}" at="18,60"/>
        </Node>
        """;

    [Theory]
    [InlineData("Bruno's honey bun came out so light and fluffy that a puff of wind lifted it clean off the tray.", 32, 0, 240)]
    [InlineData("春天快到了，小雪担心她的雪人会太热，于是给他戴了一顶草帽，又端来一杯冰。", 32, 8, 240)]
    [InlineData("Everyone chased it across half the village. It landed in Maple's mailbag at last, the sweetest parcel of the day, and Maple laughed.", 40, 0, 150)]
    public void EachRuleLiesUnderALineOfTheTextAndTheRestGoOnAtItsPitch(string words, float size, float spacing, float height)
    {
        var sheet = Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, Sheet, size, spacing, height));
        var text = sheet.Find("words")!.Require<Text>();
        text.Value = words;
        var rules = sheet.Find("paper/rules")!.Require<PaperRules>();

        var heights = rules.Heights().ToList();
        // Characters of one line share a caret bottom, so Distinct leaves one height per line,
        // from the top down. The trip through world space is needed because the rules sit under a
        // node scaled to 0.8 and the text does not.
        var bottoms = Enumerable.Range(0, words.Length).Select(i => text.CaretAt(i).Min.Y).Distinct()
            .Select(y => rules.Node.WorldToLocal(text.Node.LocalToWorld(new Vector2(0, y))).Y).ToList();

        // The pitch is measured between the first two lines, so the words must wrap at least once.
        Assert.True(text.LineCount > 1 && bottoms.Count == text.LineCount);
        Assert.Equal(bottoms, heights.Take(bottoms.Count), (a, b) => Math.Abs(a - b) < 0.01f);
        var pitch = bottoms[0] - bottoms[1];
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(pitch, pair.First - pair.Second, 0.01f));
        Assert.All(heights, y => Assert.InRange(y, rules.Node.Rect.Min.Y, rules.Node.Rect.Max.Y));
        // One more rule would fall below the lower edge, which shows that the rules fill the
        // sheet.
        Assert.True(heights[^1] - pitch < rules.Node.Rect.Min.Y, "the rules stop short of the sheet's foot");
    }
}
