/*
 * Checks how a ClipPlayer lays a clip over a figure: what it shows at first, how it combines with
 * values set by code, when events fire and what playing costs. Each test writes its own clip under
 * the name Moves, builds the figure around it and advances either the host or the player itself.
 * The last two leave playback aside and look at how faults are reported, by an exception on
 * loading or by ClipCheck afterwards.
 */
namespace Mokko.Tests;

public class ClipTests : AnimationTest
{
    [Fact]
    public void ShowsItsFirstFrameAtOnceAndPlaysAboutWhereverCodePutsTheNode()
    {
        Build<ClipPlayer>("""play="Moves" delay="0.5" scale="2" """, """
            <Clip length="1" ease="linear" scale="0.5; 1" alpha="0: 0; 0.5: 1 in-quad">
              <Track node="Body" y="-40; 0" color="#000; #fff"/>
              <Track node="Arm" active="0: false; 0.8: true"/>
            </Clip>
            """);
        // The first frame shows during the delay already. Scale multiplies the node's own, 2 × 0.5
        // = 1, while y is added to it, 100 - 40 = 60.
        Assert.Equal((1, 0, 60, false), (Figure.Scale.X, Figure.Require<Group>().Alpha, Body.AnchoredPosition.Y, Arm.Active));
        Body.AnchoredPosition = new Vector2(5, 300);
        Host.Advance(0.75);
        // With 0.5 of delay gone the clip stands at 0.25, where y is -30. It is added to the 300
        // that code has just set, not to the earlier rest position.
        Assert.Equal(270, Body.AnchoredPosition.Y, 0.01f);
        // This key has its own ease in place of the clip's linear one: half way to 0.5, in-quad
        // gives 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, Figure.Require<Group>().Alpha, 0.001f);
        Assert.Equal(0.25f, Body.Require<Image>().Color.G, 0.001f);
        Host.Advance(0.75);
        Assert.Equal((new Vector2(2), new Vector2(5, 300), true), (Figure.Scale, Body.AnchoredPosition, Arm.Active));
        Assert.False(StepDirtiesStage());
    }

    [Fact]
    public void BeingSwitchedOffHalfWayNeverShiftsTheRestPose()
    {
        var player = Build<ClipPlayer>("""play="Moves" """, """<Clip length="1" y="-40; 0" scale="0; 1"/>""");
        for (var i = 0; i < 3; i++)
        {
            Host.Advance(0.3);
            Figure.Active = false;
            Figure.Active = true;
            // Each restart must find the true rest pose again. If the half-played y were taken for
            // it, the offset would add up from round to round.
            Assert.Equal(-40, Figure.AnchoredPosition.Y);
        }
        Host.Advance(1);
        Assert.True(player.IsDone);
        Assert.Equal((Vector2.Zero, Vector2.One), (Figure.AnchoredPosition, Figure.Scale));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(150)]
    public void EventsFireOncePerPassUnseenAndWhateverTheFrames(int frames)
    {
        // Pong has no time and so fires at the end of a pass, just before Completed, though it is
        // written first. Remove leaves no entry in Heard.
        var player = Build<ClipPlayer>("""play="Moves" realTime="true" scale="0" """, """
            <Clip length="1" loop="true"><Event name="Pong"/><Event name="Ping" at="0"/><Event name="Remove" at="0.2"/></Clip>
            """);
        player.Completed += () => Heard.Add("end");
        for (var i = 0; i < frames; i++) Host.Step(2.5 / frames);
        // In 2.5 seconds two passes end and a third begins, so the list stops at a Ping.
        Assert.Equal(["Ping", "Pong", "end", "Ping", "Pong", "end", "Ping"], Heard);
    }

    [Fact]
    public void AHoldAsksForNoPictureAndPlayingAllocatesNothing()
    {
        var player = Build<ClipPlayer>("""play="Moves" """, """
            <Clip loop="true" x="0: 0.3; 0.5: 0.3; 1: 9"><Track node="Body" opacity="0.7"/><Event name="Other" at="0.6"/></Clip>
            """);
        // The first two x keys are equal, so these steps fall in a stretch where the pose doesn't
        // change although the clip plays on.
        for (var i = 0; i < 20; i++) Assert.False(StepDirtiesStage());
        // Playing past the event and the moving stretch before counting keeps one-time allocations
        // out of the measurement.
        player.Advance(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) player.Advance(0.05f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The clip is 2 long, which is why a key at 3 is refused. Keys have either all a time or none:
    /// "0: 0; 1" mixes the two.
    /// </summary>
    [Theory]
    [InlineData("""<Track angel="1"/>""", "takes no \"angel\"")]
    [InlineData("""<Track x="1: 0; 0: 1"/>""", "must rise")]
    [InlineData("""<Track x="0: 0; 1"/>""", "every key")]
    [InlineData("""<Track x="0: 0; 3: 1"/>""", "after the clip's end")]
    [InlineData("""<Track x="0; 1 springy"/>""", "OutBack")]
    [InlineData("""<Track sprite="Nowhere"/>""", "no Sprite")]
    [InlineData("""<Event at="1"/>""", "needs \"name\"")]
    public void ABrokenClipNamesItsFileAndLine(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Load("""play="Moves" """, $"<Clip length=\"2\">\n{line}\n</Clip>"));
        Assert.Equal(("animation/Moves", 2), (error.File, error.Line));
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void TheCheckFindsTracksAndNamesThatLeadNowhere()
    {
        var template = Load("""skeleton="Moves" animation="idel" """, """
            <Skeleton><Clip name="idle">
              <Track node="Body/Arm" angle="1"/>
              <Track node="Body/Leg" move="1,1"/>
              <Track node="Arm" fill="1"/>
              <Track node="Hat" angle="1" optional="true"/>
            </Clip></Skeleton>
            """);
        var places = ClipCheck.Problems(template).Select(problem => $"{problem.File}:{problem.Line}");
        Assert.Equal(["animation/Moves:3", "animation/Moves:4", "templates/Figure:1"], places);
    }
}
