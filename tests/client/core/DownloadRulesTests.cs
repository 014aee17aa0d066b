/*
 * Checks when a download asks for consent and how the download meter turns byte counts into a
 * speed text.
 */
namespace Mokko.Tests;

public sealed class DownloadRulesTests : ClientTest
{
    /// <summary>
    /// Exactly 10,485,760 bytes is still not asked about; one byte more is, on mobile data only.
    /// </summary>
    [Theory]
    [InlineData(10_485_760, NetworkReachability.CarrierDataNetwork, false)]
    [InlineData(10_485_761, NetworkReachability.CarrierDataNetwork, true)]
    [InlineData(10_485_761, NetworkReachability.LocalAreaNetwork, false)]
    [InlineData(10_485_761, NetworkReachability.NotReachable, false)]
    public void OnlyALargeDownloadOnMobileDataIsAskedAbout(long bytes, NetworkReachability network, bool asks)
    {
        Network.Current.Reachability = network;
        Assert.Equal(asks, GameEntrance.NeedsConsent(bytes));
    }

    [Fact]
    public void SpeedIsMeasuredOverWindowsOfASecond()
    {
        var meter = new DownloadMeter();
        (long Bytes, bool Changed, string Speed)[] frames =
        [
            (500, true, ""), (1500, true, "1.5KB/s"), (1500, false, "1.5KB/s"), (1800, true, "300B/s"),
            (900, true, "300B/s"), (900, false, "0B/s"),
        ];
        foreach (var (bytes, changed, speed) in frames)
        {
            // Measure must run before SpeedText is read, which the tuple's left-to-right order
            // ensures. Two frames of 0.6 s close a window: 1500 to 1800 bytes gives 300B/s, and
            // the drop to 900 gives 0B/s.
            Assert.Equal((changed, speed), (meter.Measure(bytes, 0.6f), meter.SpeedText));
        }
    }
}
