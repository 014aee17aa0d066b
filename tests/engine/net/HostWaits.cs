namespace Mokko.Tests;

public static class HostWaits
{
    private const int FrameLimit = 6000;

    /// <summary>Steps until the operation has ended, either way.</summary>
    public static T Finish<T>(this HeadlessHost host, T operation) where T : IWait
    {
        for (var frame = 0; !operation.IsDone; frame++)
        {
            Assert.True(frame < FrameLimit, "The operation never ended.");
            host.Step();
        }
        return operation;
    }

    /// <summary>Blocks until another thread has made the condition true.</summary>
    public static void ForWire(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), "Nothing came over the wire.");
}
