using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Mokko.Engine;

// Parsing is slow and makes much garbage, so pictures are parsed ahead on one background worker as soon as they are
// read, and the frame that first shows one finds it done. The worker gives way while the game parses for itself, as a
// screen does when it first opens, so that it never holds that up for more than one picture.
public sealed partial class SvgPicture
{
    private static readonly TimeSpan GiveWay = TimeSpan.FromMilliseconds(200);
    private static readonly ConcurrentQueue<string> Ahead = new();
    private static int aheadRunning;
    private static long lastParseOnDemand;

    private void ParseAhead()
    {
        Ahead.Enqueue(markup);
        if (Interlocked.Exchange(ref aheadRunning, 1) == 0) _ = Task.Run(ParseQueued);
    }

    private static async Task ParseQueued()
    {
        do
        {
            while (Ahead.TryDequeue(out var next))
            {
                while (Stopwatch.GetElapsedTime(Volatile.Read(ref lastParseOnDemand)) < GiveWay) await Task.Delay(GiveWay);
                TryParse(next);
            }
            Volatile.Write(ref aheadRunning, 0);
        }
        while (!Ahead.IsEmpty && Interlocked.Exchange(ref aheadRunning, 1) == 0);
    }

    private static void TryParse(string markup)
    {
        try
        {
            Parse(markup);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Drawing parses it again, and reports what is wrong.
        }
    }

    private static SKPicture? ParseOnDemand(string markup)
    {
        if (Parsed.TryGetValue(markup, out var known)) return known;
        Volatile.Write(ref lastParseOnDemand, Stopwatch.GetTimestamp());
        return Parse(markup);
    }
}
