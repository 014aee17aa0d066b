using Game.Mokko;
using Message;
using Zarquet;

namespace Mokko.Tests;

public sealed class StoryJourneys
{
    private const string Tip = "UIMokkoLifeTipPanel==";
    private const string Reader = "UIEventPanel==Root/";
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    // The companion is back from a trip: the tip hands the story to the reader, which types each page out, and the last
    // page gives the reward and brings a neighbour's story.
    [Fact]
    public void ATripIsReadFromTheTipToItsRewardAndBringsANeighboursStory()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 0), new() { Language = "en" });
        var gold = game.Gold;
        var tip = game.Until<UIMokkoLifeTipPanel>();
        // The page waits in the tip's frame without the reader's buttons, even once its hidden typing is done.
        game.Advance(3);
        Assert.False(game.Shows(Reader + "nextBtn") || game.Shows(Reader + "shareBtn"));
        Assert.True(game.Sees(Texts.LifeTipTapToOpen));
        // A tap on the photo opens the tip, as one anywhere else does.
        game.Advance(0.5).TapAt(tip.Node.Find("Anim/picFrame")!.ScreenRect.Center).Advance(0.5);
        Assert.False(game.Sees(Texts.LifeTipTapToOpen));
        var reader = game.Until<UIEventPanel>();
        var window = UIKit.GetPanel<UIMokkoLifeTipPanel>()!.Node.Find("Anim/picFrame/window")!.ScreenRect;
        var typed = reader.storyContentTxt.Node.ScreenRect;
        Assert.True(window.Contains(typed.Center), $"the text {typed} falls out of the tip's window {window}");
        TextSitsUnderThePhoto(reader);
        game.UntilClosed<UIMokkoLifeTipPanel>();
        Assert.Contains("red mitten", reader.storyContentTxt.Value, StringComparison.Ordinal);

        // The second page has no photo of its own: the first one stays, and the text stays on the sheet under it.
        game.Until(() => game.CanTap(Reader + "textNextBtn")).Tap(Reader + "textNextBtn");
        game.Until(() => game.Sees("together again")).Until(() => game.CanTap(Reader + "textNextBtn"));
        TextSitsUnderThePhoto(reader);
        game.Tap(Reader + "textNextBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();

        Assert.Equal(gold + 30, game.Gold);
        Assert.True(game.CanTap(Reader + "BackBtn") && game.CanTap(Reader + "shareBtn"));
        Assert.Contains(game.Model<ChatMomentsModel>().CurMokoEventList, moment => moment.NPCID != 0);
        game.Tap(Reader + "BackBtn").Until<UIChatMomentsPanel>();
    }

    // The button beside the reply field sends what was typed, as Enter does, and the reader stays; with nothing typed
    // it leads to the moment's thread.
    [Fact]
    public void TheButtonBesideTheReplyFieldSendsWhatWasTyped()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 0), new() { Language = "en" });
        var tip = game.Until<UIMokkoLifeTipPanel>();
        game.Advance(3.5).TapAt(tip.Node.Find("Anim/picFrame")!.ScreenRect.Center).Advance(0.5);
        var reader = game.Until<UIEventPanel>();
        game.UntilClosed<UIMokkoLifeTipPanel>();
        game.Until(() => game.CanTap(Reader + "textNextBtn")).Tap(Reader + "textNextBtn");
        game.Until(() => game.Sees("together again")).Until(() => game.CanTap(Reader + "textNextBtn"));
        game.Tap(Reader + "textNextBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        var button = Reader + "keyboardHelper/detailBtn";
        string Icon() => game.Find(button + "/icon").Require<Image>().Sprite!.Location;
        Assert.Equal(UIEventPanel.ThreadIcon, Icon());

        game.Tap(Reader + "keyboardHelper/inputfiledRt/inputField").Type("What a day!");
        Assert.Equal(UIEventPanel.SendIcon, Icon());
        game.Tap(button).Advance(1);

        Assert.Equal("What a day!", game.Sent<ReplyMomentsRequest>(MessageType.ReplyMoments).Single().Text);
        Assert.True(game.IsOpen<UIEventPanel>() && !game.IsOpen<UIChatMomentsPanel>());
        Assert.Equal("", reader.Node.Find("Root/keyboardHelper/inputfiledRt/inputField")!.Require<InputField>().Value);
        Assert.Equal(UIEventPanel.ThreadIcon, Icon());

        game.Tap(button).Until<UIChatMomentsPanel>();
        Assert.Single(game.Sent<ReplyMomentsRequest>(MessageType.ReplyMoments));
    }

    // A companion's story read to its end moves its mood, which the luck history shows beside the luck it brought, and
    // this one ends with a letter from the companion: signed with its name and drawn in its figure, counting their stories.
    [Fact]
    public void AStoryThatEndsWithALetterLeavesOneFromTheCompanionAndItsMoodInTheLuckHistory()
    {
        using var game = Game.StartAs(Players.WithStories(trip: 118170, neighbours: 0), new() { Language = "en" });
        var tip = game.Until<UIMokkoLifeTipPanel>();
        game.Advance(3.5).TapAt(tip.Node.Find("Anim/picFrame")!.ScreenRect.Center).Advance(0.5);
        game.Until<UIEventPanel>();
        game.UntilClosed<UIMokkoLifeTipPanel>();
        game.Until(() => game.CanTap(Reader + "textNextBtn")).Tap(Reader + "textNextBtn");
        game.Until(() => game.CanTap(Reader + "textNextBtn")).Tap(Reader + "textNextBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        game.Tap(Reader + "BackBtn").UntilClosed<UIEventPanel>();
        if (game.IsOpen<UIChatMomentsPanel>()) game.Tap("UIChatMomentsPanel==Root/back_btn").UntilClosed<UIChatMomentsPanel>();
        // The neighbour's story that the end brought is announced; it waits.
        game.Until<UIMokkoLifeTipPanel>();
        game.Advance(1).Tap("UIMokkoLifeTipPanel==Anim/btn_close").UntilClosed<UIMokkoLifeTipPanel>();

        const string Banner = "MainScenePanel==MainUI/CurrencyBanner/";
        game.Tap(Banner + "SettingBtn").Tap(Banner + "settingPanel/Sheet/Entries/MailBtn").Until<UIMailPanel>();
        game.Advance(0.5);
        // The newest letter comes first.
        game.Tap("UIMailPanel==Root/Scroll View/Container/MailItem(Clone)/button").Until<UIMailDetailPanel>();
        game.Advance(0.5);
        const string Letter = "UIMailDetailPanel==Root/";
        Assert.Equal(("The second lantern", "Mochi"), (game.Text(Letter + "ribbon/label"), game.Text(Letter + "sender/userName")));
        Assert.True(game.Sees("Stories we have lived together so far: 1."));
        Assert.Contains(game.Find(Letter + "sender/head/mokkoHolder").Children, child => child.Active);
        Assert.False(game.Shows(Letter + "sender/head/avatar"));
        game.Tap(Letter + "closeBtn").UntilClosed<UIMailDetailPanel>();
        game.Tap("UIMailPanel==Root/CloseBtn").UntilClosed<UIMailPanel>();

        game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
        game.Tap("UIInfoDetailPanel==Root/Card/Moods/img_desBtn").Until<UI.UILuckInfoPanel>();
        game.Advance(0.5);
        var row = game.Find("UILuckInfoPanel==Root/List/scroller/Container").Children.First(cell => cell.Active);
        var face = row.Find("emoitonIcon")!;
        Assert.True(face.Active);
        Assert.Equal("CommonIcon_ledger_emoji3_A", face.Require<Image>().Sprite?.Name);
    }

    private static void TextSitsUnderThePhoto(UIEventPanel reader)
    {
        var photo = reader.Node.Find("Root/eventPicRoot")!.ScreenRect;
        var text = reader.storyContentTxt.Node.ScreenRect;
        Assert.True(text.Max.Y <= photo.Min.Y, $"the text {text} lies over the photo {photo}");
    }

    // A lost answer leaves the reader usable: the page stays, and the next tap asks again. The server had moved on, so the
    // second answer is the one after it.
    [Fact]
    public void ANextPageThatFailsCanBeAskedForAgain()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 0), new() { Language = "en" });
        Dismiss(game);
        Open(game, game.Model<ChatMomentsModel>().CurMokoEventList.Single());
        game.Until(() => game.CanTap(Reader + "textNextBtn"));

        game.ExpectError("Request timeout");
        game.Drop(MessageType.EventNext).Times(1);
        game.Tap(Reader + "textNextBtn").Advance(30);
        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>();
        Assert.True(game.CanTap(Reader + "textNextBtn"));
        game.Tap(Reader + "textNextBtn").Until<UIRewardItemsPanel>();
    }

    // Reading a neighbour's first chapter brings the next, and the reader leads on to the series.
    [Fact]
    public void AFinishedChapterOpensItsSeriesAndACardOpensInTheReader()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 1), new() { Language = "en" });
        Dismiss(game);
        var opening = game.Model<ChatMomentsModel>().CurMokoEventList.Single(moment => moment.CatenaStartTime != null);
        Open(game, opening);
        for (var page = 0; page < 3 && !game.Model<ChatMomentsModel>().EventCatenaDic[opening.CatenaStartTime].Skip(1).Any(); page++)
        {
            game.Until(() => game.CanTap(Reader + "textNextBtn")).Tap(Reader + "textNextBtn").Advance(1);
            if (game.IsOpen<UIScarpBooKMainPanel>()) game.UntilClosed<UIScarpBooKMainPanel>().Advance(1);
            if (game.IsOpen<UIRewardItemsPanel>()) game.Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        }

        // Finishing the story completed an achievement, whose banner comes first.
        game.Until(() => !game.Shows("UIAchievementCompletedPopPanel==popItem"));
        game.Until(() => game.CanTap(Reader + "catenaEntrance/catenaBtn")).Tap(Reader + "catenaEntrance/catenaBtn");
        var list = game.Until<UIEventListPanel>();
        Assert.Equal(2, UIEventListPanel.SeriesCards(game.Model<ChatMomentsModel>(), opening).Count(card => card != null));
        var card = "UIEventListPanel==scroller/Container/UIEventListNormalItem(Clone)/clickBtn";
        game.Advance(1).Tap(card).Advance(1);
        Assert.True(game.IsOpen<UIEventListPanel>());
        game.Tap(card).Advance(1);
        Assert.True(game.IsOpen<UIEventPanel>() && !game.IsOpen<UIEventListPanel>());
    }

    // The page's picture goes to a file of its own each time, the player is told where, and only the first share of the
    // day brings the reward.
    [Fact]
    public void ASharedPageIsSavedUnderItsOwnNameAndRewardedOncePerDay()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 1), new() { Language = "en" });
        Dismiss(game);
        var neighbour = game.Model<ChatMomentsModel>().CurMokoEventList.First(moment => moment.NPCID != 0);
        Open(game, neighbour);
        var diamonds = game.Player.DiamondCount;

        game.Until(() => game.CanTap(Reader + "shareBtn")).Tap(Reader + "shareBtn").Until<UISharePanel>();
        Assert.True(game.Advance(1).Shows("UISharePanel==Root/Anim/buttons/shareReward"));
        game.Tap("UISharePanel==Root/Anim/buttons/share").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        Assert.False(game.Shows("UISharePanel==Root/Anim/buttons/shareReward"));
        game.Tap("UISharePanel==Root/Anim/buttons/share").Advance(2);
        game.Tap("UISharePanel==Root/Anim/buttons/save").Advance(2);
        game.Tap("UISharePanel==Root/Anim/closeBtn").UntilClosed<UISharePanel>();
        game.Tap(Reader + "shareBtn").Until<UISharePanel>();
        game.Advance(1).Tap("UISharePanel==Root/Anim/buttons/save").Advance(2);

        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        Assert.Equal(diamonds + 10, game.Player.DiamondCount);
        var pictures = Path.Combine(game.DataFolder, "pictures");
        Assert.Equal(2, Directory.GetFiles(Path.Combine(pictures, "Shared"), "*.png").Length);
        var saved = Directory.GetFiles(Path.Combine(pictures, "Mokko"), "*.png");
        Assert.Equal(2, saved.Length);
        Assert.All(saved, file => Assert.StartsWith("\x89PNG", System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(file)[..4])));
        Assert.Contains(Path.Combine(pictures, "Mokko"), ((HeadlessHost)Host.Current).OpenedFolders);
    }

    // Without the right to write pictures the player is told so, the dialog's one button closes it, and nothing is saved.
    [Fact]
    public void SavingWithoutTheGalleryRightExplainsItAndSavesNothing()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 1), new() { Language = "en" });
        Dismiss(game);
        Phone.Current.Gallery = new ClosedGallery();
        Open(game, game.Model<ChatMomentsModel>().CurMokoEventList.First(moment => moment.NPCID != 0));

        game.Until(() => game.CanTap(Reader + "shareBtn")).Tap(Reader + "shareBtn").Until<UISharePanel>();
        game.Advance(1).Tap("UISharePanel==Root/Anim/buttons/save").Until<UIConfirmPanel_OneBtn>();
        Assert.True(game.Sees(Texts.SharePermissionTitle) && game.Sees(Texts.SharePermissionDesc));
        game.TapText(Texts.SharePermissionOk).UntilClosed<UIConfirmPanel_OneBtn>();

        Assert.True(game.CanTap("UISharePanel==Root/Anim/buttons/save"));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "pictures", "Mokko")));
    }

    private sealed class ClosedGallery : IGallery
    {
        public bool MayWrite => false;

        public bool RequestWrite() => false;

        public void Save(byte[] png, string album, string name, Action<string?> done) =>
            throw new InvalidOperationException("A picture was saved without the right to.");
    }

    // The first telling of a story with photos is typed out whole; once it has been read to its end, a later trip that
    // brings the same story can be hurried with a tap.
    [Fact]
    public void AStoryReadToItsEndBeforeCanHaveItsTypingSkipped()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 0), new() { Language = "en" });
        Dismiss(game);
        var first = game.Model<ChatMomentsModel>().CurMokoEventList.Single();
        Open(game, first);
        var reader = UIKit.GetPanel<UIEventPanel>()!;
        Assert.False(TypingEndsAtATap(game, reader));
        game.Until(() => game.CanTap(Reader + "textNextBtn")).Tap(Reader + "textNextBtn");
        game.Until(() => game.CanTap(Reader + "textNextBtn")).Tap(Reader + "textNextBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        game.Until(() => game.Player.HistoryEventIdList.Contains(first.EventID));
        game.Tap(Reader + "BackBtn").Advance(1);
        if (game.IsOpen<UIChatMomentsPanel>()) game.Tap("UIChatMomentsPanel==Root/back_btn").UntilClosed<UIChatMomentsPanel>();
        // The neighbour's story that the end brought is announced; it waits.
        game.Until<UIMokkoLifeTipPanel>();
        game.Advance(1).Tap("UIMokkoLifeTipPanel==Anim/btn_close").UntilClosed<UIMokkoLifeTipPanel>();

        game.Server.Arrange(game.PlayerId, player => Players.BackFromTrip(player, (int)first.EventID));
        bool IsRetold(EventInfo moment) => moment.EventID == first.EventID && moment.MomentsId != first.MomentsId;
        game.Until(() => game.Model<ChatMomentsModel>().CurMokoEventList.Any(IsRetold));
        // The companion's return is told by the life tip first; the story is read in the reader.
        game.Until<UIMokkoLifeTipPanel>();
        game.Advance(1).Tap(Tip + "Anim/btn_close").UntilClosed<UIMokkoLifeTipPanel>();
        Open(game, game.Model<ChatMomentsModel>().CurMokoEventList.Single(IsRetold));
        Assert.True(TypingEndsAtATap(game, UIKit.GetPanel<UIEventPanel>()!));
    }

    // Taps the page while its first characters are being typed, and tells whether the whole page shows at once.
    private static bool TypingEndsAtATap(Game game, UIEventPanel reader)
    {
        var text = reader.storyContentTxt;
        game.Until(() => text.Node.Active && text.VisibleCharacters is > 0 and < 10);
        game.TapAt(reader.Node.ScreenRect.Center).Advance(0.2);
        return text.VisibleCharacters >= text.CharacterCount;
    }

    internal static void Dismiss(Game game)
    {
        game.Advance(1);
        if (game.IsOpen<UIMokkoLifeTipPanel>()) game.Tap(Tip + "Anim/btn_close").UntilClosed<UIMokkoLifeTipPanel>();
        game.Advance(0.5);
    }

    internal static void Open(Game game, EventInfo moment)
    {
        UIKit.OpenPanel<UIEventPanel>(UILevel.Common, new UIEventPanelData { info = moment });
        game.Until<UIEventPanel>();
    }
}
