/*
 * Plays stories, replies and shares through the wire and checks what the player's sections hold
 * afterwards. GiveTrip puts a story straight into a player's moments, the test reads it back from
 * the moment section to learn its id, and ReadToTheEnd or single EventNext requests page through
 * it. Finishing a story may bring a reward, a letter, a neighbour's story or the next chapter, and
 * these are found by reading the sections again. The server runs in the language set by Configure,
 * which the expected texts depend on.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class StoryServerTests : ServerTest
{
    [Fact]
    public async Task ReadingAStoryToItsEndKeepsAPageGivesTheRewardAndBringsANeighboursStory()
    {
        var guest = NewGuest(Players.Regular + (player => GiveTrip(player, 118110)));
        var trip = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single();
        var gold = Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold));
        var next = new EventNextRequest { MokkoID = trip.MokkoID, MomentID = trip.MomentsId };

        // Story 118110 has two pages: the first request moves one page on, and the second ends the
        // story with next id 0.
        Assert.Equal(trip.CurrentStoryID + 1, (await guest.Ask<EventNextResponse>(MessageType.EventNext, next)).NextStoryID);
        var last = await guest.Ask<EventNextResponse>(MessageType.EventNext, next);

        // Asked again, as after a lost answer, it is the end once more, with nothing given twice.
        var again = await guest.Ask<EventNextResponse>(MessageType.EventNext, next);
        Assert.Equal((0u, 0, null), (again.NextStoryID, again.NewScrapbookId.Count, again.Rewards));

        Assert.Equal(0u, last.NextStoryID);
        Assert.Equal([1u], last.NewScrapbookId);
        Assert.Equal((ItemIds.Gold, 30ul), (last.Rewards.Rewards[0].ID, last.Rewards.Rewards[0].Count));
        // Measured against the gold held before reading and after the repeated request, so a
        // reward given twice would show as 60.
        Assert.Equal(gold + 30ul, (ulong)Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
        // The var pattern matches whatever it is given, so it only names the companion inside the
        // lambda, and the default branch is not reached.
        var (luck, change, stories) = Server.Read(guest.PlayerId, player =>
            player.Get<CompanionState>().Mokkos.Single(mokko => mokko.MokkoID == trip.MokkoID) is var companion
                ? (companion.LuckyValue, companion.LastLuckyChange[0], companion.EventCount) : default);
        // The story counts once among those lived with the companion, however often its end is asked for.
        Assert.Equal((20u, 20u, trip.MomentsId, 1u), (luck, change.Value, change.MomentId, stories));
        var moments = (await guest.Sections(RefreshType.RefreshMoment)).Events;
        // A moment with an NPCID is a neighbour's, while the trip has 0 there.
        var neighbour = moments.Single(moment => moment.NPCID != 0);
        Assert.Equal(StorySeeds.InOrder(Server.Use(world => world.Tables)).First().id, neighbour.EventID);
        // An opening chapter starts its series, so both times are the same. Later chapters keep
        // the series' start but have a creation time of their own.
        Assert.Equal(neighbour.CreateTime, neighbour.CatenaStartTime);
        Assert.Equal("我可以幫忙計算星星的位置。", Assert.Single(neighbour.Replys).Text);
        Assert.NotEqual(moments[0].Time, moments[1].Time);
    }

    [Fact]
    public async Task FinishingAChapterBringsTheNextInTheSameSeriesOnce()
    {
        var guest = NewGuest(Players.Regular + (player => GiveTrip(player, 118110)));
        var trip = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single();
        await ReadToTheEnd(guest, trip);
        var opening = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single(moment => moment.NPCID != 0);

        await ReadToTheEnd(guest, opening);

        // Chapters of one series share their CatenaStartTime, which picks them out from the trip
        // that brought the opening.
        var series = (await guest.Sections(RefreshType.RefreshMoment)).Events.Where(moment => moment.CatenaStartTime == opening.CatenaStartTime).ToList();
        // The next chapter's id is 10 above the opening's. Comparing the whole list also proves
        // that neither chapter came twice.
        Assert.Equal([opening.EventID, opening.EventID + 10], series.Select(moment => moment.EventID).Order());
        var chapter = series.Single(moment => moment.MomentsId != opening.MomentsId);
        Assert.Equal((opening.NPCID, false), (chapter.NPCID, chapter.UserChecked));
        Assert.NotEqual(chapter.CreateTime, chapter.CatenaStartTime);
    }

    // A story joins the history with the answer that ends it, and stays there when it comes again unread.
    [Fact]
    public async Task AStoryReadToItsEndJoinsTheHistoryOfFinishedStories()
    {
        var guest = NewGuest(Players.Regular + (player => GiveTrip(player, 118110)));
        var trip = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single();
        var next = new EventNextRequest { MokkoID = trip.MokkoID, MomentID = trip.MomentsId };
        var first = await guest.Do(MessageType.EventNext, next);
        // The first answer only turns a page, so it must not carry the level section that holds
        // the history.
        Assert.DoesNotContain(RefreshType.RefreshUserLevel, first.RefreshInfo.Type);
        Assert.Empty((await guest.Sections(RefreshType.RefreshUserLevel)).HistoryEventsId);

        var last = await guest.Do(MessageType.EventNext, next);
        Assert.Contains(RefreshType.RefreshUserLevel, last.RefreshInfo.Type);
        Assert.Equal([118110u], last.RefreshInfo.HistoryEventsId);

        // The same story is now held a second time with its pages unread, yet the history must
        // list its id just once.
        Server.Arrange(guest.PlayerId, player => GiveTrip(player, 118110));
        Assert.Equal([118110u], (await guest.Sections(RefreshType.RefreshUserLevel)).HistoryEventsId);
    }

    // Trips come from the main scene as in play. A trip's return has left its companion in the trip's mood, and reading
    // it to its end changes that only by a chapter's own change; a story that writes a letter leaves one signed by the companion, counting
    // their stories.
    [Fact]
    public async Task ReadingTripsToTheirEndKeepsTheirMoodAndSomeEndWithALetter()
    {
        var guest = NewGuest(Players.Regular);
        await guest.Connect();
        var tables = Server.Use(world => world.Tables);
        var read = 0u;
        List<Mail> letters = [];
        while (letters.Count == 0)
        {
            // Checked at the start of each round: the test fails once more than 60 stories have
            // been read without a letter.
            Assert.InRange(read, 0u, 60u);
            Server.MoveClock(TimeSpan.FromHours(1));
            await guest.Send(MessageType.GenMainSceneMoment);
            // Keeps the companion's own stories that still have a page open, leaving out
            // neighbours' moments. The list is fixed before reading begins, and stories that
            // arrive meanwhile wait for the next round.
            foreach (var moment in (await guest.Sections(RefreshType.RefreshMoment)).Events.Where(held => held.MokkoID != 0 && held.CurrentStoryID != 0).ToList())
            {
                // Read anew for each story, because one finished earlier in the same round may
                // already have moved the mood.
                var mood = (await guest.Sections(RefreshType.RefreshWexo)).Mokkos.Single().Emotions.ToArray();
                await ReadToTheEnd(guest, moment);
                read++;
                var change = tables.Get<EventJson>(moment.EventID).emotionchange;
                // ElementAtOrDefault gives 0 for mood lines the row does not list, so a story with
                // no change must leave the mood as it was.
                Assert.Equal(mood.Select((value, line) => value + change.ElementAtOrDefault(line)), (await guest.Sections(RefreshType.RefreshWexo)).Mokkos.Single().Emotions);
                // Letters with NPCID 0 are the companion's; mail from neighbours is left out.
                letters = [.. (await guest.Sections(RefreshType.RefreshMail)).Mails.Where(mail => mail.NPCID == 0)];
                if (letters.Count > 0)
                {
                    Assert.Equal((uint)tables.Get<EventJson>(moment.EventID).mail[1], letters.Single().ContentID);
                    // Reading has to stop at the story that wrote the letter, since the count in
                    // the letter is compared with read below. One more story would put them out of
                    // step.
                    break;
                }
            }
        }

        var now = (await guest.Sections(RefreshType.RefreshWexo)).Mokkos.Single();
        var letter = letters.Single();
        // The letter's only parameter is the number of stories read so far as plain digits: if the
        // third story wrote it, the text is "3".
        Assert.Equal((now.Nickname, read.ToString(System.Globalization.CultureInfo.InvariantCulture)), (letter.MokkoName, letter.Params.Single()));
        Assert.Equal(now.Modules, letter.Modules);
        Assert.NotEqual(0u, letter.TitleID);
    }

    // A chapter of a companion's series moves its mood by its row's change once read to its end, no further than the ends
    // of the mood bar, and the moment keeps the change made, for the luck history's face.
    [Theory]
    [InlineData(118240, 0, 45)]
    [InlineData(118240, 70, 100)]
    [InlineData(118230, -80, -100)]
    public async Task AChapterReadToItsEndMovesItsCompanionsMoodByItsChangeWithinTheBar(int chapter, int was, int now)
    {
        // Setups joined with + run in order, so the companion is there before the trip is given
        // and its first mood line is set.
        var guest = NewGuest(Players.Regular + (player => GiveTrip(player, chapter))
            + (player => player.Get<CompanionState>().Mokkos[0].Emotions[0] = was));

        await ReadToTheEnd(guest, (await guest.Sections(RefreshType.RefreshMoment)).Events.Single());

        Assert.Equal([now, 0, 0], (await guest.Sections(RefreshType.RefreshWexo)).Mokkos.Single().Emotions);
        // The moment keeps the movement made, not the row's change. Story 118240 adds 45: from 70
        // that would be 115, the bar stops at 100, and 30 is kept. From -80 down to -100, -20 is
        // kept.
        Assert.Equal([now - was, 0, 0], (await guest.Sections(RefreshType.RefreshMoment)).Events.Single(held => held.EventID == chapter).Emotion);
    }

    /// <summary>
    /// Sends EventNext until the next page id is 0. The request is the loop's condition, so at
    /// least one is sent, and a story already at its end stops after that one.
    /// </summary>
    private static async Task ReadToTheEnd(WireClient guest, EventInfo moment)
    {
        var next = new EventNextRequest { MokkoID = moment.MokkoID, MomentID = moment.MomentsId };
        while ((await guest.Ask<EventNextResponse>(MessageType.EventNext, next)).NextStoryID != 0) { }
    }

    /// <summary>
    /// Adds the story to the player's moments at its first page, dated now, without going through
    /// the main scene. It uses the first companion, so it must run after a setup that provides one.
    /// No MomentsId is set here, which is why tests read the moment back from the section.
    /// </summary>
    private static void GiveTrip(Player player, int storyId)
    {
        var story = player.World.Tables.Get<EventJson>(storyId);
        var companion = player.Get<CompanionState>().Mokkos[0];
        player.Get<MomentsState>().Add(new EventInfo
        {
            MokkoID = companion.MokkoID,
            EventID = (uint)story.id,
            Time = player.World.Now.ToStamp(),
            CreateTime = player.World.Now.ToStamp(),
            CurrentStoryID = (uint)story.story,
        });
    }

    [Fact]
    public async Task AReplyIsAnsweredLaterInItsOwnLanguageUnderIt()
    {
        var guest = NewGuest(Players.Regular + (player => GiveTrip(player, 118110)));
        var trip = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single();
        // The trip is read to its end only to bring the neighbour's moment that the reply goes
        // under.
        await ReadToTheEnd(guest, trip);
        var moment = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single(held => held.NPCID != 0);

        var reply = new ReplyMomentsRequest { MomentID = moment.MomentsId, ReplyID = 1, Text = "  Lovely story!  " };
        var written = (await guest.Do(MessageType.ReplyMoments, reply)).RefreshInfo.Events.Single(held => held.MomentsId == moment.MomentsId);
        var mine = written.Replys[^1];
        // The text is trimmed and hung under reply 1, the one it answers. NPCID and MokkoID both
        // stay 0, which marks the line as the player's own.
        Assert.Equal(("Lovely story!", 1u, 0u, 0u), (mine.Text, mine.ParentID, mine.NPCID, mine.MokkoID));

        // The answer is an errand that falls due after AnswerDelay, so the clock must move first
        // and the due errands run after it.
        Server.MoveClock(StoryReplies.AnswerDelay);
        Server.RunDueErrands();
        var answer = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single(held => held.MomentsId == moment.MomentsId).Replys[^1];
        Assert.Equal((moment.NPCID, mine.ReplyID, true), (answer.NPCID, answer.ParentID, answer.HasHint));
        // Only printable ASCII and the curly apostrophe are allowed, so an English reply must get
        // an English answer although the server's language is tw.
        Assert.Matches("^[\\x20-\\x7E’]+$", answer.Text);
    }

    [Fact]
    public async Task ThreadsAreCheckedAndClearedOnlyForTheirOwnPlayer()
    {
        var guest = NewGuest(Players.Regular + (player => GiveTrip(player, 118110)));
        var stranger = NewGuest(Players.Regular);
        var moment = (await guest.Sections(RefreshType.RefreshMoment)).Events[0];
        await guest.Do(MessageType.ReplyMoments, new ReplyMomentsRequest { MomentID = moment.MomentsId, Text = "hi" });
        // Gives an answer the time to arrive before the hint is cleared, so that clearing has
        // something to act on.
        Server.MoveClock(StoryReplies.AnswerDelay);
        Server.RunDueErrands();

        await guest.Do(MessageType.MomentCheck, new MomentCheckRequest { MomentID = moment.MomentsId });
        await guest.Do(MessageType.RemoveMomentReplyHint, new RemoveMomentReplyHintRequest { MomentID = moment.MomentsId });
        // Nothing is left of this text once its spaces and line break are trimmed, so it must be
        // refused.
        var blank = new ReplyMomentsRequest { MomentID = moment.MomentsId, Text = " \n " };

        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReplyMoments, blank));
        Assert.Equal(Code.Bug, await stranger.CodeOf(MessageType.MomentCheck, new MomentCheckRequest { MomentID = moment.MomentsId + 100 }));
        // The moment is the guest's own, but the companion id does not belong to it, and the
        // mismatch alone is refused.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.EventConfirm, new EventConfirmRequest { MomentID = moment.MomentsId, MokkoID = moment.MokkoID + 9 }));
        ServerLog.TakeErrors();
        var kept = (await guest.Sections(RefreshType.RefreshMoment)).Events[0];
        Assert.Equal((true, false), (kept.UserChecked, kept.Replys.Any(reply => reply.HasHint)));
    }

    [Fact]
    public async Task OnlyTheDaysFirstShareIsRewardedAndTheCountTravelsWithTheItems()
    {
        var guest = NewGuest(Players.Regular);

        var first = await guest.Ask<ItemRewards>(MessageType.Share);
        // A second share on the same day is still answered as a success, only with no rewards, and
        // the day's count stays at 1.
        var second = await guest.Ask<ItemRewards>(MessageType.Share);

        Assert.Equal((ItemIds.Diamond, 10u), (first.Rewards.Single().ID, first.Rewards.Single().Count));
        Assert.Empty(second.Rewards);
        Assert.Equal(1u, (await guest.Sections(RefreshType.RefreshItem)).TodayShareCount);
        Server.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(0u, (await guest.Sections(RefreshType.RefreshItem)).TodayShareCount);
    }

    /// <summary>
    /// Kana tell Japanese, and characters found in only one script tell cn from tw. The characters
    /// of 好棒 are the same in both, so a thread started in tw stays tw while one started in en gives
    /// cn. With no letters at all, as in "!!!", the started language is kept.
    /// </summary>
    [Theory]
    [InlineData("Lovely!", "cn", "en")]
    [InlineData("すてきなお話", "cn", "jp")]
    [InlineData("这个故事真好", "tw", "cn")]
    [InlineData("這個故事真好", "cn", "tw")]
    [InlineData("好棒", "tw", "tw")]
    [InlineData("好棒", "en", "cn")]
    [InlineData("!!!", "jp", "jp")]
    public void TheLanguageOfAReplyIsToldFromItsLetters(string text, string started, string expected) =>
        Assert.Equal(expected, ReplyLanguage.Of(text, started));

    /// <summary>
    /// Sets the language for the whole class: the neighbour's expected text is in traditional
    /// characters, and the English reply test needs a server language other than English.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) => options with { Language = "tw" };
}
