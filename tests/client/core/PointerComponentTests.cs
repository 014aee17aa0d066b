/*
 * Drives pointer components with simulated input on controls built from markup. Most tests hook
 * handlers that append a word to the shared events list, perform a tap, drag or timed press, and
 * join the list with spaces, so one string checks both which events came and in what order. The
 * link test instead reads the addresses the host was asked to open.
 */
using GameLogic.Utils.Detection;

namespace Mokko.Tests;

public sealed class PointerComponentTests : ControlTest
{
    private readonly List<string> events = [];

    [Theory]
    [InlineData("""<Box size="200" script="PassEvent"/>""", "front")]
    [InlineData("""<Box size="200" script="PassEvent" passCount="3"/>""", "back")]
    [InlineData("""<Box size="200" script="PassEvent" passEventType="PointerDown,PointerUp"/>""", "")]
    [InlineData("""<Box size="200"/><Box size="200" script="PassEvent"/>""", "")]
    [InlineData("""<Box size="200" script="PassEvent" passCount="0"/>""", "")]
    [InlineData("""<PolygonColliderRaycastTarget script="PolygonCollider" points="0,40 40,-40 -40,-40"/>""", "")]
    [InlineData("""<PolygonColliderRaycastTarget script="PolygonCollider" points="0,40 40,-40 0,20 -40,-40"/>""", "front")]
    [InlineData("""<Image sprite="UI/circle" size="200" at="90,90" script="ImageTransparentAlphaTestHit"/>""", "front")]
    [InlineData("""<Image sprite="UI/circle" size="200" script="ImageTransparentAlphaTestHit"/>""", "")]
    public void AnOverlayDecidesWhichButtonBehindItIsClicked(string overlay, string expected)
    {
        // Later markup lies in front, so the overlay covers both buttons at the tapped centre. The
        // first polygon contains the point 0,0 and blocks the tap; the second has a notch reaching
        // up to 0,20, which leaves 0,0 outside. The circle moved by 90,90 has its middle about 127
        // units away, beyond its radius of 100.
        var root = Build($"""
            <Button name="back" size="100"/>
            <Button name="front" size="100"><Box size="50"/></Button>
            {overlay}
            """);
        foreach (var button in root.AllInChildren<Button>()) button.Clicked += () => events.Add(button.Node.Name);

        Tap(Screen.Center);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Theory]
    [InlineData(99, 0, false, "begin drag False end")]
    [InlineData(100, 70, false, "begin drag swipe True end")]
    [InlineData(-100, 0, false, "begin drag False end")]
    [InlineData(0, 100, false, "begin drag False end")]
    [InlineData(100, 0, true, "begin drag False end")]
    public void ASwipeTakesTwiceTheThresholdAndDragsAreAlwaysForwarded(float x, float y, bool paused, string expected)
    {
        // With a threshold of 50 the rightward distance must reach 100: 99 fails, while 100 passes
        // even with 70 of vertical movement. Pausing suppresses only the swipe, so the finish
        // still reports False between drag and end.
        var swipe = Build<SwipeDetection>("""<Box size="400" script="SwipeDetection" direction="right" threshold="50"/>""");
        swipe.detection += () => events.Add("swipe");
        swipe.detectFinish += reached => events.Add($"{reached}");
        swipe.onBeginDrag += _ => events.Add("begin");
        swipe.onDrag += _ => events.Add("drag");
        swipe.onEndDrag += _ => events.Add("end");
        if (paused) swipe.Pause();

        Drag(Screen.Center, Screen.Center + new Vector2(x, y));

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Theory]
    [InlineData(0.9, false, "False")]
    [InlineData(2.5, false, "long True")]
    [InlineData(2.5, true, "False")]
    public void ALongPressIsReportedOnce(double seconds, bool paused, string expected)
    {
        var press = Build<LongPressDetection>("""<Box size="400" script="LongPressDetection"/>""");
        press.detection += () => events.Add("long");
        press.detectionFinish += reached => events.Add($"{reached}");
        if (paused) press.Pause();

        Queue.Press(Screen.Center);
        Host.Advance(seconds);
        Queue.Release(Screen.Center);
        // Time goes on after the release so that a late or second report would end up in the list.
        Host.Advance(2);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void OnlyTheLinkOfATextOpensItsAddress()
    {
        var text = Build<Text>("""<Text size="600,80" script="HyperlinkHandler"/>""");
        text.Value = "Read the <link=https://example.com/terms>terms</link>";

        // The points are fractions of the text's bounds, so the first tap falls on the plain words
        // and the second on the link.
        Tap(text.Node.LocalToScreen(text.Bounds.At(new Vector2(0.1f, 0.5f))));
        Tap(text.Node.LocalToScreen(text.Bounds.At(new Vector2(0.9f, 0.5f))));

        Assert.Equal(["https://example.com/terms"], Host.OpenedUrls);
    }
}
