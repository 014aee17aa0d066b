namespace Mokko.Server;

// Work that handlers have put off until later.
internal sealed partial class GameServer
{
    private static readonly TimeSpan ErrandInterval = TimeSpan.FromMilliseconds(250);

    private ITimer? errandTimer;

    // By the options' clock, without the server's offset, so that looking costs no query.
    private DateTimeOffset? nextErrandDue;

    public void RunDueErrands()
    {
        lock (gate)
        {
            try
            {
                while (!isClosed && nextErrandDue <= Options.Clock.GetUtcNow())
                {
                    RunNextErrand();
                }
            }
            catch (Exception problem)
            {
                // The store itself is failing. The next transaction that commits brings the errands back.
                Options.Logger.LogError(problem, "Errands are on hold");
                nextErrandDue = null;
            }
        }
    }

    private void RunNextErrand()
    {
        try
        {
            Run(world => world.Errands.TakeNext()?.Run(world));
        }
        catch (Exception problem)
        {
            // Its removal was rolled back with the rest, and it must not hold up the others.
            Options.Logger.Log(problem is Refusal ? LogLevel.Debug : LogLevel.Error, problem, "An errand was dropped");
            Run(world => world.Errands.TakeNext());
        }
    }

    private void StartErrandTimer() =>
        errandTimer = Options.Clock.CreateTimer(_ => RunDueErrands(), null, ErrandInterval, ErrandInterval);
}
