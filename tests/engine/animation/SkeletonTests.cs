/*
 * Checks how a Skeleton plays, queues and layers named clips and swaps skins. The constructor
 * builds one figure for each test with idle already looping and the skin "bare" on, and the tests
 * start further clips on top of that. Entries returned by Play carry their own handlers, while
 * Heard also collects what the figure itself hears. The body rests at y 100, so the expected
 * heights are that plus the clip's offset.
 */
namespace Mokko.Tests;

public class SkeletonTests : AnimationTest
{
    private readonly Skeleton skeleton;

    public SkeletonTests() => skeleton = Build<Skeleton>("""skeleton="Moves" animation="idle" skin="bare" realTime="true" """, """
        <Skeleton>
          <Skin name="bare"><Track node="Arm" active="false"/></Skin>
          <Skin name="red"><Track node="Body" color="#f00"/></Skin>
          <Clip name="idle" length="1" loop="true" ease="linear"><Track node="Body" y="0; 10"/></Clip>
          <Clip name="intro" length="0.5"><Track node="Arm" angle="0; 90"/><Event name="Ping" at="0.2"/></Clip>
          <Clip name="duck"><Track node="Body" y="-50"/></Clip>
        </Skeleton>
        """);

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void AQueuedClipTakesOverWithTheTimeLeftOver(int frames)
    {
        // The returned entry is intro's, so its handlers hear only that clip. They run before the
        // figure's own listener, which is why "entry Ping" comes first.
        skeleton.PlayThenLoop("intro", "idle")!.OnEvent(name => Heard.Add($"entry {name}")).OnComplete(() => Heard.Add("end"));
        for (var i = 0; i < frames; i++) Host.Step(1.0 / frames);
        Assert.Equal(["entry Ping", "Ping", "end"], Heard);
        Assert.Equal(("idle", 0), (skeleton.Current()!.Name, Arm.Angle));
        // Intro uses 0.5 of the second and idle gets the rest, even in a single frame: 100 + 5.
        // The arm is back at 0 because idle doesn't turn it.
        Assert.Equal(105, Body.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void ALoopGivesWayAtTheEndOfItsPassAndAnUnknownClipChangesNothing()
    {
        Host.Advance(1.5);
        Assert.Null(skeleton.Play("unknown"));
        skeleton.Queue("intro");
        // At 1.9 seconds idle's second pass is unfinished. Intro starts at 2.0, ends at 2.5 and
        // then holds its last angle, since nothing is queued behind it.
        Host.Advance(0.4);
        Assert.Equal("idle", skeleton.Current()!.Name);
        Host.Advance(1);
        Assert.Equal(90, Arm.Angle);
        Assert.False(StepDirtiesStage());
    }

    [Fact]
    public void AReplacedEntryNeverCompletesAndAHandlerMayStartTheNextClip()
    {
        var replaced = skeleton.Play("intro")!.OnComplete(() => Heard.Add("replaced"));
        skeleton.Play("intro")!.OnComplete(() => skeleton.Play("duck"));
        // Being replaced ends an entry at once but without its completion handler, so IsDone alone
        // doesn't mean it played through.
        Assert.True(replaced.IsDone);
        Host.Advance(1);
        // The first intro was replaced before any time passed, so only the second reaches its
        // event.
        Assert.Equal(["Ping"], Heard);
        Assert.Equal(50, Body.AnchoredPosition.Y);
    }

    [Fact]
    public void HigherTracksCoverLowerOnesAndSkinsReplaceEachOther()
    {
        Assert.False(Arm.Active);
        skeleton.Skin = "red";
        skeleton.Play("duck", track: 10);
        Host.Advance(0.5);
        // Changing the skin takes back what "bare" had set, so the arm is active again. Duck on
        // track 10 replaces idle's y instead of adding to it: 100 - 50.
        Assert.Equal((true, new Color(1, 0, 0), 50), (Arm.Active, Body.Require<Image>().Color, Body.AnchoredPosition.Y));
        skeleton.ClearTrack(10);
        // Idle went on playing under the cover and stands at half its pass. Clearing shows it at
        // once, without a host step.
        Assert.Equal(105, Body.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void StartingClipsAllocatesNothingAndAReusedEntryForgetsItsOldHandlers()
    {
        // Duck replaces this entry, leaving it free for reuse. If a later clip got it with the old
        // handler still attached, "old end" would be heard.
        var first = skeleton.Play("intro")!.OnComplete(() => Heard.Add("old end"));
        skeleton.Play("duck");
        // These rounds come before the count so that pools and other one-time costs are settled.
        for (var i = 0; i < 10; i++) StartAndPlayThrough();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) StartAndPlayThrough();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.DoesNotContain("old end", Heard);

        void StartAndPlayThrough()
        {
            skeleton.PlayThenLoop("intro", "idle");
            Host.Advance(0.7);
        }
    }
}
