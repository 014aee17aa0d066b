/*
 * Ticks the listed drivers once a frame and then drops those no longer running. `IsTicked` mirrors
 * membership of the list, so adding a driver twice lists it once.
 */
namespace Mokko.Engine;

internal sealed class ClipRunner : IFrameService
{
    private readonly List<ClipDriver> drivers = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Add(ClipDriver driver)
    {
        if (!driver.IsTicked) drivers.Add(driver);
        driver.IsTicked = true;
    }

    public void Tick()
    {
        // The count is taken beforehand, so a driver added during a tick waits for the next one.
        for (int i = 0, count = drivers.Count; i < count; i++)
        {
            if (!drivers[i].IsRunning || !drivers[i].IsAlive) continue;
            Log.Guard(static driver => driver.Tick(driver.RealTime ? Time.RealDelta : Time.Delta), drivers[i]);
        }
        drivers.RemoveAll(Unlist);
    }

    private static bool Unlist(ClipDriver driver)
    {
        driver.IsTicked = driver.IsRunning;
        return !driver.IsTicked;
    }
}
