/*
 * Covers how a companion's emotion values become a line, a side and a bar position, how a change
 * is worded, and which figures the detail panel shows. The reading rule is a plain call, while the
 * other two tests first set up a pretend companion whose emotions the screens read. The panel test
 * also follows the borrowed figures back to their manager after closing.
 */
using Game.Mokko;
using UI.UIMokkoInfo;
using Zarquet;

namespace Mokko.Tests;

public sealed class MoodTests : ClientTest
{
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, EmotionLineType.One, GenerallyEmotionType.Normal, 0.5)]
    [InlineData(new[] { 90, 90 }, EmotionLineType.One, GenerallyEmotionType.Normal, 0.5)]
    [InlineData(new[] { 0, 30, 99 }, EmotionLineType.Two, GenerallyEmotionType.Normal, 0.667)]
    [InlineData(new[] { 0, 0, 65 }, EmotionLineType.Three, GenerallyEmotionType.Positive, 0.833)]
    [InlineData(new[] { -65, 99, 0 }, EmotionLineType.One, GenerallyEmotionType.Negative, 0.167)]
    [InlineData(new[] { -170, 0, 0 }, EmotionLineType.One, GenerallyEmotionType.Negative, 0)]
    public void TheFirstEmotionThatIsNotZeroCounts(int[] emotions, EmotionLineType line, GenerallyEmotionType side, double bar)
    {
        // The band from -30 to 30 fills the middle third of the bar, so 30 sits at 0.667 and is
        // still Normal. 65 is halfway from 30 to 100 and gives 0.667 + 0.167 = 0.833. Values
        // beyond the end, such as -170, stop at 0. A list of two values reads as neutral.
        var mood = Mood.Read(emotions, -30, 30);
        Assert.Equal((line, side), (mood.Line, mood.Side));
        Assert.Equal(bar, mood.BarPosition, 0.001);
    }

    [Theory]
    [InlineData(0, 8, "Happy+8\nResolute-8")]
    [InlineData(0, -8, "Happy-8")]
    [InlineData(1, 8, "Resolute+8")]
    [InlineData(5, 0, "+0")]
    public void AGainOnAnotherLineCostsThePositiveOne(int line, int amount, string words)
    {
        // Only the second line, Resolute, is positive. A gain of 8 on the first line therefore
        // takes 8 from it, while a loss, or a gain on Resolute itself, names one line only.
        Game.PretendCompanion([], 0, 50, 0);
        var item = Show("<EmotionChange/>").Require<MainEmotionChangeItem>();

        item.ShowMainSceneEmotionChange(line, amount);
        Game.Advance(0.5);

        Assert.Equal(words, Assert.Single(Game.ShownTexts).Value);
    }

    [Theory]
    [InlineData(60, 1, 0)]
    [InlineData(-60, 2, 2)]
    [InlineData(10, 0, 4)]
    public void ThePanelBorrowsItsFiguresOnlyWhileItIsOpen(int emotion, int figures, int things)
    {
        Game.PretendCompanion(Outfits.Completed([]), 0, emotion, 0);
        UIKit.OpenPanel<UIEmotionDetailPanel>();
        // The panel is opened a second time on purpose: the counts below must not double.
        var panel = UIKit.OpenPanel<UIEmotionDetailPanel>().Node;
        Game.Advance(1);
        // ToList matters here, because a lazy query would run only after closing and no longer
        // find the borrowed figures. With an emotion of 10 the list is empty and the last check
        // has nothing to test.
        var shown = panel.AllInChildren<AssembleMokkoController>().ToList();
        Assert.Equal((figures, things), (shown.Count, panel.AllInChildren<UIThingItem>().Count()));

        Game.Tap("UIEmotionDetailPanel==Root/closeBtn").UntilClosed<UIEmotionDetailPanel>();

        Assert.All(shown, figure => Assert.Same(AssembleMokkoManager.Instance.Node, figure.Node.Parent));
    }
}
