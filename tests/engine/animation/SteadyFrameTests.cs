/*
 * Measures the memory that animation takes once it is running, by comparing the thread's
 * allocation counter before and after a stretch of host time. Most tests first play a round
 * uncounted, so that what is made once and kept doesn't show, and then demand zero. The two tests
 * of prepared clips leave that round out for some clips on purpose, since the preparation has to
 * do its work. Strings, arrays and tuples that a test needs itself are made outside the counted
 * stretch.
 */
namespace Mokko.Tests;

public class SteadyFrameTests : AnimationTest
{
    [Fact]
    public void NothingThatMovesAllocates()
    {
        Files.Add("animation", "Bones", """<Skeleton><Clip name="idle" length="0.3" loop="true" x="0; 9"/></Skeleton>""");
        // Animator and skeleton sit on the same figure and run together. Go is never set; the
        // states alternate through next, so blends keep happening while the bytes are counted.
        Build<Animator>("""animator="Moves" skeleton="Bones" animation="idle" """, """
            <Animator triggers="Go" blend="0.1">
              <State name="A" next="B" length="0.2"><Track node="Arm" angle="0; 9"/><Event name="Other"/></State>
              <State name="B" next="A" when="Go" length="0.2"><Track node="Body" color="#000; #fff"/></State>
            </Animator>
            """);
        Arm.Sequence().Append(Arm.MoveLocalX(9, 0.2f)).Join(Arm.FadeTo(0, 0.1f)).Looped(yoyo: true);
        Arm.Add(new Particles { Rate = 20, Lifetime = new Vector2(0.5f), Trail = true });
        Arm.Add<FallingBody>();
        Host.Advance(2);
        // The moving figure has to be measured first, as the comparison needs it destroyed. The
        // second measurement gives the host's own cost, so the test asks for no extra bytes rather
        // than for none at all.
        var moving = BytesInASecond();
        Figure.Destroy();
        Host.Advance(1);
        Assert.Equal(BytesInASecond(), moving);
    }

    [Fact]
    public void AnAnimatorSwitchedOffAndOnAgainPlaysWithoutAllocating()
    {
        var animator = Build<Animator>("""animator="Moves" """, """
            <Animator bools="Show">
              <State name="A" length="0.2"><Track node="Arm" angle="0; 9"/></State>
              <State name="B" when="Show" length="0.2"><Track node="Body" color="#000; #fff"/></State>
            </Animator>
            """);
        // Covers the whole cycle of waking, setting a parameter, starting a state by name and
        // playing past its length of 0.2.
        void ShowAgain()
        {
            Figure.Active = false;
            Figure.Active = true;
            animator.SetBool("Show", true);
            animator.Play("A");
            Host.Advance(0.3);
        }

        // One uncounted round takes the first-time costs of both the animator and the host.
        ShowAgain();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) ShowAgain();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Set back as it woke: the parameter holds its first value until it is set again.
        Figure.Active = false;
        Figure.Active = true;
        Assert.False(animator.GetBool("Show"));
    }

    [Fact]
    public void AKeptCopySwitchedOffAndOnFindsItsScriptAndReplaysItsClipsWithoutAllocating()
    {
        Files.Add("animation", "Fade", """<Clip length="0.2"><Track node="Body" color="#fff; #000" scale="1; 0"/></Clip>""");
        // With autoPlay off, nothing but the PlayClip calls below starts a clip. Moves and Fade
        // both scale the body, in opposite directions, so each has to take over from the other.
        Build<ClipPlayer>("""play="Moves" autoPlay="false" """, """<Clip length="0.2"><Track node="Arm" angle="0; 9"/><Track node="Body" scale="0; 1"/></Clip>""");
        void ShowAgain()
        {
            Figure.Active = false;
            Figure.Active = true;
            // The search by type lies inside the counted rounds, so it too must allocate nothing,
            // and it must still find the body right after the figure is switched on.
            Assert.Same(Body, Figure.GetInChildren<Image>(includeInactive: true)?.Node);
            Figure.PlayClip("Moves");
            Host.Advance(0.3);
            Figure.PlayClip("Fade");
            Host.Advance(0.3);
        }

        ShowAgain();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) ShowAgain();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASkeletonPreparedForItsClipsPlaysEachForTheFirstTimeWithoutAllocating()
    {
        var skeleton = Build<Skeleton>("""skeleton="Moves" animation="Walk" """, """
            <Skeleton blend="0.1">
              <Clip name="Walk" length="0.4" loop="true"><Track node="Body" y="0; 8; 0"/></Clip>
              <Clip name="Show" length="0.4" loop="true"><Track node="Arm" active="true" angle="-4; 4; -4"/></Clip>
              <Clip name="Wave" length="0.4" loop="true"><Track node="Body" color="#fff; #000"/></Clip>
            </Skeleton>
            """);
        // Must come before the count: Show and Wave are played for the first time inside it, and
        // without preparation their first start would be where their costs fall.
        skeleton.PrepareAllClips();
        Host.Advance(1);
        // The array is made here because creating it would itself be counted.
        string[] clips = ["Show", "Wave", "Walk", "Show"];

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var clip in clips)
        {
            // Each clip gets a single step before the next replaces it, so with a blend of 0.1 a
            // new clip starts while the last blend is still under way.
            skeleton.Play(clip);
            Host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("Show", true), (skeleton.Current()!.Name, Arm.Active));
    }

    [Fact]
    public void AnAnimatorPreparedForItsStatesEntersOneForTheFirstTimeAndTellsItsLengthWithoutAllocating()
    {
        var animator = Build<Animator>("""animator="Moves" """, """
            <Animator ints="Pose">
              <State name="Rest" length="0.2"><Track node="Arm" angle="0; 9"/></State>
              <State name="Happy" when="Pose=1" length="0.3"><Track node="Arm" angle="9; 0"/></State>
              <State name="Sad" when="Pose=2" length="0.4"><Track node="Body" y="0; -9"/></State>
            </Animator>
            """);
        animator.PrepareAllClips();
        // Happy is entered before the count, so the code for changing states has run once. Sad has
        // not been entered, which leaves only its own first-time cost to be seen.
        animator.SetInt("Pose", 1);
        Host.Advance(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetInt("Pose", 2);
        Host.Advance(0.2);
        // Asking for the length is part of the count; the result is kept in a local so that the
        // comparison, which may allocate, comes after it.
        var length = animator.ClipLength("Sad");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("Sad", 0.4f), (animator.StateName(), length));
    }

    /// <summary>
    /// Counts only what the calling thread allocates, including whatever the host itself needs for
    /// a second of frames. A result therefore means something only beside another one taken the
    /// same way.
    /// </summary>
    private long BytesInASecond()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Advance(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
