namespace Mokko.Tests;

public class SteadyFrameTests : AnimationTest
{
    [Fact]
    public void NothingThatMovesAllocates()
    {
        Files.Add("animation", "Bones", """<Skeleton><Clip name="idle" length="0.3" loop="true" x="0; 9"/></Skeleton>""");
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
        void ShowAgain()
        {
            Figure.Active = false;
            Figure.Active = true;
            animator.SetBool("Show", true);
            animator.Play("A");
            Host.Advance(0.3);
        }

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
        Build<ClipPlayer>("""play="Moves" autoPlay="false" """, """<Clip length="0.2"><Track node="Arm" angle="0; 9"/><Track node="Body" scale="0; 1"/></Clip>""");
        void ShowAgain()
        {
            Figure.Active = false;
            Figure.Active = true;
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

    private long BytesInASecond()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Advance(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
