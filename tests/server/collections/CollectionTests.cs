/*
 * Follows a collection item from its arrival to the rewards it earns, and the seasons from one to
 * the next. An item first waits in the history as new; RemoveCollectionHint joins it to its
 * collection, which raises counts and score, and levels reached that way can be claimed by type
 * and level. Tests that need joined items at once use Collect, which does both steps on the player
 * directly. When a season ends, unclaimed rewards go out by post and the score starts from zero.
 * The clock is pinned to 20 December 2026, within the first season, and tests move on from there.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class CollectionTests : ServerTest
{
    // The shipped rows of the first season and pass period, which the cases below name, run at this time.
    public CollectionTests() => Clock.Now = new DateTimeOffset(2026, 12, 20, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// RandomPack draws its item itself, ChoicePack needs one named in the request, and OldPack
    /// does not open in the running season.
    /// </summary>
    private const uint Garden = 12, RandomPack = 301, ChoicePack = 303, OldPack = 302;
    /// <summary>
    /// Ids run on in sequence within a collection, so a test can count up from Sunflower or
    /// Starfish to name its neighbours. OldAcorn is no choice in the running season.
    /// </summary>
    private const uint Sunflower = 190101, Ladybug = 190102, Starfish = 190110, Moon = 190128, OldAcorn = 190001;

    /// <summary>
    /// Type 0 claims a level of the score, type 1 a level of the season's total, and a higher type
    /// such as Garden a level of that collection. Levels count from 1.
    /// </summary>
    private static ReceiveCollectionRewardsRequest Claim(uint type, uint level) => new() { Type = type, Level = level };

    /// <summary>
    /// Until the hint is removed the item counts towards no collection. Removing it joins the item,
    /// and doing so again must not count it twice.
    /// </summary>
    [Fact]
    public async Task AReceivedItemWaitsAsNewAndJoinsTheCollectionOnceWhenSeen()
    {
        var guest = NewGuest(player => player.Grant(Sunflower, 1));
        var before = await guest.Sections(RefreshType.RefreshItem);
        var entry = Assert.Single(before.CollectionHistory);
        Assert.True(entry.IsNew);
        Assert.All(before.Collections, record => Assert.Empty(record.Collections));

        var seen = (await guest.Do(MessageType.RemoveCollectionHint, new RemoveCollectionHintRequest { HistoryId = entry.HistoryId })).RefreshInfo;
        // The same entry again, then a request that names no entry: both leave the count at 1 and
        // the score at 10. An id that the history does not hold, such as 99, is refused instead.
        await guest.Do(MessageType.RemoveCollectionHint, new RemoveCollectionHintRequest { HistoryId = entry.HistoryId });
        await guest.Do(MessageType.RemoveCollectionHint, new RemoveCollectionHintRequest());

        Assert.False(Assert.Single(seen.CollectionHistory).IsNew);
        var garden = Assert.Single(seen.Collections, record => record.Type == Garden);
        Assert.Equal([new Collection { ItemID = Sunflower, Count = 1 }], garden.Collections);
        Assert.Equal(10u, seen.CollectionScore);
        Assert.Equal(1u, Server.Read(guest.PlayerId, player => player.Collection().Counts[Sunflower]));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.RemoveCollectionHint, new RemoveCollectionHintRequest { HistoryId = 99 }));
    }

    /// <summary>
    /// A list of flags is as long as the number of levels reached, so its length tells as much as
    /// its values: one false means one level reached and not yet claimed, and an empty list means
    /// none reached.
    /// </summary>
    [Fact]
    public async Task TheSectionHasATypeZeroRecordAndFlagsOnlyForLevelsReached()
    {
        var guest = NewGuest(player => Collect(player, Sunflower, Ladybug, 190103, 190104));

        var refresh = await guest.Sections(RefreshType.RefreshItem);

        Assert.Equal([0u, 12, 13, 14, 15], refresh.Collections.Select(record => record.Type));
        Assert.Equal([false], Assert.Single(refresh.Collections, record => record.Type == Garden).RewardsReceived);
        // The record of type 0 stands for the season's total, and four items do not reach its
        // first level.
        Assert.Empty(refresh.Collections[0].RewardsReceived);
        Assert.Equal([false], refresh.CollectionScoreRewardsReceived);
        Assert.Equal(60u, refresh.CollectionScore);
    }

    [Fact]
    public async Task AClaimGrantsExactlyTheTablesRewardOnceAndOnlyWhenReached()
    {
        // Three items of the garden are enough for its first level but not for its second.
        var guest = NewGuest(player => Collect(player, Sunflower, Ladybug, 190103));

        var reply = await guest.Do(MessageType.ReceiveCollectionRewards, Claim(Garden, 1));

        Assert.Equal([new ItemReward { ID = ItemIds.Gold, Count = 300 }], ItemRewards.Parser.ParseFrom(reply.Data).Rewards);
        Assert.Equal([true], Assert.Single(reply.RefreshInfo.Collections, record => record.Type == Garden).RewardsReceived);

        // Claimed again, as after a lost answer: nothing new, and the holdings that the lost answer carried.
        var again = await guest.Do(MessageType.ReceiveCollectionRewards, Claim(Garden, 1));
        Assert.Empty(ItemRewards.Parser.ParseFrom(again.Data).Rewards);
        Assert.Equal([true], Assert.Single(again.RefreshInfo.Collections, record => record.Type == Garden).RewardsReceived);
        Assert.Equal(300u, again.RefreshInfo.GoldCount);
        // None of these can be claimed: levels 2 and 4 of the garden and the season's total are
        // not reached with three items, and there is no level 0. The gold is counted afterwards to
        // show that no refusal paid anything.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveCollectionRewards, Claim(Garden, 2)));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveCollectionRewards, Claim(Garden, 4)));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveCollectionRewards, Claim(1, 1)));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveCollectionRewards, Claim(Garden, 0)));
        Assert.Equal(300u, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
    }

    /// <summary>
    /// Claim types and records do not match by number. A claim of type 0 sets the flags in
    /// CollectionScoreRewardsReceived, while a claim of type 1 sets those of the record whose type
    /// is 0.
    /// </summary>
    [Fact]
    public async Task TheScoreAndTheSeasonTotalAreClaimedByTheirOwnTypes()
    {
        var garden = Enumerable.Range(0, 9).Select(index => Sunflower + (uint)index);
        var sea = Enumerable.Range(0, 9).Select(index => Starfish + (uint)index);
        // Nine of the garden, nine of the sea and two more make twenty different items, enough for
        // the total's first level and for three levels of the score.
        var guest = NewGuest(player => Collect(player, [.. garden, .. sea, Moon, Moon + 1]));

        var score = await guest.Do(MessageType.ReceiveCollectionRewards, Claim(0, 1));
        var total = await guest.Do(MessageType.ReceiveCollectionRewards, Claim(1, 1));

        Assert.Equal([new ItemReward { ID = ItemIds.Gold, Count = 500 }], ItemRewards.Parser.ParseFrom(score.Data).Rewards);
        Assert.Equal([new ItemReward { ID = 1008, Count = 1 }], ItemRewards.Parser.ParseFrom(total.Data).Rewards);
        Assert.Equal([true], total.RefreshInfo.Collections[0].RewardsReceived);
        Assert.Equal([true, false, false], total.RefreshInfo.CollectionScoreRewardsReceived);
    }

    // The next season starts from nothing; what the last one owed and was not claimed comes by post, once.
    [Fact]
    public async Task RewardsReachedAndNotClaimedInASeasonThatEndsComeByPost()
    {
        var guest = NewGuest(player =>
        {
            Collect(player, Sunflower, Ladybug, 190103);
            // Set after Collect, because each join adds to the score. At 160 the second score
            // level is reached too; with the garden's and the score's first levels claimed below,
            // it is the one reward left for the letter.
            player.Collection().Score = 160;
        });
        await guest.Do(MessageType.ReceiveCollectionRewards, Claim(Garden, 1));
        await guest.Do(MessageType.ReceiveCollectionRewards, Claim(0, 1));

        // Twelve days lead to 1 January, one day past the season's end.
        Server.MoveClock(TimeSpan.FromDays(12));
        var season = await guest.Sections(RefreshType.RefreshItem);
        Assert.Equal((2u, 0u), (season.CollectionSeasonId, season.CollectionScore));
        Assert.DoesNotContain(true, season.CollectionScoreRewardsReceived);

        var mails = (await guest.Sections(RefreshType.RefreshMail)).Mails;
        var letter = Assert.Single(mails, mail => mail.TitleID == 127106);
        Assert.Equal([new ItemReward { ID = 301, Count = 1 }], letter.Rewards.Rewards);
    }

    /// <summary>
    /// The refused requests come between the two good ones, so the counts and the history at the
    /// end show that a refusal spends no pack and adds no entry.
    /// </summary>
    [Fact]
    public async Task APackIsSpentAndGivesAnItemOfTheSeasonAsNew()
    {
        var guest = NewGuest(player =>
        {
            player.Grant(RandomPack, 1);
            player.Grant(ChoicePack, 1);
            player.Grant(OldPack, 1);
        });

        var drawn = ItemRewards.Parser.ParseFrom((await guest.Do(MessageType.ChoosePack, new ChoosePackRequest { PackID = RandomPack })).Data);
        // Refused in turn: an item this pack does not offer, no item named at all, and a pack that
        // the running season does not open.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ChoosePack, new ChoosePackRequest { PackID = ChoicePack, ItemID = Starfish }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ChoosePack, new ChoosePackRequest { PackID = ChoicePack }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ChoosePack, new ChoosePackRequest { PackID = OldPack, ItemID = OldAcorn }));
        var chosen = ItemRewards.Parser.ParseFrom(
            (await guest.Do(MessageType.ChoosePack, new ChoosePackRequest { PackID = ChoicePack, ItemID = Moon })).Data);
        // The only random pack is already spent, so the answer is that of a missing item and not
        // of a faulty request.
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.ChoosePack, new ChoosePackRequest { PackID = RandomPack }));

        Assert.Equal([new ItemReward { ID = Moon, Count = 1 }], chosen.Rewards);
        var history = Server.Read(guest.PlayerId, player => player.Collection().History);
        Assert.Equal([drawn.Rewards[0].ID, Moon], history.Select(entry => entry.ItemID));
        Assert.All(history, entry => Assert.True(entry.IsNew && entry.Source == CollectionSource.FromPack));
        // The drawn item is not known beforehand, so its row is checked instead: value5 must be 1,
        // the running season.
        Assert.Equal(1, Server.Read(guest.PlayerId, player => player.World.Tables.Get<ItemJson>(drawn.Rewards[0].ID).value5));
        Assert.Equal((0u, 0u, 1u), Server.Read(guest.PlayerId, player => (player.Count(RandomPack), player.Count(ChoicePack), player.Count(OldPack))));
    }

    [Fact]
    public async Task OnlyFriendsWhoHoldTheItemAreNamed()
    {
        // The same item three times gives a count of 3, the number the answer must carry.
        var friend = NewGuest(player => Collect(player, Ladybug, Ladybug, Ladybug));
        // Holds the item too but is no friend of the guest, so it must be absent from the answer.
        NewGuest(player => Collect(player, Ladybug, Ladybug));
        var guest = NewGuest();
        Server.Arrange(guest.PlayerId, player => Friendships.Befriend(player, player.World.GetPlayer(friend.PlayerId)));

        var holders = await guest.Ask<GetUserCollectionsResponse>(MessageType.GetUserCollections, new GetUserCollectionsRequest { ItemId = Ladybug });

        Assert.Equal([new UserCollection { UserId = friend.PlayerId, Count = 3, ItemId = Ladybug }], holders.Collections);
        // Gold is an item but belongs to no collection, so asking who holds it is refused.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.GetUserCollections, new GetUserCollectionsRequest { ItemId = ItemIds.Gold }));
    }

    // Winter gives way to spring as a new season, which starts from nothing, while what winter reached and did not claim
    // comes by post, once; the player in the game hears of it when it begins. A year on, winter comes round again: a new
    // run, whose score starts from nothing, while the rewards that its items held reached then stay taken.
    [Fact]
    public async Task ASeasonGivesWayToTheNextAndComesRoundAgainAYearOn()
    {
        // Moved before the guest is made, so that the items are collected in the second season, to
        // which they belong.
        Server.MoveClock(new DateTimeOffset(2027, 3, 20, 12, 0, 0, TimeSpan.Zero) - Clock.Now);
        var guest = NewGuest(player => Collect(player, 190134, 190135, 190136, 190137, 190138, 190139));
        var before = await guest.Sections(RefreshType.RefreshItem);
        Assert.Equal((2u, 130u), (before.CollectionSeasonId, before.CollectionScore));
        await guest.Ask<LoginResponse>(MessageType.LoginGame);
        // The second login must not lead to a second letter or disturb the push; the connection
        // comes after it so that the push has somewhere to go.
        await guest.Ask<LoginResponse>(MessageType.LoginGame);
        await guest.Connect();

        // The server's time is read from the world here: it has been moved before, and Clock.Now
        // still gives the pinned time.
        Server.MoveClock(new DateTimeOffset(2027, 4, 1, 0, 0, 1, TimeSpan.Zero) - Server.Use(world => world.Now));
        var push = await guest.ReceivePush();
        Assert.Equal((3u, 0u), (push.CollectionSeasonId, push.CollectionScore));
        Assert.Equal(new DateTime(2027, 7, 1, 0, 0, 0, DateTimeKind.Utc), push.CollectionSeasonEndTime.ToDateTime());
        // A score of nothing reaches no level, so the list is empty rather than filled with false.
        Assert.Empty(push.CollectionScoreRewardsReceived);
        Assert.Equal([0u, 18, 19], push.Collections.Select(record => record.Type));

        var spring = await guest.Sections(RefreshType.RefreshItem, RefreshType.RefreshMail);
        var letter = Assert.Single(spring.Mails, mail => mail.TitleID == 127106);
        Assert.Equal([(3u, 800ul), (301u, 1ul), (304u, 1ul)], letter.Rewards.Rewards.Select(reward => (reward.ID, reward.Count)));

        Server.MoveClock(new DateTimeOffset(2027, 12, 31, 0, 0, 1, TimeSpan.Zero) - Server.Use(world => world.Now));
        var winter = await guest.Sections(RefreshType.RefreshItem, RefreshType.RefreshMail);
        Assert.Equal((2u, 0u), (winter.CollectionSeasonId, winter.CollectionScore));
        Assert.Equal(new DateTime(2028, 4, 1, 0, 0, 0, DateTimeKind.Utc), winter.CollectionSeasonEndTime.ToDateTime());
        // The items stay joined over the year, so the three levels count as reached again, but the
        // letter has already paid them: they show as taken, and a claim succeeds with no rewards.
        Assert.Equal([true, true, true], winter.Collections.Single(record => record.Type == 16).RewardsReceived);
        Assert.Empty((await guest.Ask<ItemRewards>(MessageType.ReceiveCollectionRewards, Claim(16, 1))).Rewards);
        // Still the one letter of the first turn: the seasons between, in which the guest
        // collected nothing, posted none.
        Assert.Single((await guest.Sections(RefreshType.RefreshMail)).Mails, mail => mail.TitleID == 127106);
    }

    // Walked a day at a time through two years, a leap one among them, the seasons follow one another by the calendar,
    // each ending where the next begins, and each comes round again on the same date a year later.
    [Fact]
    public async Task TheSeasonsFollowOneAnotherRoundTheYear()
    {
        // Two days before the first season ends, at noon, so that each daily reading falls well
        // inside its day.
        Server.MoveClock(new DateTimeOffset(2026, 12, 29, 12, 0, 0, TimeSpan.Zero) - Clock.Now);
        var guest = NewGuest();
        var turns = new List<(uint Season, DateTime Day, DateTime End)>();
        // Makes 734 readings. The last falls 733 days after 29 December 2026, on 31 December 2028,
        // the day of the last turn expected below; one day fewer would miss it.
        for (var day = 0; day < 2 * 366 + 2; day++)
        {
            var refresh = await guest.Sections(RefreshType.RefreshItem);
            var today = Server.Use(world => world.Now).UtcDateTime.Date;
            // Only a change of season is noted, with the day it was first seen. On the other days
            // the end must stay as first reported, so an end that drifts within a season fails at
            // once.
            if (turns.Count == 0 || turns[^1].Season != refresh.CollectionSeasonId)
            {
                turns.Add((refresh.CollectionSeasonId, today, refresh.CollectionSeasonEndTime.ToDateTime()));
            }
            else Assert.Equal(turns[^1].End, refresh.CollectionSeasonEndTime.ToDateTime());

            Server.MoveClock(TimeSpan.FromDays(1));
        }

        static DateTime On(int year, int month, int day) => new(year, month, day, 0, 0, 0, DateTimeKind.Utc);
        // The first entry begins where the walk does, not where its season did. From the second
        // on, each day equals the end of the entry before, which leaves neither gap nor overlap,
        // and 29 February 2028 shifts no date.
        Assert.Equal(
            [
                (1u, On(2026, 12, 29), On(2026, 12, 31)),
                (2u, On(2026, 12, 31), On(2027, 4, 1)), (3u, On(2027, 4, 1), On(2027, 7, 1)),
                (4u, On(2027, 7, 1), On(2027, 10, 1)), (5u, On(2027, 10, 1), On(2027, 12, 31)),
                (2u, On(2027, 12, 31), On(2028, 4, 1)), (3u, On(2028, 4, 1), On(2028, 7, 1)),
                (4u, On(2028, 7, 1), On(2028, 10, 1)), (5u, On(2028, 10, 1), On(2028, 12, 31)),
                (2u, On(2028, 12, 31), On(2029, 4, 1)),
            ],
            turns);
    }

    /// <summary>
    /// Puts items into the player's collections without the wire: each is given as a new history
    /// entry, then joined as if its hint had been removed. An id listed twice counts twice.
    /// </summary>
    private static void Collect(Player player, params uint[] items)
    {
        foreach (var id in items) Collections.Give(player, player.World.Tables.Get<ItemJson>(id), 1, CollectionSource.FromEvent);
        // Joins the whole history, entries from before the call included. ToList walks a copy, so
        // a change to the history during a join cannot break the loop.
        foreach (var entry in player.Collection().History.ToList()) Collections.Join(player, entry);
    }
}
