/*
 * Checks how a Text breaks lines, shrinks, cuts, hides tags, finds links and follows the default
 * font. Make puts a Text on a new node under the canvas, and the line tests recover its breaks
 * from CaretAt: a caret lower than the one before starts a line. Several tests change one Text
 * between asserts, so its results must be worked out anew after each change.
 */
namespace Mokko.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// The bar marks where the second line starts. At width 125 four Han characters fit, as the
    /// six-character row shows, yet five break after three so that one is not left alone. A closing
    /// mark may not start a line, so 四 moves down with its 。. At width 80 チュー stays whole, because
    /// neither ュ nor ー may start a line.
    /// </summary>
    [Theory]
    [InlineData("alpha beta gamma", 170, "alpha beta |gamma")]
    [InlineData("一二三四五六", 125, "一二三四|五六")]
    [InlineData("一二三四。五", 125, "一二三|四。五")]
    [InlineData("一二三（四五）", 125, "一二三|（四五）")]
    [InlineData("one\ntwo", 500, "one\n|two")]
    [InlineData("一二三四五", 125, "一二三|四五")]
    [InlineData("一二三四五。", 125, "一二三|四五。")]
    [InlineData("ブロックバスター・レベル1", 300, "ブロックバスター・|レベル1")]
    [InlineData("おひさまフレーム", 185, "おひさま|フレーム")]
    [InlineData("方块破坏王·第1级", 153, "方块破坏|王·第1级")]
    [InlineData("チューリップを", 190, "チューリップ|を")]
    [InlineData("チューリップ", 140, "チュー|リップ")]
    [InlineData("チューリップ", 80, "チュー|リップ")]
    [InlineData("ちょっと", 50, "ちょっ|と")]
    [InlineData("まって（すぐ）", 170, "まって|（すぐ）")]
    [InlineData("すごーい！", 80, "す|ごーい！")]
    [InlineData("新しい特性を残しますか、あきらめますか？", 560, "新しい特性を残しますか、|あきらめますか？")]
    [InlineData("Keep it, or let the new one go away?", 500, "Keep it, or let the |new one go away?")]
    public void LinesBreakWhereReadersExpect(string value, float width, string expected) =>
        Assert.Equal(expected, Broken(value, width));

    // The round face ships with the engine, so Latin text looks the same whatever the system has installed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LatinTextIsSetInTheShippedRoundFace(bool bold)
    {
        var shipped = ShippedFaces.Round(bold);
        Assert.NotNull(shipped);
        // Compares the object itself, so an installed font of the same name would not pass.
        Assert.Same(shipped, Font.For("en").GlyphOf('A', bold).Face);
        Assert.Equal(("Quicksand", bold), (shipped.FamilyName, shipped.IsBold));
    }

    [Fact]
    public void AShortWordLeftOnTheSecondLineIsBalancedWithTheFirst()
    {
        // Just wide enough for "What will you" to fit on the first line, which would leave "do?"
        // alone on the second. The break is expected earlier, at the end of the sentence.
        var width = Make("", default).WidthOf("A free morning! What will you") + 2;

        Assert.Equal("A free morning! |What will you do?", Broken("A free morning! What will you do?", width));
    }

    [Fact]
    public void ALongTextLeavesNoShortTailOnItsLastLine()
    {
        const string value = "アイコンにフレームをつけよう。まだ持っていないフレームはショップにあるよ。";
        var lines = Lines(Make(value, new Vector2(380, 0)), value);

        Assert.True(lines.Count > 2, string.Join("|", lines));
        // The last line must be longer than a third of the one before: after 12 characters, 4 fail
        // (12 > 12) and 5 pass (15 > 12).
        Assert.True(lines[^1].Trim().Length * 3 > lines[^2].Trim().Length, string.Join("|", lines));
    }

    private static List<string> Lines(Text text, string value)
    {
        // Y grows upwards, so a smaller Min.Y means a lower line. Index 0 is tested first, which
        // keeps CaretAt from being asked for -1.
        var starts = Enumerable.Range(0, value.Length).Where(i => i == 0 || text.CaretAt(i).Min.Y < text.CaretAt(i - 1).Min.Y);
        var bounds = starts.Append(value.Length).ToList();
        return [.. bounds.Zip(bounds.Skip(1), (first, end) => value[first..end])];
    }

    // The text with a bar where its second line starts.
    private string Broken(string value, float width)
    {
        var text = Make(value, new Vector2(width, 0));
        // With the floor at full size the text cannot shrink to fit, so it has to wrap. First
        // throws if there is no second line.
        text.MinSize = text.FontSize;
        var second = Enumerable.Range(0, value.Length).First(i => text.CaretAt(i).Min.Y < text.CaretAt(0).Min.Y);
        return value.Insert(second, "|");
    }

    [Fact]
    public void ATextShrinksToFitThenOverflowsOrIsCut()
    {
        var text = Make("一二三四五", new Vector2(125, 32));
        // Five characters at size 25 are exactly 125 wide, so they fit on one line.
        Assert.Equal((25, false), (text.DrawnSize, text.IsOverflowing));

        text.Value = "一二三四五六七八九十";
        // Ten characters on one line would need size 12.5, but shrinking stops at 20 and the text
        // overflows.
        Assert.Equal((20, true), (text.DrawnSize, text.IsOverflowing));

        text.Ellipsis = true;
        Assert.Equal((1, false), (text.LineCount, text.IsOverflowing));
    }

    /// <summary>
    /// The first row counts a, b and the line break, though its tags close in the wrong order.
    /// Unknown tags and lone brackets count as text, while a size tag with a bad value is hidden
    /// and must not make the width NaN. A surrogate pair counts as one.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a<b>b</color></b><br>", 3)]
    [InlineData("1 < 2 > <x>", 11)]
    [InlineData("<size=>a</u><size=NaN>b<", 3)]
    [InlineData("🔮", 1)]
    public void OnlyKnownTagsAreHidden(string value, int shown)
    {
        var text = Make(value, default);

        Assert.Equal(shown, text.CharacterCount);
        Assert.True(float.IsFinite(text.PreferredWidth));
    }

    [Fact]
    public void ALinkIsFoundOnlyUnderItsOwnLetters()
    {
        var text = Make("一<link=\"https://example.org/?a=1\">二</link>三", new Vector2(300, 60));

        Assert.Equal("https://example.org/?a=1", text.LinkAt(Vector2.Zero));
        Assert.Null(text.LinkAt(new Vector2(30, 0)));
        // Inside the box, which reaches 30 up from the middle, but above the line of letters.
        Assert.Null(text.LinkAt(new Vector2(0, 29)));
    }

    [Fact]
    public void ACounterRedrawnOverAndOverMakesNoNewStrings()
    {
        var text = Make("", new Vector2(200, 60));
        void CountUp()
        {
            for (var n = 0; n < 120; n++)
            {
                text.SetNumber(n);
                _ = text.LineCount;
            }
        }

        // The first round fills whatever is kept for reuse, so the second measures the steady
        // state.
        CountUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        CountUp();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal("119", text.Value);
        Assert.Equal(("-3", "1000"), (Numerals.Of(-3), Numerals.Of(1000)));
        Assert.Equal("18446744073709551615", Numerals.Of(ulong.MaxValue));
    }

    // Han characters that Chinese and Japanese shape apart, in a text given no font of its own, as the language changes:
    // drawn again as they would be in the new language, on a screen that draws only what changed.
    [Fact]
    public void ATextWithoutAFontTakesTheShapesOfANewLanguage()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.Width, Screen.Height));
        Font.Default = Font.For("zh-Hans");
        var text = Make("直骨今", new Vector2(600, 200));
        (text.FontSize, text.MinSize) = (120, 120);
        var chinese = Drawn();

        Font.Default = Font.For("ja");
        var followed = Drawn();
        text.Font = Font.For("ja");
        var japanese = Drawn();

        // Without this the next assert would prove nothing, since two fonts drawing the same
        // shapes would pass it too.
        Assert.NotEqual(chinese, japanese);
        Assert.Equal(japanese, followed);

        byte[] Drawn()
        {
            // Draws at least once, then again while the stage is dirty, with a limit so that a
            // stage that never settles cannot hang the test. The surface is kept between calls, so
            // old shapes left behind would show in the comparison.
            for (var i = 0; i < 4 && (i == 0 || Host.Stage.IsDirty); i++)
            {
                Host.Step();
                Renderer.Draw(surface, Viewport.Native);
            }
            // Copied, because the span looks into the surface's own pixels, which the next call
            // draws over.
            return surface.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    private Text Make(string value, Vector2 size) => new Node("Text", Canvas) { Size = size }.Add(new Text { Value = value });
}
