using Game.Mokko;
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class ScrapbookJourneys
{
    private const string Album = "MainScenePanel==MainUI/Left/Scrapbook";
    private const string Book = "UIScarpBooKMainPanel==Root/";
    private const string Slots = Book + "Book/spread/bookRoot/";
    private const string Cover = "UIScarpBookPanel==Root/";
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    [Fact]
    public void TheBookOpensOnItsLastSpreadAndTurnsBack()
    {
        using var game = Game.StartAs(Players.WithAlbum(6), new() { Language = "en" });
        game.Tap(Album).Until<UIScarpBooKMainPanel>();
        game.Advance(1.5);
        Assert.True(game.Shows(Book + "preBtn"));
        Assert.False(game.Shows(Book + "nextBtn"));
        Assert.True(game.Shows(Slots + "slot1/item"));
        Assert.False(game.Shows(Slots + "slot2/item"));

        game.Tap(Book + "preBtn").Advance(0.5);
        Assert.False(game.Shows(Book + "preBtn"));
        Assert.True(game.Shows(Book + "nextBtn"));

        // Page 2 is an achievement's; page 1 a moment of a companion not at hand, whose tap opens nothing.
        game.Tap(Slots + "slot1/item/Anim/clickBtn").Until<UI.ScarpBooK.UIAchievementPanel>();
        Assert.Equal("Block Buster · Level 1", game.Text("UIAchievementPanel==Root/content"));
        game.Tap("UIAchievementPanel==Root/sureBtn").UntilClosed<UI.ScarpBooK.UIAchievementPanel>();
        game.Tap(Slots + "slot0/UIScarpBooKItemText1(Clone)/Anim/clickBtn").Advance(0.5);
        Assert.False(game.IsOpen<UIEventPanel>());
        Assert.Equal("The snail race", game.Text(Slots + "slot0/UIScarpBooKItemText1(Clone)/Anim/contentText"));
    }

    // The photo shows through its page's window, which lies within the page, above the caption.
    [Fact]
    public void APhotoPageShowsItsPhotoWithinThePage()
    {
        using var game = Game.StartAs(Players.WithPhotos(1), new() { Language = "en" });
        game.Tap(Album).Until<UIScarpBooKMainPanel>();
        game.Advance(1.5);

        var page = game.Find(Slots + "slot0/item/Anim/page").ScreenRect;
        var window = game.Find(Slots + "slot0/item/Anim/window").ScreenRect;
        var caption = game.Find(Slots + "slot0/item/Anim/contentText").ScreenRect;
        Assert.True(page.Contains(window.Min) && page.Contains(window.Max), $"The window {window} leaves the page {page}.");
        Assert.True(window.Min.Y >= caption.Max.Y, $"The window {window} covers the caption {caption}.");
        Assert.True(game.Find(Slots + "slot0/item/Anim/window/eventRoot/EventPhoto(Clone)").ActiveInScene);
    }

    [Fact]
    public void TheCoverGivesTheMilestoneOnceAndAimsAtTheNext()
    {
        using var game = Game.StartAs(Players.WithAlbum(3), new() { Language = "en" });
        var gold = game.Gold;
        game.Tap(Album).Until<UIScarpBooKMainPanel>();
        game.Advance(1.5).Tap(Book + "bottomRoot/bookBtn").Until<UI.ScarpBooK.UIScarpBookPanel>();
        game.Advance(0.5);
        Assert.Equal("3/3", game.Text(Cover + "progress/pill/progressText"));

        game.Tap(Cover + "getRewardBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(gold + 300, game.Gold);
        Assert.Equal("3/8", game.Text(Cover + "progress/pill/progressText"));
        Assert.False(game.Shows(Cover + "getRewardBtn"));

        game.Tap(Cover + "backBtn").UntilClosed<UI.ScarpBooK.UIScarpBookPanel>();
        Assert.False(game.IsOpen<UIScarpBooKMainPanel>());
    }

    [Fact]
    public void AClaimSentAsTheCoverClosesStillArrives()
    {
        using var game = Game.StartAs(Players.WithAlbum(3), new() { Language = "en" });
        var gold = game.Gold;
        game.Tap(Album).Until<UIScarpBooKMainPanel>();
        game.Advance(1.5).Tap(Book + "bottomRoot/bookBtn").Until<UI.ScarpBooK.UIScarpBookPanel>();
        game.Advance(0.5).Tap(Cover + "getRewardBtn").Tap(Cover + "backBtn").UntilClosed<UI.ScarpBooK.UIScarpBookPanel>();

        game.Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(gold + 300, game.Gold);
    }

    // A quick second tap on the opening gift claims nothing more.
    [Fact]
    public void TheGiftIsClaimedOnceHoweverOftenItIsTapped()
    {
        using var game = Game.StartAs(Players.WithAlbum(3), new() { Language = "en" });
        var gold = game.Gold;
        OpenCover(game);
        var gift = game.Find<Button>(Cover + "getRewardBtn");
        game.Tap(Cover + "getRewardBtn");
        gift.Click();
        game.Advance(0.5);
        gift.Click();

        game.Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Single(game.Sent<ReceiveScarpBookRewardsRequest>(MessageType.ReceiveScarpBookRewards));
        Assert.Equal(gold + 300, game.Gold);
    }

    // The answer to the claim is lost, so the cover still offers the gift next time; taking it brings what was given.
    [Fact]
    public void AClaimWhoseAnswerWasLostIsMadeGoodOnTheNextVisit()
    {
        using var game = Game.StartAs(Players.WithAlbum(3), new() { Language = "en" });
        var gold = game.Gold;
        game.Drop(MessageType.ReceiveScarpBookRewards);
        OpenCover(game);
        // The screen waits for the answer until the player is told that the claim did not get through.
        game.Tap(Cover + "getRewardBtn").UntilSees(Texts.ConnectionUnsteady.ToLanguage(), seconds: 12);
        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        game.Tap(Cover + "backBtn").UntilClosed<UI.ScarpBooK.UIScarpBookPanel>();

        OpenCover(game);
        game.Tap(Cover + "getRewardBtn").Advance(2);
        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        Assert.Equal(gold + 300, game.Gold);
        Assert.Equal("3/8", game.Text(Cover + "progress/pill/progressText"));
        Assert.False(game.Shows(Cover + "getRewardBtn"));
    }

    // The last page of a trip adds its photo to the album, whose reveal is skipped before the page has shown: the book
    // closes on the reward and gives the photo's figures back.
    [Fact]
    public void ARevealSkippedAtOnceClosesTheBookAndKeepsItsFigures()
    {
        const string reader = "UIEventPanel==Root/textNextBtn";
        using var game = Game.StartAs(Players.WithStories(neighbours: 0), new() { Language = "en" });
        StoryJourneys.Dismiss(game);
        StoryJourneys.Open(game, game.Model<ChatMomentsModel>().CurMokoEventList.Single());
        game.Until(() => game.CanTap(reader)).Tap(reader);
        game.Until(() => game.Sees("together again")).Until(() => game.CanTap(reader)).Tap(reader);

        game.Until<UIScarpBooKMainPanel>();
        game.Tap(Book + "skipAnimBtn").Until<UIRewardItemsPanel>();
        Assert.False(game.IsOpen<UIScarpBooKMainPanel>());
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
    }

    [Fact]
    public void TheSectionComesAtLoginEvenForAnEmptyAlbum()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        Assert.Empty(game.Model<ScarpBookModel>().CScarpBookInfo!.ScarpBookList);
    }

    private static void OpenCover(Game game)
    {
        game.Tap(Album).Until<UIScarpBooKMainPanel>();
        game.Advance(1.5).Tap(Book + "bottomRoot/bookBtn").Until<UI.ScarpBooK.UIScarpBookPanel>();
        game.Advance(0.5);
    }
}
