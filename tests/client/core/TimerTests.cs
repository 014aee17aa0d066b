/*
 * Exercises the static timer functions by stepping the host's clock and recording callbacks in the
 * shared calls list, whose order matters. Timers are registered against a target object, and
 * stopping or destroying that target ends them.
 */
using static TimeCallBack;

namespace Mokko.Tests;

public sealed class TimerTests : EngineTest
{
    private readonly List<string> calls = [];
    private readonly object target = new();

    [Fact]
    public void TimersIgnoreGameTimeAndRepeatingCallsComeBeforeFinalOnes()
    {
        Time.Scale = 0;
        // Registered first but expected second, because repeating calls go ahead when both fall
        // due in one step.
        BeginForNormalCallBack(target, 1, _ => calls.Add("once"), E_Style.E_Style_Once);
        BeginForNormalCallBack(target, 1, _ => calls.Add("repeat"), E_Style.E_Style_Repeat);

        Host.Step(0.999);
        Assert.Empty(calls);
        Host.Step(0.001);
        Host.Step(1);
        StopAllSelf(target);
        Host.Step(1);

        Assert.Equal(["repeat", "once", "repeat"], calls);
    }

    [Fact]
    public void AMonthMinimisedFiresEachDueTimerOnceAndDoesNotWrapTheClock()
    {
        var month = TimeSpan.FromDays(30);
        BeginForNormalCallBack(target, 60, _ => calls.Add("minute"), E_Style.E_Style_Repeat);
        // Thirty days are 2,592,000,000 milliseconds, more than a signed 32-bit count can hold, so
        // a wrapped clock could make this sixty-day timer fire early.
        BeginForNormalCallBack(target, (float)(month * 2).TotalSeconds, _ => calls.Add("later"), E_Style.E_Style_Once);

        Host.WallClock.Advance(month);
        Host.Advance(1);

        Assert.Equal(["minute"], calls);
    }

    [Fact]
    public void AFailingCallbackStopsNeitherItselfNorOthersButADestroyedTargetDoes()
    {
        Host.ExpectError("broken on purpose");
        BeginForNormalCallBack(target, 0, _ => throw new InvalidOperationException("broken on purpose"), E_Style.E_Style_Repeat);
        BeginForParamCallBack(Canvas, 0, "tick", (_, word) => calls.Add((string)word!), E_Style.E_Style_Repeat);

        Host.Step();
        // Destroying the target between the steps leaves one tick, while the throwing timer runs
        // and logs in both.
        Canvas.Destroy();
        Host.Step();

        Assert.Equal(["tick"], calls);
        Assert.Equal(2, Host.LogLines.Count(line => line.Contains("broken on purpose")));
    }

    [Fact]
    public void AValueTimerStartsFromItsOwnBeginningAfterARest()
    {
        BeginForHowManyFramesAfterCallBack(target, 2, _ => calls.Add($"frame {Time.Frame}"));
        Host.Advance(5);

        // Halfway, the squared curve gives 10 + 10 * 0.25 = 12.5. A start counted from before the
        // rest would jump straight to 20.
        BeginValueFromToForFactorChangeCallBack(target, 1, 10, 20, (_, value, _) => calls.Add($"{value:0.0}"), curve: t => t * t);
        for (var i = 0; i < 3; i++) Host.Step(0.5);

        Assert.Equal(["frame 2", "12.5", "20.0"], calls);
    }
}
