using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class TripMoodTests : ServerTest
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(3600);

    // Trip after trip, the companion takes its story's mood, and each moment carries how far that moved each line.
    [Fact]
    public async Task EachTripLeavesTheCompanionInItsStorysMoodAndTheMomentSaysWhatChanged()
    {
        var guest = NewGuest(Players.Regular);
        await guest.Connect();
        var seen = new HashSet<uint>();
        var moods = new HashSet<string>();

        for (var trip = 0; trip < 12; trip++)
        {
            Server.MoveClock(LongestGap);
            var written = (await guest.Send(MessageType.GenMainSceneMoment)).RefreshInfo;
            var moment = written.Events.Single(shown => shown.MokkoID != 0 && !seen.Contains(shown.MomentsId));
            seen.Add(moment.MomentsId);
            var mood = Server.Read(guest.PlayerId, player => player.World.Tables.Get<EventJson>(moment.EventID).emotionset);

            var now = Assert.Single(written.Mokkos).Emotions;
            Assert.Equal(mood, now);
            Assert.Equal(mood, moment.Emotion);
            moods.Add(string.Join(",", now));
        }
        Assert.True(moods.Count > 3, "the trips bring hardly any mood but one");
    }

    // Every mood can be met: each line's two sides, past the band of the calm, and as the first line that is not calm.
    [Fact]
    public void TheShippedTripsLeadIntoEveryMood()
    {
        var tables = Server.Use(world => world.Tables);
        var band = tables.Get<ConfigJson>(Tuning.Emotions).valuegroup2;
        var trips = tables.All<EventJson>().Where(row => row.type == MainSceneMoments.TripEvent && row.weight > 0).ToList();

        var moods = trips.Select(row => EmotionOf(row.emotionset, band[0], band[1])).ToHashSet();

        Assert.Equal([0, 1, 2, 3, 4, 5], moods.Order());
    }

    // A chat may have taken a line far; the story's mood replaces it, and the moment carries the mood it left, which is
    // the face that the luck history shows.
    [Fact]
    public void AStorysMoodReplacesWhateverTheCompanionFeltAndAShortListIsFilledOut()
    {
        var companion = new MokkoInfo { Emotions = { 300, -10 } };
        var moment = new EventInfo();

        Moods.Bring(companion, moment, new EventJson { emotionset = [0, -40] });

        Assert.Equal([0, -40, 0], companion.Emotions);
        Assert.Equal([0, -40, 0], moment.Emotion);
    }

    private static int EmotionOf(List<int> mood, int low, int high)
    {
        var line = mood.FindIndex(value => value != 0);
        Assert.True(line >= 0 && (mood[line] < low || mood[line] > high), "a trip that leaves its companion calm");
        return 2 * line + (mood[line] < 0 ? 1 : 0);
    }

    // A job on the map lifts its own line; a good mood on another line gives up as much, as the floating text says.
    [Theory]
    [InlineData(new[] { 40, 0, 0 }, 1, 10, new[] { 30, 10, 0 })]
    [InlineData(new[] { 0, 0, -40 }, 2, 5, new[] { 0, 0, -35 })]
    [InlineData(new[] { 20, 0, 0 }, 1, 10, new[] { 20, 10, 0 })]
    [InlineData(new[] { 0, 40, 0 }, 1, 10, new[] { 0, 50, 0 })]
    [InlineData(new[] { 98, 0, 0 }, 0, 3, new[] { 100, 0, 0 })]
    [InlineData(new[] { 300, 0, 0 }, 0, 3, new[] { 300, 0, 0 })]
    [InlineData(new[] { 0, 0 }, 2, 5, new[] { 0, 0, 5 })]
    public void AJobLiftsItsLineAndTakesAsMuchFromAnotherGoodMood(int[] before, int line, int amount, int[] after)
    {
        var guest = NewGuest(Players.Regular);

        var emotions = Server.Read(guest.PlayerId, player =>
        {
            var companion = player.Get<CompanionState>().Playing()!;
            companion.Emotions.Clear();
            companion.Emotions.Add(before);
            Moods.Lift(player, line, amount);
            return companion.Emotions.ToArray();
        });

        Assert.Equal(after, emotions);
    }

    // The light mended by the companion gives its row's courage, which the companion's record then carries.
    [Fact]
    public async Task MendingTheLightGivesTheCompanionCourage()
    {
        var guest = NewGuest(Players.WithBrokenProps);
        await guest.Connect();
        var courage = Server.Use(world => world.Tables.Get<MainActionJson>(FixedRows.LightRepair).emotionvalue[0]);

        var reply = await guest.Do(MessageType.RepairTrafficLight);

        Assert.Equal([0, courage, 0], Assert.Single(reply.RefreshInfo.Mokkos).Emotions);
    }
}
