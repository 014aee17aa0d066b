/*
 * Plays a guest against the test server and checks what the pass and the collection seasons
 * report, pay and post as time passes. The constructor pins the clock to noon on 20 December 2026,
 * and the tests' dates and day counts are worked from there. A test sets up the player in NewGuest
 * or by wire requests, moves time with Server.MoveClock, then asks again. The order of requests
 * matters after a pass round ends: the first one that touches the pass brings in the new round and
 * posts what the old one still owed. Standing reduces both runs to two strings that can be
 * compared.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class BattlePassServerTests : ServerTest
{
    // The shipped rows of the first season and pass period, which the cases below name, run at this time.
    public BattlePassServerTests() => Clock.Now = new DateTimeOffset(2026, 12, 20, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// After two rounds the first four quests stand at their objects and the rest fall short, at 1
    /// of 7, 2 of 20, 2 of 10 and 0 of 2000. The next day empties the first four, while the fifth
    /// and sixth carry their progress on.
    /// </summary>
    [Fact]
    public async Task RoundsAdvanceQuestsAndOnlyTheirClaimMovesTheLevelUntilTheNextDayBeginsAfresh()
    {
        var guest = NewGuest(player =>
        {
            player.Raise(new RoundEnded(true, 70));
            player.Raise(new RoundEnded(true, 70));
        });

        // Four quests are finished by now, yet the level is still 0, because finishing a quest
        // pays no experience until it is claimed.
        var info = await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);
        Assert.Equal(0u, info.Level);
        Assert.Equal([1u, 1, 2, 60, 1, 2, 2, 0], info.Quests.Select(quest => quest.Progress));
        Assert.Equal([1u, 1, 2, 60, 7, 20, 10, 2000], info.Quests.Select(quest => quest.Object));

        // The request names no quest: one claim takes what is finished, and a second finds nothing
        // left and returns the same standing.
        var claimed = await guest.Ask<CompleteBattlePassQuestResponse>(MessageType.CompleteBattlePassQuest);
        Assert.Equal((1u, 80u), (claimed.Level, claimed.Exp));
        claimed = await guest.Ask<CompleteBattlePassQuestResponse>(MessageType.CompleteBattlePassQuest);
        Assert.Equal((1u, 80u), (claimed.Level, claimed.Exp));

        Server.MoveClock(TimeSpan.FromDays(1));
        info = await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);
        // No round is raised on the new day, yet the first quest is full again and the fifth goes
        // from 1 to 2: both move without play. The sixth stays at 2.
        Assert.Equal([true, false, false, false], info.Quests.Take(4).Select(quest => quest.Progress == quest.Object));
        Assert.DoesNotContain(info.Quests.Take(4), quest => quest.RewardsReceived);
        Assert.Equal((2u, 2u), (info.Quests[4].Progress, info.Quests[5].Progress));
        Assert.Equal([3u, 1u], info.Calendars.TakeLast(2).Select(day => day.Level));
    }

    // Past the end of the first period and season the second of each runs, begun afresh with its own rows.
    [Fact]
    public async Task TheClockRunsIntoTheSecondPeriodAndSeason()
    {
        var guest = NewGuest(player =>
        {
            player.Raise(new RoundEnded(true, 70));
            // Give appends an entry to the history and Join then counts it, so the entry just made
            // is the last one. The score of 10 checked below comes from this join.
            Collections.Give(player, player.World.Row<ItemJson>(190101), 1, CollectionSource.FromPick);
            Collections.Join(player, player.Collection().History[^1]);
        });
        await guest.CodeOf(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 });
        await guest.Ask<CompleteBattlePassQuestResponse>(MessageType.CompleteBattlePassQuest);

        Assert.Equal(("1 2027-01-12 1", "1 2026-12-31 10"), await Standing(guest));
        // 24 days lead to noon on 13 January 2027, past the season's end on 31 December and the
        // period's on 12 January, so one move turns both.
        Server.MoveClock(TimeSpan.FromDays(24));
        Assert.Equal(("2 2027-02-09 0", "2 2027-04-01 0"), await Standing(guest));

        var login = await guest.Ask<LoginResponse>(MessageType.LoginGame);
        var info = await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);
        // The paid track bought above must be gone from both replies; a single true in either
        // fails this.
        Assert.False(login.IsMvp || info.IsMvp);
        Assert.Equal([9u, 10, 11, 12, 13, 14, 15, 16], info.Quests.Select(quest => quest.QuestId));
        Assert.Equal([16u, 17], (await guest.Sections(RefreshType.RefreshItem)).Collections.Skip(1).Select(record => record.Type));
    }

    // What was reached and not taken in a round comes by post, once, when the next round begins; the paid track's share
    // only because it was held in that round.
    [Fact]
    public async Task RewardsLeftInARoundThatEndsComeByPost()
    {
        // Level 2 owes two lots of 300 of item 3, 30 of item 2, and one each of 101 and 1002 once
        // the paid track is held. Claiming level 1, index 0 takes one lot of 300, and the letter
        // must hold the other four rewards.
        var guest = NewGuest(player => player.Pass().Level = 2);
        await guest.CodeOf(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 });
        await guest.Ask<ItemRewards>(MessageType.ReceiveBattlePassReward, new ReceiveBattlePassRewardRequest { Level = 1, Index = 0 });

        Server.MoveClock(TimeSpan.FromDays(24));
        Assert.Equal(0u, (await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo)).Level);
        // Asked a second time so that a letter posted again would show as two and fail the Single
        // below.
        await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);

        var letter = Assert.Single((await guest.Sections(RefreshType.RefreshMail)).Mails, mail => mail.TitleID == 127104);
        Assert.Equal([(2u, 30ul), (101u, 1ul), (1002u, 1ul), (3u, 300ul)], letter.Rewards.Rewards.Select(reward => (reward.ID, reward.Count)));
        Assert.Equal(1003u, letter.NPCID);
    }

    // The first record after the turn lists the mail before the pass, whose writing posts the letter: the letter is in
    // that record all the same.
    [Fact]
    public async Task TheLetterOfARoundThatEndsComesInTheRecordThatBringsTheNextRound()
    {
        var guest = NewGuest(player => player.Pass().Level = 2);

        Server.MoveClock(TimeSpan.FromDays(24));
        var refresh = await guest.Sections(RefreshType.RefreshMail, RefreshType.RefreshBattlePass);

        Assert.Single(refresh.Mails, mail => mail.TitleID == 127104);
        Assert.Equal([RefreshType.RefreshMail, RefreshType.RefreshBattlePass], refresh.Type);
        Assert.Single((await guest.Sections(RefreshType.RefreshMail)).Mails, mail => mail.TitleID == 127104);
    }

    // Whoever is in the game when the season turns hears of the new one at once.
    [Fact]
    public async Task APlayerInTheGameHearsOfTheNewSeasonWhenItBegins()
    {
        var guest = NewGuest();
        await guest.Ask<LoginResponse>(MessageType.LoginGame);
        // A second login must not book a second turn of the season; the count of errands at the
        // end checks it.
        await guest.Ask<LoginResponse>(MessageType.LoginGame);
        await guest.Connect();

        // One second past midnight on 31 December, the moment the first season ends.
        Server.MoveClock(new DateTimeOffset(2026, 12, 31, 0, 0, 1, TimeSpan.Zero) - Clock.Now);
        var push = await guest.ReceivePush();
        Assert.Equal((2u, 0u), (push.CollectionSeasonId, push.CollectionScore));
        Assert.Equal([16u, 17], push.Collections.Skip(1).Select(record => record.Type));
        // One errand still stands after the push, ready for the turn after this one.
        Assert.Equal(1, Server.Read(guest.PlayerId, player => player.World.Errands.Count(player.Id, nameof(SeasonTurned))));
    }

    // A season or period that begins before the running round of the one before would end cuts that round short.
    [Fact]
    public async Task ARoundEndsWhereTheNextRowBegins()
    {
        // The rows hold times as float, which at this size moves in steps of 128 seconds. A day is
        // 675 such steps, so a midnight is held exactly, while most other times would be rounded.
        const float early = 1798156800; // 25 December 2026
        // Counted from 1 January 2026 in runs of 91 days, the fourth run would last from 1 October
        // to 31 December; the second row cuts it at 25 December.
        UseRows(new SeasonJson { id = 1, starttime = 1767225600, days = 91 }, new SeasonJson { id = 2, starttime = early, days = 91 });
        // The first period would run from 15 December to 12 January, and is cut at the same day.
        UseRows(new BattlepassperiodJson { id = 1, timestart = 1797292800, timeend = 1799712000 }, new BattlepassperiodJson { id = 2, timestart = early });
        var guest = NewGuest();

        Assert.Equal(("1 2026-12-25 0", "1 2026-12-25 0"), await Standing(guest));
    }

    /// <summary>The pass period, its end and the level; the season, its end and the score.</summary>
    private static async Task<(string Pass, string Season)> Standing(WireClient guest)
    {
        // The pass is read from the login reply and the season from the item section, so each call
        // makes two requests.
        var login = await guest.Ask<LoginResponse>(MessageType.LoginGame);
        var items = await guest.Sections(RefreshType.RefreshItem);
        static string Day(Google.Protobuf.WellKnownTypes.Timestamp time) =>
            time.ToDateTime().ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        return ($"{login.PeriodId} {Day(login.BattlepassEndTime)} {login.Level}",
            $"{items.CollectionSeasonId} {Day(items.CollectionSeasonEndTime)} {items.CollectionScore}");
    }

    [Fact]
    public async Task EveryInfoReplyCarriesThePassSectionWithTheSameQuests()
    {
        var guest = NewGuest(player => player.Raise(new RoundEnded(true, 70)));
        // The reply under test is the second one: the section must come with a repeated request
        // too.
        await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);

        var reply = await guest.Do(MessageType.GetBattlePassInfo);

        // The empty list stands in for a missing section, so that its absence fails the assertion
        // instead of throwing.
        Assert.Contains(RefreshType.RefreshBattlePass, reply.RefreshInfo?.Type ?? []);
        var info = GetBattlePassInfoResponse.Parser.ParseFrom(reply.Data);
        Assert.Equal(info.Quests, reply.RefreshInfo!.Quests);
        Assert.True(reply.RefreshInfo.BattlepassQuestHint);
    }

    [Fact]
    public async Task AClaimPaysWhatIsDueOnTheTracksHeldAndOnlyOnce()
    {
        // The level is set directly, without quests, so that only the claims decide what is paid.
        var guest = NewGuest(player => player.Pass().Level = 2);
        async Task<IEnumerable<(uint, ulong)>> ClaimAll() =>
            (await guest.Ask<ItemRewards>(MessageType.ReceiveBattlePassReward, new ReceiveBattlePassRewardRequest { ReceiveAll = true }))
            .Rewards.Select(reward => (reward.ID, reward.Count));

        Assert.Equal([(3u, 300ul), (101u, 1ul)], await ClaimAll());
        Assert.Empty(await ClaimAll());
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 }));
        // Buying late pays for the levels already reached: the paid rewards of levels 1 and 2 fall
        // due at once, without the free ones taken before.
        Assert.Equal([(2u, 30ul), (1002u, 1ul), (3u, 300ul)], await ClaimAll());

        var unreached = new ReceiveBattlePassRewardRequest { Level = 3, Index = 0 };
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveBattlePassReward, unreached));
        ServerLog.TakeErrors();

        var login = await guest.Ask<LoginResponse>(MessageType.LoginGame);
        // All is true of an empty list, so the false for level 3 also shows that an unreached
        // level still lists its rewards.
        Assert.Equal([true, true, false], login.MvpRewardsReceived.Take(3).Select(level => level.RewardsReceived.All(taken => taken)));
        Assert.True(login.IsMvp);
    }

    // A period's rounds repeat: the paid track bought in one round is not held in the next, and can be bought again.
    [Fact]
    public async Task ThePaidTrackLastsItsRoundOnly()
    {
        var guest = NewGuest();
        var buy = new BuyShopItemRequest { Count = 1 };
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyShopItem, buy));
        Assert.True((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);

        // Moves to one hour into the next round, whatever the length of the running one.
        Server.MoveClock(Server.Use(world => BattlePass.CurrentPeriod(world).End - world.Now) + TimeSpan.FromHours(1));
        Assert.False((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);
        Assert.False((await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo)).IsMvp);
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyShopItem, buy));
        Assert.True((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);
    }

    [Fact]
    public void TheLastLevelKeepsNoExperienceAndGivesThePeriodsSpecialRewardOnThePaidTrack()
    {
        var guest = NewGuest();
        var (level, exp, special) = Server.Read(guest.PlayerId, player =>
        {
            var pass = player.Pass();
            // Far more experience than the levels need: the level stops at 20 and the remainder is
            // dropped, not kept as progress.
            PassRewards.AddExp(player.World, pass, 100_000);
            var top = player.World.Row<BattlepassJson>(pass.Level);
            return (pass.Level, pass.Exp, PassRewards.Of(player.World, top, mvp: true));
        });

        Assert.Equal((20u, 0u), (level, exp));
        Assert.Equal([(9150, 1)], special);
    }
}
