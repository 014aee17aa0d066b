/*
 * Checks a queue of small steps that is worked off within a few milliseconds of each frame. One
 * test uses steps that take real time and counts how many fit; the other uses a late frame and a
 * step that throws.
 */
using System.Diagnostics;

namespace Mokko.Tests;

public sealed class IdleWorkTests : EngineTest
{
    [Fact]
    public void StepsRunInOrderAFewMillisecondsAFrame()
    {
        var done = new List<int>();
        var work = Canvas.Add<IdleWork>();
        work.Add(Enumerable.Range(0, 20).Select(i => (Action)(() =>
        {
            Busy(TimeSpan.FromMilliseconds(1.2));
            done.Add(i);
        })));

        Host.Step();
        // Three steps already take 3.6 milliseconds.
        Assert.InRange(done.Count, 1, 3);
        while (!work.IsDone) Host.Step();
        Assert.Equal(Enumerable.Range(0, 20), done);
    }

    // A frame that came late leaves the next alone; a step that fails is logged and the others go on.
    [Fact]
    public void NoStepFollowsALateFrameAndAFailureStopsNothing()
    {
        Host.ExpectError("broken step");
        var done = new List<string>();
        var work = Canvas.Add<IdleWork>();
        work.Add([() => throw new InvalidOperationException("broken step"), () => done.Add("after")]);

        Host.Step(0.1);
        Assert.DoesNotContain(Host.LogLines, line => line.Contains("broken step", StringComparison.Ordinal));
        // The bound makes a queue that never finishes fail at the assertions instead of hanging.
        for (var frame = 0; frame < 3 && !work.IsDone; frame++) Host.Step();
        Assert.Equal(["after"], done);
        Assert.Contains(Host.LogLines, line => line.Contains("broken step", StringComparison.Ordinal));
    }

    /// <summary>
    /// Spins instead of sleeping, since a sleep can last many milliseconds longer than asked and
    /// upset the count.
    /// </summary>
    private static void Busy(TimeSpan time)
    {
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began) < time) Thread.SpinWait(10);
    }
}
