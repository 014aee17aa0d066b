using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class StoryServerTests : ServerTest
{
    [Fact]
    public async Task TheNeighboursStoriesComeOnceApartWithTheirRepliesAndOnlyTheFirstChapterOfASeries()
    {
        var guest = NewGuest(Players.Regular);
        await guest.Do(MessageType.LoginGame);
        await guest.Do(MessageType.LoginGame);

        var moments = (await guest.Sections(RefreshType.RefreshMoment)).Events;
        var stories = Server.Use(world => world.Tables.All<EventJson>().Where(row => row.type == StorySeeds.NpcEvent).ToList());
        var openers = stories.Where(row => row.seriesid == 0 || row.seriesstart == 1).Select(row => (uint)row.id);
        Assert.Equal(openers.Order(), moments.Select(moment => moment.EventID).Order());
        Assert.Equal(moments.Count, moments.Select(moment => moment.Time).Distinct().Count());
        Assert.All(moments, moment => Assert.NotEqual(0u, moment.NPCID));

        var letter = moments.Single(moment => moment.Replys.Count == 2);
        Assert.Equal("噓……是我寫的。", letter.Replys[0].Text);
        Assert.Equal([1u, 2u], letter.Replys.Select(reply => reply.ReplyID));
        Assert.All(letter.Replys, reply => Assert.True(reply.HasHint));
    }

    [Fact]
    public async Task ReadingToTheLastPageKeepsAScrapbookPageGivesTheRewardOnceAndBringsTheNextChapter()
    {
        var guest = NewGuest(Players.Regular);
        await guest.Do(MessageType.LoginGame);
        var opening = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single(moment => moment.CatenaStartTime != null);
        var story = Server.Use(world => world.Tables.Get<EventJson>(opening.EventID));
        var gold = Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold));
        var next = new EventNextRequest { MomentID = opening.MomentsId };

        Assert.Equal(opening.CurrentStoryID + 1, (await guest.Ask<EventNextResponse>(MessageType.EventNext, next)).NextStoryID);
        var last = await guest.Ask<EventNextResponse>(MessageType.EventNext, next);
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.EventNext, next));
        ServerLog.TakeErrors();

        Assert.Equal(0u, last.NextStoryID);
        Assert.Equal([1u], last.NewScrapbookId);
        Assert.Equal((story.reward[0], story.reward[1]), ((int)last.Rewards.Rewards[0].ID, (int)last.Rewards.Rewards[0].Count));
        Assert.Equal(gold + story.reward[1], Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
        var series = (await guest.Sections(RefreshType.RefreshMoment)).Events.Where(moment => moment.CatenaStartTime == opening.CatenaStartTime).ToList();
        Assert.Equal(2, series.Count);
        Assert.Equal((uint)StorySeries.NextChapter(Server.Use(world => world.Tables), story)!.id, series.Single(moment => moment.MomentsId != opening.MomentsId).EventID);
    }

    [Fact]
    public async Task AReplyIsAnsweredLaterInItsOwnLanguageUnderIt()
    {
        var guest = NewGuest(Players.Regular);
        await guest.Do(MessageType.LoginGame);
        var moment = (await guest.Sections(RefreshType.RefreshMoment)).Events[0];

        var reply = new ReplyMomentsRequest { MomentID = moment.MomentsId, ReplyID = 1, Text = "  Lovely story!  " };
        var written = (await guest.Do(MessageType.ReplyMoments, reply)).RefreshInfo.Events.Single(held => held.MomentsId == moment.MomentsId);
        var mine = written.Replys[^1];
        Assert.Equal(("Lovely story!", 1u, 0u, 0u), (mine.Text, mine.ParentID, mine.NPCID, mine.MokkoID));

        Server.MoveClock(StoryReplies.AnswerDelay);
        Server.RunDueErrands();
        var answer = (await guest.Sections(RefreshType.RefreshMoment)).Events.Single(held => held.MomentsId == moment.MomentsId).Replys[^1];
        Assert.Equal((moment.NPCID, mine.ReplyID, true), (answer.NPCID, answer.ParentID, answer.HasHint));
        Assert.Matches("^[\\x20-\\x7E’]+$", answer.Text);
    }

    [Fact]
    public async Task ThreadsAreCheckedAndClearedOnlyForTheirOwnPlayer()
    {
        var guest = NewGuest(Players.Regular);
        var stranger = NewGuest(Players.Regular);
        await guest.Do(MessageType.LoginGame);
        var moment = (await guest.Sections(RefreshType.RefreshMoment)).Events[0];

        await guest.Do(MessageType.MomentCheck, new MomentCheckRequest { MomentID = moment.MomentsId });
        await guest.Do(MessageType.RemoveMomentReplyHint, new RemoveMomentReplyHintRequest { MomentID = moment.MomentsId });
        var blank = new ReplyMomentsRequest { MomentID = moment.MomentsId, Text = " \n " };

        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReplyMoments, blank));
        Assert.Equal(Code.Bug, await stranger.CodeOf(MessageType.MomentCheck, new MomentCheckRequest { MomentID = moment.MomentsId + 100 }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.EventConfirm, new EventConfirmRequest { MomentID = moment.MomentsId, MokkoID = 9 }));
        ServerLog.TakeErrors();
        var kept = (await guest.Sections(RefreshType.RefreshMoment)).Events[0];
        Assert.Equal((true, false), (kept.UserChecked, kept.Replys.Any(reply => reply.HasHint)));
    }

    [Fact]
    public async Task OnlyTheDaysFirstShareIsRewardedAndTheCountTravelsWithTheItems()
    {
        var guest = NewGuest(Players.Regular);

        var first = await guest.Ask<ItemRewards>(MessageType.Share);
        var second = await guest.Ask<ItemRewards>(MessageType.Share);

        Assert.Equal((ItemIds.Diamond, 10u), (first.Rewards.Single().ID, first.Rewards.Single().Count));
        Assert.Empty(second.Rewards);
        Assert.Equal(1u, (await guest.Sections(RefreshType.RefreshItem)).TodayShareCount);
        Server.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(0u, (await guest.Sections(RefreshType.RefreshItem)).TodayShareCount);
    }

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

    protected override ServerOptions Configure(ServerOptions options) => options with { Language = "tw" };
}
