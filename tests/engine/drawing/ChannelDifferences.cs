using SkiaSharp;

namespace Mokko.Tests;

/// <summary>How far two surfaces' pixels lie apart, channel by channel: the most, and the mean over every channel.</summary>
internal static class ChannelDifferences
{
    public static (int Most, double Mean) Between(SKSurface one, SKSurface other)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var x = a.GetPixelSpan();
        var y = b.GetPixelSpan();
        var (most, sum) = (0, 0L);
        for (var i = 0; i < x.Length; i++)
        {
            var difference = Math.Abs(x[i] - y[i]);
            (most, sum) = (Math.Max(most, difference), sum + difference);
        }
        return (most, (double)sum / x.Length);
    }
}
