/*
 * Puts a scroll view through drags, flings, wheel turns and calls from code, and checks where it
 * ends up. Each test builds its view from XML with Build, acts on it through the gestures
 * inherited from ScrollingTest or through the view's own members, and reads positions back. Host
 * time is moved on between the steps, so how long a test waits, and whether the button is still
 * down while it waits, is part of what it checks.
 */
namespace Mokko.Tests;

public sealed class ScrollViewTests : ScrollingTest
{
    /// <summary>
    /// The button is 5000 tall in a window of 800, so positions run from 0 to 5000 - 800 = 4200. It
    /// fills the whole list, so a press at Middle lands on it wherever the list stands.
    /// </summary>
    private const string Page = "<ScrollColumn size='600,800'><Button name='tall' size='600,5000'/></ScrollColumn>";

    [Fact]
    public void ItFollowsADragCoastsAfterAFlingAndComesToCompleteRest()
    {
        var view = Build<ScrollView>(Page);
        var notices = new List<bool>();
        view.ScrollingChanged += notices.Add;
        Drag(0, 200);
        Host.Advance(1);
        Assert.Equal(200, view.Content.AnchoredPosition.Y, 0.5);

        // The pull takes the list from 200 to about 400, and the coasting must add the rest to
        // reach 700 to 1000.
        Fling(0, 200);
        Host.Advance(4);
        Assert.InRange(view.Position, 700, 1000);
        // Each gesture gives one true and one false. Pull and coast count as a single movement,
        // with no extra pair at the release.
        Assert.Equal([true, false, true, false], notices);
        AssertNothingMoreIsDrawn();
    }

    [Theory]
    [InlineData(true, -199, -50)]
    [InlineData(false, 0, 0)]
    public void OnlyAnElasticOneGoesBeyondItsEndAndItComesBack(bool elastic, float least, float most)
    {
        var view = Build<ScrollView>(Page);
        view.Elastic = elastic;
        Pull(0, -200);
        // Read while the button is still down. The finger went 200 past the start, so a least
        // value of -199 means an elastic view has to lag behind it, while the other stays at 0.
        Assert.InRange(view.Position, least, most);
        LetGo();
        Host.Advance(2);
        // Compared without a tolerance: the spring must end on 0 itself, not close to it.
        Assert.Equal(0, view.Position);
        AssertNothingMoreIsDrawn();
    }

    [Fact]
    public void APressStopsAFlingWithoutClicking()
    {
        var view = Build<ScrollView>(Page);
        var clicks = 0;
        view.Node.Find("Viewport/Content/tall")!.Require<Button>().Clicked += () => clicks++;
        Fling(0, 300);
        // Fling lets go without a pause, so the list is still moving here and the next press has
        // something to catch.
        var caughtAt = view.Position;
        Tap();
        Host.Advance(1);
        Assert.Equal((caughtAt, 0), (view.Position, clicks));
        // The list is at rest now, so the same tap counts as a click. This shows that the first
        // tap was swallowed because of the movement and did reach the button's place.
        Tap();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void NestedViewsEachTakeTheirOwnDirectionAndTheOuterOneTheWheel()
    {
        var outer = Build<ScrollView>("""
            <ScrollColumn size='600,800' Content.name='Rows' gap='10'>
              <ScrollRow name='strip' size='600,2000'><Box size='3000,100'/></ScrollRow>
            </ScrollColumn>
            """);
        // Content.name in the XML renames the content node, hence Rows in this path where the
        // other tests have Content.
        var inner = outer.Node.Find("Viewport/Rows/strip")!.Require<ScrollView>();
        // Mostly sideways, so the strip takes all 120 and the 30 upwards is dropped. The next drag
        // is mostly upright and gives the column its 100, dropping the 30 sideways.
        Drag(-120, 30);
        Drag(-30, 100);
        Wheel(-2);
        Assert.Equal(120, inner.Position, 0.5);
        // The drag's 100 and 300 from the wheel, 150 a notch. The pointer is over the strip, yet
        // the column scrolls.
        Assert.Equal(400, outer.Position, 0.5);
    }

    [Fact]
    public void CodeCanScrollToContentThatItHasJustAdded()
    {
        var view = Build<ScrollView>(Page);
        var added = new Node("added", view.Content) { Size = new Vector2(100) };
        view.Reveal(added);
        // No frame has run since the node was added, so Reveal must itself take the new height
        // into account: 5000 + 100 - 800 = 4300. The normalized Y counts the other way and is 0 at
        // the end.
        Assert.Equal((4300, 0), (view.Position, view.NormalizedPosition.Y));

        added.Destroy();
        Host.Advance(1);
        // With the node gone the range shrinks to 4200, and the view has to come back from 4300 by
        // itself.
        Assert.Equal(4200, view.Position, 0.1);
        // Moving the content directly must show in the view too: 2100 of 4200 is 0.5.
        view.Content.AnchoredPosition = new Vector2(0, 2100);
        Assert.Equal(0.5, view.Fraction, 0.001);
    }

    [Fact]
    public void AGlideThatThePlayerCutsShortStillReportsThatItIsOver()
    {
        var view = Build<ScrollView>(Page);
        var calls = 0;
        view.ScrollTo(4000, seconds: 5, done: () => calls++);
        Drag(0, 50);
        // Longer than the glide's five seconds, so a glide that went on after the drag would show
        // up as a second call or as a position near 4000.
        Host.Advance(6);
        Assert.Equal(1, calls);
        Assert.InRange(view.Position, 50, 500);
    }

    [Fact]
    public void ItsBarFadesInWhileTheListMovesAndFadesOutOnceItHasBeenStillAWhile()
    {
        var view = Build<ScrollView>(Page);
        var bar = view.Node.Find("Indicator")!.Require<ScrollIndicator>();
        Pointer.Press(Middle);
        Host.Step();
        for (var step = 1; step <= 3; step++)
        {
            Pointer.Move(Middle + new Vector2(0, 20 * step));
            Host.Step();
        }
        Assert.InRange(bar.Visibility, 0.05f, 0.4f);

        for (var step = 4; step <= 20; step++)
        {
            Pointer.Move(Middle + new Vector2(0, 20 * step));
            Host.Step();
        }
        Assert.Equal(1, bar.Visibility);

        // The button stays down from here to LetGo; being still is what starts the fade, not the
        // release. The bar is full after 0.25 s, part faded after 0.4 s and gone after 0.55 s.
        Host.Advance(0.25);
        Assert.Equal(1, bar.Visibility);
        // As it fades, only the bar is drawn again, not the list it lies along.
        using var screen = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.Width, Screen.Height));
        // This first draw takes in the whole scene, so that the second one has only the changes
        // since then to draw and DrawnShare measures those.
        Renderer.Draw(screen, Viewport.Native);
        Host.Advance(0.15);
        Renderer.Draw(screen, Viewport.Native);
        Assert.InRange(Renderer.DrawnShare, 0.001f, 0.02f);
        Assert.InRange(bar.Visibility, 0.1f, 0.9f);
        Host.Advance(0.15);
        Assert.Equal(0, bar.Visibility);
        LetGo();
        Host.Advance(1);
        AssertNothingMoreIsDrawn();
    }

    // A trail's travel is measured within what the view scrolls; a trail enabled again elsewhere, or placed there by a
    // layout, has not travelled there.
    [Fact]
    public void ATrailThrowsNoneAsItsViewScrollsOrAsItIsPlacedOrEnabledElsewhere()
    {
        var view = Build<ScrollView>("""
            <ScrollColumn size="600,800"><Node name="tall" size="600,5000">
              <Particles name="trail" size="100" trail="true" rateOverDistance="0.1" lifetime="9"/>
            </Node></ScrollColumn>
            """);
        var particles = view.Content.AllInChildren<Particles>().Single();
        for (var i = 1; i <= 20; i++)
        {
            // Each step after the first scrolls 0.002 of 4200, about 8 units. That is some 160 in
            // all, which would throw 16 particles at 0.1 per unit if scrolling counted as travel.
            view.NormalizedPosition = new Vector2(0, i * 0.002f);
            Host.Step();
        }
        Assert.Equal(0, particles.Count);
        particles.Node.Active = false;
        // Moved while inactive, so these 50 units must not be counted once the node is active
        // again.
        particles.Node.LocalPosition += new Vector2(0, -50);
        particles.Node.Active = true;
        Host.Step();
        // One leap of 400 within a frame is taken as being placed, not as travel; otherwise it
        // would throw 40.
        particles.Node.LocalPosition += new Vector2(0, -400);
        Host.Advance(0.5);
        Assert.Equal(0, particles.Count);

        particles.Node.LocalPosition += new Vector2(0, -50);
        Host.Step();
        particles.Node.LocalPosition += new Vector2(0, -50);
        Host.Advance(0.5);
        // Two moves of 50 in separate frames do count: 100 units at 0.1 per unit make 10. The
        // lifetime of 9 keeps them all alive for the count.
        Assert.Equal(10, particles.Count);
    }
}
