namespace Mokko.Tests;

public sealed class BackgroundWorkTests : EngineTest
{
    // The work begun first answers last on its thread, yet its answer runs first, as it does on every run.
    [Fact]
    public void AnswersRunInTheOrderInWhichTheWorkBegan()
    {
        var heard = new List<string>();
        var secondDone = new TaskCompletionSource();
        Host.Background(async _ =>
        {
            await secondDone.Task;
            await Task.Delay(20);
            return "first";
        }, heard.Add);
        Host.Background(_ => Task.FromResult("second"), heard.Add);
        Host.Background<string>(_ => throw new InvalidOperationException("third"), heard.Add, problem => heard.Add(problem.Message));
        Host.Post(() => heard.Add("posted"));
        secondDone.SetResult();

        Host.Step();
        Assert.Equal(["posted", "first", "second", "third"], heard);
    }
}
