/*
 * Checks which moments the feed shows, in what order, how they group into series and which are
 * reported. The constructor pushes a refresh holding companions 7 and 8 with 7 playing, so a test
 * starts from 7's feed. Tests then hand moments to the model and read the ids back through Feed.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class ChatMomentsModelTests : ModelTest
{
    public ChatMomentsModelTests() => Play(7);

    private static ChatMomentsModel Moments => Model<ChatMomentsModel>();

    private static IEnumerable<uint> Feed => Moments.CurMokoEventList.Select(moment => moment.MomentsId);

    [Fact]
    public void TheFeedFollowsThePlayingCompanionNewestFirst()
    {
        // Owner 7 is playing and owner 0 shows beside either companion, so only 1 and 2 pass; 3
        // belongs to companion 8 and 4 to an owner the player does not have.
        Moments.HandleRefreshMoment([Moment(1, 7, 10), Moment(2, 0, 20), Moment(3, 8, 30), Moment(4, 99, 40)]);
        Assert.Equal([2, 1], Feed);

        // Sending id 1 again with time 50 replaces its old time 10, which moves it ahead of moment
        // 2 instead of listing it twice.
        Moments.HandleRefreshMoment([Moment(1, 7, 50)]);
        Assert.Equal([1, 2], Feed);
        Assert.Null(Moments.GetEventInfoByMomentsId(3));

        Play(8);
        Assert.Equal([3, 2], Feed);
        Player.EmptyPlayingMokko();
        Assert.Equal([2], Feed);
        Moments.Release();
        Assert.Empty(Feed);
    }

    [Fact]
    public void MomentsOfOneStartTimeFormASeries()
    {
        // Moment 3 has no series and moment 4 belongs to companion 8, so a single series is left,
        // newest first.
        Moments.HandleRefreshMoment(
            [Moment(1, 7, 10, series: 5), Moment(2, 0, 20, series: 5), Moment(3, 7, 30), Moment(4, 8, 40, series: 5)]);

        Assert.Equal([2, 1], Moments.EventCatenaDic.Single().Value.Select(moment => moment.MomentsId));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("{broken", 1)]
    [InlineData("[]", 2)]
    public void EachMomentIsReportedOnceExceptThoseOfTheFirstRun(string stored, int reports)
    {
        Preferences.SetString("Event_get_key", stored);

        // With nothing readable stored, this first batch is recorded silently and only moment 2 is
        // reported. With a stored "[]" moment 1 is reported too. Moment 3 is not in 7's feed and
        // stays unrecorded, and the repeat of 2 adds no report.
        Moments.HandleRefreshMoment([Moment(1, 7, 10)]);
        Moments.HandleRefreshMoment([Moment(2, 0, 20), Moment(3, 8, 30)]);
        Moments.HandleRefreshMoment([Moment(2, 0, 20)]);

        Assert.Equal("[1,2]", Preferences.GetString("Event_get_key"));
        // No socket is open here, so each report is tried and logged as not sent.
        Assert.Equal(reports, Host.LogLines.Count(line => line.Contains("WebSocket EventGet not sent", StringComparison.Ordinal)));
    }

    private static void Play(uint mokkoId) => Refresh(
        RefreshType.RefreshWexo,
        new() { Mokkos = { new MokkoInfo { MokkoID = 7 }, new MokkoInfo { MokkoID = 8 } }, PlayingMokko = { mokkoId } });

    private static EventInfo Moment(uint id, uint owner, long time, long? series = null) =>
        new() { MomentsId = id, MokkoID = owner, Time = At(time), CatenaStartTime = series is { } start ? At(start) : null };
}
