using Game.Mokko;
using Message;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class MomentJourneys
{
    private const string Feed = "UIChatMomentsPanel==Root/";
    private const string FirstCell = Feed + "ESCV/Container/UIChatMomentsFinishedItem(Clone)/";

    // The player answers a neighbour's moment from the feed; the answer comes a little later, and pulling the list down
    // shows it.
    [Fact]
    public void AReplyTypedInTheFeedIsAnsweredAndAPullShowsTheAnswer()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 1), new() { Language = "en" });
        StoryJourneys.Dismiss(game);
        game.Tap("MainScenePanel==MainUI/Left/News").Until<UIChatMomentsPanel>();
        game.Advance(1);
        var neighbour = game.Model<ChatMomentsModel>().CurMokoEventList.First(moment => moment.NPCID != 0);
        Assert.False(game.Sees("Nothing new yet. Go and play with your friends for a while."));

        game.Tap(FirstCell + "talkBtn").Type("What a lovely map!").Press(Key.Enter).Advance(1);
        Assert.True(game.Sees("What a lovely map!"));
        game.Advance(StoryReplies.AnswerDelay.TotalSeconds + 1);
        Assert.Equal(neighbour.Replys.Count + 2, game.Model<ChatMomentsModel>().GetEventInfoByMomentsId(neighbour.MomentsId)!.Replys.Count);

        game.Drag(Feed + "ESCV", new Vector2(0, -400), 0.6).Advance(2);
        Assert.True(game.Sees("The sky is clear tonight, just right for stars."));

        // The photo opens the moment, as its header does.
        game.Tap(FirstCell + "photo").Until<UIEventPanel>();
        Assert.Equal(neighbour.MomentsId, UIKit.GetPanel<UIEventPanel>()!.CurEventInfo!.MomentsId);
        game.Until(() => game.CanTap("UIEventPanel==Root/BackBtn")).Tap("UIEventPanel==Root/BackBtn").Until<UIChatMomentsPanel>();

        var asked = game.Requests.Count(request => request.Type == MessageType.GetDrawInfo);
        game.Tap(Feed + "back_btn").UntilClosed<UIChatMomentsPanel>().Advance(1);
        Assert.Equal(asked + 1, game.Requests.Count(request => request.Type == MessageType.GetDrawInfo));
    }

    // Whom the bar answers is kept by id, so a moment that comes in while the player types does not take the reply.
    [Fact]
    public void AMomentThatArrivesWhileTypingDoesNotTakeTheReply()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 1), new() { Language = "en" });
        StoryJourneys.Dismiss(game);
        game.Tap("MainScenePanel==MainUI/Left/News").Until<UIChatMomentsPanel>();
        var chosen = game.Advance(1).Model<ChatMomentsModel>().CurMokoEventList[0];

        game.Tap(FirstCell + "talkBtn").Type("Hello!");
        game.Skip(TimeSpan.FromMinutes(1));
        game.Server.Arrange(game.PlayerId, StorySeeds.GiveNext);
        game.Until(() => game.Model<ChatMomentsModel>().CurMokoEventList[0].MomentsId != chosen.MomentsId);
        game.Press(Key.Enter).Advance(1);

        Assert.Equal(chosen.MomentsId, game.Sent<ReplyMomentsRequest>(MessageType.ReplyMoments).Single().MomentID);
    }

    // Blank words go nowhere, and the player is told why.
    [Fact]
    public void ABlankReplyIsNotSent()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 1), new() { Language = "en" });
        StoryJourneys.Dismiss(game);
        game.Tap("MainScenePanel==MainUI/Left/News").Until<UIChatMomentsPanel>();

        game.Advance(1).Tap(FirstCell + "talkBtn").Type("   ").Press(Key.Enter).Advance(0.5);

        Assert.True(game.Sees(Texts.ReplyEmpty));
        Assert.Empty(game.Sent<ReplyMomentsRequest>(MessageType.ReplyMoments));
    }
}
