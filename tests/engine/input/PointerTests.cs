/*
 * Checks how queued pointer, wheel and key input reaches nodes and the Input state. Tests put raw
 * events into the host's InputQueue and then step frames, since the events take effect as frames
 * run. Gesture does this for a whole press, move and release, and NextTouches collects what Input
 * shows frame by frame. Clicks and drags are noted in one shared list, so its order is the order
 * of the calls.
 */
namespace Mokko.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly List<string> events = [];

    private InputQueue Queue => Host.Get<InputQueue>();

    /// <summary>
    /// Later siblings lie on top. Text lets the pointer through, while a box stops it even when
    /// fully transparent, unless blocksHits is false. The mask spans 40 to 80 from the middle, so
    /// it hides the button there although the button itself covers that point. The turned node
    /// carries its child from (100, 0) to (0, -100), which brings it back to the middle. The last
    /// button begins at 20, and a reach of 25 takes it to -5.
    /// </summary>
    [Theory]
    [InlineData("""<Button name="hit" size="100"><Box size="50"/></Button>""", true)]
    [InlineData("""<Button name="hit" size="100"/><Text size="100" value="over"/>""", true)]
    [InlineData("""<Button name="hit" size="100"/><Box size="100" color="#00000000"/>""", false)]
    [InlineData("""<Button name="hit" size="100"/><Box size="100" blocksHits="false"/>""", true)]
    [InlineData("""<Button name="hit" size="100" scale="0,1"/>""", false)]
    [InlineData("""<Button name="hit" size="100" interactable="false"/>""", false)]
    [InlineData("""<Group interactable="false"><Button name="hit" size="100"/></Group>""", false)]
    [InlineData("""<Mask size="40" at="60,0"><Button name="hit" size="300"/></Mask>""", false)]
    [InlineData("""<Node at="0,100" angle="-90"><Button name="hit" size="20" at="100,0"/></Node>""", true)]
    [InlineData("""<Button name="hit" size="20" at="30,0" reach="25"/>""", true)]
    public void AClickInTheMiddleReachesTheButtonOnlyWhenNothingIsInTheWay(string layout, bool reaches)
    {
        // The outer node gives layouts with two siblings a single root.
        Files.Add("templates", "Case", $"<Node>{layout}</Node>");
        var button = Host.Assets.Require<Template>("Case").Instantiate(Canvas).GetInChildren<Button>()!;
        button.Clicked += () => events.Add("click");

        Gesture(Screen.Center, Screen.Center);

        Assert.Equal(reaches ? ["click"] : [], events);
    }

    [Theory]
    [InlineData(9, "click")]
    [InlineData(30, "begin drag end")]
    public void ADragPastTheThresholdGoesToTheParentAndCancelsTheClick(float distance, string expected)
    {
        var list = new Node("List", Canvas).Add(new Dragged(events)).Node;
        var button = new Node("Row", list) { Size = new(300) }.Add<Button>();
        button.Clicked += () => events.Add("click");

        Gesture(Screen.Center, Screen.Center + new Vector2(0, distance));

        Assert.Equal(expected, string.Join(' ', events));
        // Whatever the press did to the button's shape must be undone, even when the click was
        // cancelled.
        Assert.Equal(Vector2.One, button.Node.Squash);
    }

    [Fact]
    public void TheWorldIsHitThroughItsOwnCameraAndBeneathTheInterface()
    {
        var house = new Node("House") { Position = new(20, 0), Size = new(1) }.Add<Box>().Node;
        // Without a camera that shows the world, the house cannot be hit.
        Assert.Null(Raycast.First(Screen.Center));

        new Node("MapCamera") { Position = new(20, 0) }.Add(new Camera { Shows = Layer.World, WorldHeight = 16.24f });
        var sheet = new Node("Sheet", Canvas) { Size = new(20) }.Add<Box>().Node;

        // The sheet comes first, because the interface lies over the world.
        Assert.Equal([sheet, house], Raycast.All(Screen.Center));
        Assert.Equal(new Vector2(100), Vector2.Round(house.ScreenRect.Size));
    }

    [Fact]
    public void TheQuickestClickIsTouchZeroForTwoFramesAndTheWheelPinches()
    {
        Input.MultiTouchEnabled = false;
        Queue.Press(Screen.Center);
        Queue.Release(Screen.Center);
        // Three frames are stepped, so a touch that lingered after Ended would show up.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], NextTouches(3).Select(touch => touch.Phase));

        // The wheel brings in a second finger even though multi-touch is off.
        Queue.Wheel(Screen.Center, 1);
        var right = NextTouches(4).Where(touch => touch.FingerId == 1).ToList();
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], right.Select(touch => touch.Phase));
        Assert.True(right[1].Position.X > right[0].Position.X);
    }

    [Fact]
    public void AKeyTappedWithinOneFrameCountsAsHeldForThatFrame()
    {
        Queue.KeyDown(Key.G);
        Queue.KeyUp(Key.G);

        Host.Step();
        Assert.True(Input.KeyHeld(Key.G));
        Host.Step();
        Assert.False(Input.KeyHeld(Key.G));
    }

    [Fact]
    public void AWideWindowCentresTheScreenAndMapsThePointerBack()
    {
        var viewport = new Viewport(1000, 812);

        // The screen is 375 pixels wide in this window, which leaves (1000 - 375) / 2 = 312.5 on
        // either side. Its y runs upwards and that of the pixels downwards, so zero lands at 812.
        Assert.Equal(new Vector2(312.5f, 812), viewport.ToPixels(Vector2.Zero));
        Assert.Equal(Screen.Size, viewport.ToScreen(new Vector2(687.5f, 0)));
    }

    private void Gesture(Vector2 from, Vector2 to)
    {
        Queue.Press(from);
        Queue.Move(to);
        Queue.Release(to);
        // Events queued together are spread over several frames, so one step would not play them
        // out.
        Host.Advance(0.5);
    }

    private List<Touch> NextTouches(int frames) => [.. Enumerable.Range(0, frames).SelectMany(_ =>
    {
        Host.Step();
        return Input.Touches;
    })];

    private sealed class Dragged(List<string> events) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => events.Add("begin");
        public void OnDrag(PointerEvent pointer) => events.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => events.Add("end");
    }
}
