using System.Diagnostics;
using static SDL.SDL3;

namespace Mokko.Engine;

/// <summary>Keeps frames on an even beat by sleeping, never by spinning. A late frame is not made up for.</summary>
internal sealed class FramePacer
{
    private const int RateWhenUnset = 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan began;
    private TimeSpan due;

    /// <summary>Answers the seconds since the last frame began.</summary>
    public double BeginFrame()
    {
        (var last, began) = (began, clock.Elapsed);
        return (began - last).TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due, or, when told to, until the player does something before then.</summary>
    public unsafe void WaitForNext(int framesPerSecond, bool wakeOnEvent = false)
    {
        var now = clock.Elapsed;
        due += TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : RateWhenUnset));
        if (due <= now)
        {
            due = now;
            return;
        }
        // The event is left in the queue for the frame that wakes to take.
        if (wakeOnEvent && (int)(due - now).TotalMilliseconds is > 0 and var milliseconds && SDL_WaitEventTimeout(null, milliseconds))
        {
            due = clock.Elapsed;
            return;
        }
        now = clock.Elapsed;
        if (due > now) SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
    }
}
