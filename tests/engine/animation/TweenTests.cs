/*
 * Checks tweens, sequences and shakes on a single node by advancing host time and reading where
 * the node stands. Callbacks write into the list of calls, so a test can compare both their order
 * and how often they ran. The expected positions follow from the ease: linear where a test sets
 * it, otherwise the default that slows towards the end. Each test has its own node and list,
 * because xUnit makes a new instance for every test.
 */
using System.Collections;

namespace Mokko.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node;
    private readonly List<string> calls = [];

    public TweenTests() => node = new Node("Box", Canvas);

    private float X => node.LocalPosition.X;

    [Fact]
    public void EveryEaseIsContinuous()
    {
        // Step is left out because jumping is its purpose. For the others, a thousandth of the
        // time may change the value by less than 0.03, which allows steep curves but no breaks.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            var jump = Enumerable.Range(0, 1000).Max(i => Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            Assert.True(jump < 0.03f, $"{ease} jumps by {jump}");
        }
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayEasesOutAndCompletesOnce()
    {
        var tween = node.MoveLocalX(200, 1).Delayed(0.5f).OnComplete(() => calls.Add("done"));
        Host.Advance(0.25);
        node.LocalPosition = new Vector2(100, 7);
        Host.Advance(0.75);
        // The tween is half way after its delay, where easing out has covered three quarters: 100
        // + 0.75 × 100. Had it read its start before the delay, x would be 150.
        Assert.Equal(175, X, 0.01f);
        Host.Advance(0.5);
        Assert.True(tween.IsDone);
        // Completing a finished tween changes nothing, so "done" stays single. The y of 7 survives
        // because the move writes only x.
        tween.Complete();
        Assert.Equal(new Vector2(200, 7), node.LocalPosition);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void ValueTweensKeepTheirGivenStartAndMovesCostOnlyTheTween()
    {
        var values = new List<long>();
        node.TweenValue(10, 20, 1, value => node.LocalPosition = new Vector2(value, 0)).Delayed(0.5f);
        node.TweenCount(5, 9, 1, values.Add).Eased(Ease.Linear);
        node.LocalPosition = new Vector2(99, 0);
        Host.Advance(0.25);
        // A delayed value tween doesn't apply its start early: the node keeps its 99 until the
        // delay of 0.5 is over, and then jumps to 10.
        Assert.Equal(99, X);
        Host.Advance(0.25);
        Assert.Equal(10, X, 0.01f);
        Assert.Equal(5, values[0]);

        // A move is one object: its accessors are shared by every tween of the same kind.
        node.MoveLocalY(1, 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        node.MoveLocalY(2, 1);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // The lower bound shows that the counter did see the tween; the upper one leaves no room
        // for new accessors per call.
        Assert.InRange(bytes, 1, 200);
    }

    [Fact]
    public void KillingAndDestroyingAreSilentWhileCompletingJumpsToTheEnd()
    {
        var other = new Node("Other", Canvas);
        node.MoveLocalX(100, 1).OnComplete(() => calls.Add("killed"));
        other.MoveLocalX(100, 1).OnComplete(() => calls.Add("destroyed"));
        node.KillTweens();
        other.Destroy();
        // Created after KillTweens, so it is the only tween left on the node for CompleteTweens to
        // finish.
        node.ScaleTo(2, 1).OnComplete(() => calls.Add("completed"));
        node.CompleteTweens();
        Assert.Equal(new Vector2(2), node.Scale);
        Host.Advance(2);
        Assert.Equal(0, X);
        Assert.Equal(["completed"], calls);
    }

    [Fact]
    public void ARestartedTweenPlaysAgainFromWhereItIsWithItsCallbacksOncePerRun()
    {
        var tween = node.MoveLocalX(100, 1);
        tween.Eased(Ease.Linear).OnComplete(() => calls.Add($"done {X}"));
        Host.Advance(1.5);
        // Takes a new end and a new length but starts from where the node is: from 100 to 0 in 2
        // seconds, so 50 after one. The ease and the handler stay.
        tween.Restart(0, 2);
        Host.Advance(1);
        Assert.Equal(50, X, 0.01f);

        // Killed and restarted in one frame, or restarted from its own callback, it still moves once a frame.
        tween.Kill();
        tween.Restart(100, 1);
        Host.Advance(0.5);
        // From 50 to 100, half way is 75. A tween registered twice would move twice a frame and be
        // at 100 already.
        Assert.Equal(75, X, 0.01f);
        // This handler is added to the first one and runs after it, so the count already includes
        // the current run. It is 2 only at the second completion, and the third run therefore ends
        // for good.
        tween.OnComplete(() =>
        {
            if (calls.Count == 2) tween.Restart(0, 1);
        });
        Host.Advance(0.75);
        // The run to 100 needs the first 0.5 seconds; the remaining 0.25 bring the restarted one
        // from 100 to 75.
        Assert.Equal(75, X, 0.01f);
        Host.Advance(1);
        Assert.Equal(["done 100", "done 100", "done 0"], calls);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void ARestartKeepsTheGivenStartAndCannotWakeATweenWhoseOwnerHasGoneOrThatASequencePlays()
    {
        var fromTen = node.MoveLocalX(100, 1);
        fromTen.From(10);
        Host.Advance(2);
        node.LocalPosition = new Vector2(60, 0);
        fromTen.Restart();
        // A start given by From holds for restarts too and is applied at once, before any step,
        // although the node had been moved to 60.
        Assert.Equal(10, X);

        var step = node.MoveLocalY(5, 1);
        node.Sequence().Append(step);
        // A tween inside a sequence gets its time from the sequence, so restarting it alone is
        // refused with an exception.
        Assert.Throws<InvalidOperationException>(() => step.Restart());

        var other = new Node("Other", Canvas);
        var gone = other.MoveLocalX(100, 1);
        other.Destroy();
        Host.Step();
        gone.Restart();
        Host.Advance(1);
        Assert.True(gone.IsDone);
        Assert.Equal(0, other.LocalPosition.X);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStandsStill()
    {
        IEnumerator Steps()
        {
            // The routine goes on only when the tween has ended, so the recorded 90 shows that it
            // both ran to its end and woke its waiter at time scale 0.
            yield return node.RotateTo(90, 0.5f).InRealTime();
            calls.Add($"{node.Angle}");
        }
        Time.Scale = 0;
        node.MoveLocalX(100, 0.5f);
        node.StartRoutine(Steps());
        Host.Advance(1);
        Assert.Equal(0, X);
        Assert.Equal(["90"], calls);
    }

    [Theory]
    [InlineData(false, 25, 100)]
    [InlineData(true, 75, 0)]
    public void LoopsRestartOrTurnBack(bool yoyo, float inSecondPass, float atEnd)
    {
        // At 1.25 seconds the second pass is a quarter done: 25 from the start again, or 100 - 25
        // when it turns back. Two passes with yoyo end where they began.
        node.MoveLocalX(100, 1).Eased(Ease.Linear).Looped(2, yoyo);
        Host.Advance(1.25);
        Assert.Equal(inSecondPass, X, 0.01f);
        Host.Advance(1);
        Assert.Equal(atEnd, X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    public void ALoopingSequenceRunsEveryStepInOrderWhateverTheFrames(int frames)
    {
        // A pass lasts 0.3 + 0.2 + 0.3 = 0.8 seconds, the joined scaling running beside the first
        // move, so two passes fit into the 3 seconds even as one frame. The second pass starts
        // from x 0 again, and the completion comes once, after both.
        node.Sequence()
            .AppendCallback(() => calls.Add($"start {X}"))
            .Append(node.MoveLocalX(100, 0.3f))
            .Join(node.ScaleTo(2, 0.1f))
            .AppendInterval(0.2f)
            .AppendCallback(() => calls.Add($"middle {X} {node.Scale.X}"))
            .Append(node.MoveLocalX(50, 0.3f))
            .Looped(2).InRealTime().OnComplete(() => calls.Add($"end {X}"));
        for (var i = 0; i < frames; i++) Host.Step(3.0 / frames);
        Assert.Equal(["start 0", "middle 100 2", "start 0", "middle 100 2", "end 50"], calls);
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallbackGoesNoFurther()
    {
        // The move has no length and would put the node at 100 in the same step, so x 0 proves
        // that nothing after the callback was run.
        node.Sequence().AppendCallback(node.KillTweens).Append(node.MoveLocalX(100, 0)).OnComplete(() => calls.Add("done"));
        Host.Step();
        Assert.Equal(0, X);
        Assert.Empty(calls);
    }

    [Fact]
    public void OverlappingAndKilledShakesLeaveTheNodeWhereItWas()
    {
        node.Shake(1);
        Host.Advance(0.2);
        Assert.NotEqual(Vector2.Zero, node.LocalPosition);
        // Starts while the first shake has the node displaced. If it took that spot for the
        // resting place, the node would not come back to 0.
        var second = node.Shake(1);
        Host.Advance(0.2);
        second.Kill();
        Host.Advance(1);
        Assert.Equal(0, node.LocalPosition.Length(), 0.001f);
    }

    [Fact]
    public void ATweenThatThrowsEndsAlone()
    {
        // The error is announced beforehand because the host reports it instead of letting it
        // reach the test. The second tween, begun after the broken one, must still finish in the
        // same step.
        Host.ExpectError("broken");
        var broken = node.TweenValue(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        node.MoveLocalX(100, 0);
        Host.Step();
        Assert.True(broken.IsDone);
        Assert.Equal(100, X);
    }
}
