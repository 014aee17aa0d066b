using Game.Mokko;
using Game.Mokko.Guide;
using Game.Mokko.MiniGame;
using Message;
using Mokko.Server;
using UI.Friend;
using UI.UIHome;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class TutorialJourneys
{
    private static readonly GameOptions WithTutorial = new() { Language = "en", Guide = true };

    /// <summary>Steps from here on belong to the side tutorials.</summary>
    private const uint SideSteps = 100;

    // From an empty data folder a player who follows the highlights, and plays or confirms where there are none,
    // reaches the end of the tutorial.
    [Fact]
    public void ANewPlayerFollowsTheTutorialToItsEnd()
    {
        using var game = Game.StartAs(Players.Newcomer, WithTutorial).UntilNaming();
        game.Type(Game.FirstNameForm + "if_name", "Pip").Press(Key.Enter).Until<MainScenePanel>();

        var player = new TutorialPlayer(game);
        var seen = player.PlayToTheEnd();

        // Side tutorials come in between where the player meets their moments; the main steps resume after them.
        var main = seen.Where(step => step < SideSteps).Where((step, i) => i == 0 || step != seen.Where(s => s < SideSteps).ElementAt(i - 1)).ToList();
        Assert.Equal([1u, 2, 3, 4, 7, 8, 9, 10, 11, 12], main.Take(10));
        // The drawn decoration is put on, the first furniture built, then the collections opened.
        Assert.Equal([22u, 23, 24, 25, 26, 27, 28], main.Where(step => step is >= 22 and <= 28));
        // The album and the pass open as the player goes on, each announced as the rounds that open them are won.
        Assert.Equal([36u, 37, 38, 39, 40, 41, 42, 43], main.Where(step => step >= 36));
        Assert.True(CTools.IsUnLocked(FunctionLock.ScrapBookEntrance) && CTools.IsUnLocked(FunctionLock.BattlePassEntrance));
        var companion = game.Model<UserInfoModel>().GetCurrentPlayingMokkoInfo()!;
        Assert.Contains(companion.Modules, part => part != 0 && !companion.OriginalModules.Contains(part));
        Assert.Equal(0u, game.Model<GuideModel>().stepId);
        Assert.False(game.IsOpen<UIGuidePanel>());
        // The plays filled up are told where the hearts show, not over a moment or the wardrobe.
        Assert.NotEmpty(player.PlaysToldOver);
        Assert.All(player.PlaysToldOver, panels => Assert.True(panels == "MainScenePanel" || panels.Contains("UIMiniGameRoundPanel"), panels));

        // The home's first level came with the first furniture, and the side tutorial it started is kept as done.
        Assert.Contains(141u, seen);
        var again = game.Restart().LogIn().Model<GuideModel>();
        Assert.Equal(0u, again.stepId);
        Assert.Equal(142u, again.scatteredGuideidList.Single(entry => entry.StepIndex == 14).StepId);
    }

    // Wherever the player quits, the tutorial takes up again where it can, and can still be followed to its end.
    [Theory]
    [InlineData(2u)]
    [InlineData(8u)]
    [InlineData(11u)]
    [InlineData(25u)]
    [InlineData(34u)]
    [InlineData(40u)]
    public void QuittingAtAnyStepResumesOrMovesOn(uint quitAt)
    {
        using var game = Game.StartAs(Players.Newcomer, WithTutorial).UntilNaming();
        game.Type(Game.FirstNameForm + "if_name", "Pip").Press(Key.Enter).Until<MainScenePanel>();
        new TutorialPlayer(game).PlayTo(quitAt);

        game.Restart().LogIn().Until<MainScenePanel>();
        new TutorialPlayer(game).PlayToTheEnd();

        Assert.Equal(0u, game.Model<GuideModel>().stepId);
    }

    // Sharing waits while the tutorial leads the player through the first moments, the first draw and the first furniture:
    // a moment read to its end offers no share, nor does the home while it is built. As the first furniture stands, the
    // home's camera comes out on the screen in front of the player, and later screens show their share buttons at once.
    [Fact]
    public void ShareButtonsWaitUntilTheTutorialHasBuiltTheFirstFurniture()
    {
        const string reader = "UIEventPanel==Root/";
        const string camera = "UIHomePanel==Root/UIRoot/leftPart/photoBtn";
        using var game = Game.StartAs(Players.Newcomer, WithTutorial).UntilNaming();
        game.Type(Game.FirstNameForm + "if_name", "Pip").Press(Key.Enter).Until<MainScenePanel>();
        var tutorial = new TutorialPlayer(game);
        var sharingStep = (uint)DataManager.Instance.Config(Tuning.Sharing).valuegroup2[0];

        // The first moment, read on to its end while the tutorial waits for the next level: the way back shows, sharing not.
        tutorial.PlayTo(13);
        for (var page = 0; page < 20 && !game.CanTap(reader + "BackBtn"); page++)
        {
            if (game.CanTap(reader + "textNextBtn")) game.Tap(reader + "textNextBtn");
            else if (game.CanTap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn")) game.Tap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn");
            game.Advance(1);
        }
        Assert.True(game.CanTap(reader + "BackBtn") && game.Find(reader + "shareBtn")!.Active);
        Assert.False(game.Shows(reader + "shareBtn"));

        // The tutorial points at the home's build button: the camera beside it waits.
        tutorial.PlayTo(33);
        var home = game.Advance(1).Model<GuideModel>().stepId == 33 ? UIKit.GetPanel<UIHomePanel>()! : null;
        Assert.True(home != null && game.Find(camera)!.Active);
        Assert.False(game.Shows(camera));

        tutorial.PlayTo(sharingStep);
        // The first furniture's reward and the home's first level are told on the way out of building.
        string[] onTheWay = ["UIHomePanel==Root/buildConfirm/buildConfirmBtn", "UIRewardItemsPanel==Root/One/OneRowConfirmBtn", "UIHomeLevelUpPanel==Root/closeBtn"];
        for (var tap = 0; tap < 10 && !game.CanTap(camera); tap++)
        {
            if (onTheWay.FirstOrDefault(game.CanTap) is { } next) game.Tap(next);
            game.Advance(1);
        }
        Assert.True(game.CanTap(camera));
        Assert.Same(home, UIKit.GetPanel<UIHomePanel>());
        game.Tap(camera).Until<UISharePanel>();
    }

    // The companion thanks the player for the first furniture as soon as it stands, even when its home level came with a
    // side tutorial and the level's reward went astray: not only after a second piece.
    [Fact]
    public void TheFirstFurnitureIsThankedForAsItStands()
    {
        using var game = Game.StartAs(Players.Newcomer, WithTutorial).UntilNaming();
        game.Type(Game.FirstNameForm + "if_name", "Pip").Press(Key.Enter).Until<MainScenePanel>();
        var tutorial = new TutorialPlayer(game);
        tutorial.PlayTo(37);
        var bought = game.Sent<BuyFurnitureRequest>(MessageType.BuyFurniture).Count;

        game.ExpectError("Code=Bug");
        using (game.Refuse(MessageType.ReceiveFurnitureCollectionReward, Code.Bug))
        {
            var seen = tutorial.PlayTo(38);
            Assert.Contains(141u, seen);
        }

        Assert.Equal(bought, game.Sent<BuyFurnitureRequest>(MessageType.BuyFurniture).Count);
    }

    // A player who finished the tutorial finds every share button where it belongs.
    [Fact]
    public void APlayerPastTheTutorialSharesFromTheStart()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<PuzzleState>().Level = 1011), WithTutorial);
        FriendJourneys.Dismiss(game);
        Assert.False(game.Model<GuideModel>().CheckInGuide());

        game.Tap("MainScenePanel==MainUI/Right/Social").Until<UIFriendPanel>();
        Assert.True(game.Advance(0.5).CanTap("UIFriendPanel==Root/header/shareBtn"));
    }

    // After the second level the tutorial waits on the map with a moment: the won round's one button says that it leads
    // there, and it does.
    [Fact]
    public void TheWinBeforeTheTutorialsNextMomentLeadsToTheVillageAndSaysSo()
    {
        const string win = "UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/";
        using var game = Game.StartAs(player =>
        {
            player.GiveCompanion("Mochi");
            var guide = player.Get<GuideState>();
            (guide.Begun, guide.Step) = (true, 10);
            player.Get<PuzzleState>().Level = 1001;
        }, WithTutorial);
        game.Until<MainScenePanel>();
        game.Advance(1);

        if (!game.IsOpen<UIMiniGameRoundPanel>()) game.Tap("MainScenePanel==MainUI/Bottom/MiniGame");
        Assert.Equal(1002u, game.Until<UIMiniGameRoundPanel>().Data.level);
        // Steps enough to reach the level's points however the blocks come, as many as its effects could give.
        game.Round.StepNumProperty = 36;
        Assert.True(game.PlayRound().Data.win);

        Assert.Equal("Village", game.Text(win + "WCloseBtn"));
        Assert.False(game.Shows(win + "WMapBtn"));
        game.Tap(win + "WCloseBtn").UntilClosed<UIMiniGameRoundPanel>();
        game.Until(() => game.Model<GuideModel>().stepId == 11);
        Assert.Single(game.Requests, request => request.Type == Message.MessageType.StartCrystalGame);
    }

    // The tutorial never leaves the player without a play: it fills them up as it leads to a moment and after a lost
    // round, and says so each time.
    [Fact]
    public void TheTutorialSaysWhenItFillsThePlaysUp()
    {
        using var game = Game.StartAs(player =>
        {
            player.GiveCompanion("Mochi");
            var guide = player.Get<GuideState>();
            (guide.Begun, guide.Step) = (true, 10);
            var puzzle = player.Get<PuzzleState>();
            (puzzle.Level, puzzle.Plays, puzzle.NextPlayAt) = (1001, 2, player.World.Now.AddMinutes(10));
        }, WithTutorial);
        game.Until<MainScenePanel>();

        // Taken up at a step that leads to a moment; during the first levels the next round starts by itself.
        game.UntilSees(Texts.GuidePlaysFilled);
        game.Until<UIMiniGameRoundPanel>();
        game.Advance(5);
        Assert.False(game.Sees(Texts.GuidePlaysFilled));

        Assert.Equal(5u, LoseTheRound(game));
        Assert.True(game.Sees(Texts.GuidePlaysFilled));
    }

    // Out of the tutorial, a play that came back with time while a round was lost is no gift of the guide's.
    [Fact]
    public void APlayThatComesBackWithTimeAfterTheTutorialIsNotToldAsTheGuidesGift()
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            var puzzle = player.Get<PuzzleState>();
            (puzzle.Plays, puzzle.NextPlayAt) = (3, player.World.Now.AddSeconds(20));
        }), WithTutorial);
        FriendJourneys.Dismiss(game);
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>();
        game.Advance(30);

        Assert.Equal(3u, LoseTheRound(game));
        Assert.False(game.Sees(Texts.GuidePlaysFilled));
    }

    // Loses the round on screen at its last step, and tells how many plays the player has then.
    private static uint LoseTheRound(Game game)
    {
        game.Round.StepNumProperty = 1;
        Assert.False(game.PlayRound().Data.win);
        return game.Model<UserInfoModel>().CrystalGamePlayCount;
    }

    // Where the guide's words ask for a button, they stand clear of it, on the screen.
    [Fact]
    public void TheGuidesWordsLeaveInSightTheButtonTheyAskFor()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<PuzzleState>().Level = 1011), WithTutorial);
        FriendJourneys.Dismiss(game);
        UIKit.OpenPanel<UIHomeLevelUpPanel>(new UIHomeLevelUpPanel.PanelData());
        new TutorialPlayer(game).PlayTo(142);
        game.Advance(1.5);

        var view = UIKit.GetPanel<UIGuidePanel>()!.guideTypeObj.First(node => node.Active).GetInChildren<UIConversationGuide>()!;
        var words = view.conversationObj!.Find("Anim/Bubble")!.ScreenRect;
        var screen = Rect.Between(Vector2.Zero, new Vector2(Mokko.Engine.Screen.Width, Mokko.Engine.Screen.Height));
        Assert.True(screen.Contains(words.Min) && screen.Contains(words.Max), $"{words} is off the screen");
        Assert.False(words.Overlaps(game.Find("UIHomeLevelUpPanel==Root/closeBtn").ScreenRect));
    }

    // The guide's hands keep clear of the screen's edge and of what they point at: on the board the hand that shows a full
    // row comes once the placed block has settled and leaves the board to the player after a while, the hand on the home's
    // Build button at the right edge points from the left with its words still reading left to right, and the words
    // under the first furniture leave the others in sight.
    [Fact]
    public void TheGuidesHandsAndWordsKeepClearOfWhatTheyShow()
    {
        using var game = Game.StartAs(Players.Newcomer, WithTutorial).UntilNaming();
        game.Type(Game.FirstNameForm + "if_name", "Pip").Press(Key.Enter).Until<MainScenePanel>();
        var tutorial = new TutorialPlayer(game);

        tutorial.PlayTo(9);
        game.Until(() => ViewOn(9) is UIAnimGuide);
        var board = (UIAnimGuide)ViewOn(9)!;
        Assert.False(board.Anims.Single(anim => anim.Name == "41").Active);
        game.Advance(0.6);
        Assert.True(board.Anims.Single(anim => anim.Name == "41").Active);
        game.Advance(8);
        Assert.False(board.Anims.Single(anim => anim.Name == "41").Active);
        Assert.Equal(9u, game.Model<GuideModel>().stepId);

        var screen = Rect.Between(Vector2.Zero, new Vector2(Mokko.Engine.Screen.Width, Mokko.Engine.Screen.Height));
        tutorial.PlayTo(33);
        game.Until(() => ViewOn(33) is UIPointGuide { selfObj.Active: true });
        var build = (UIPointGuide)ViewOn(33)!;
        game.Advance(1);
        var hand = build.selfObj.ScreenRect;
        Assert.True(screen.Contains(hand.Min) && screen.Contains(hand.Max), $"{hand} leaves the screen");
        Assert.True(build.text_conversation!.Node.WorldScale.X > 0);

        tutorial.PlayTo(34);
        game.Until(() => ViewOn(34) is UIPointGuide { selfObj.Active: true });
        var pick = ViewOn(34)!;
        game.Advance(1);
        var words = pick.conversationObj!.Find("Anim/Bubble")!.ScreenRect;
        var cards = game.Find("UIHomePanel==Root/UIRoot/buildPanel/Scroll View/Viewport/buildPanelContent").Children.Where(card => card.Active).Skip(1).Take(2);
        Assert.All(cards, card => Assert.False(words.Overlaps(card.ScreenRect), $"the words hide {card.Name}"));
    }

    // A failed round brings its side tutorial once: the companion cheers the player on, the robot offers a trick, and the
    // player answers with one of the two answers it offers before hearing the trick.
    [Fact]
    public void AFailedRoundsTutorialLetsThePlayerAnswerBeforeTheTrick()
    {
        using var game = Game.StartAs(Players.Regular, WithTutorial);
        FriendJourneys.Dismiss(game);
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>();
        game.Round.StepNumProperty = 1;
        Assert.False(game.PlayRound().Data.win);

        new TutorialPlayer(game).PlayTo(133);
        game.Until(() => ViewOn(133) is UIPlayerSelectGuide);
        var choice = (UIPlayerSelectGuide)ViewOn(133)!;
        game.Advance(0.6);
        Assert.Equal(("Yes, please!", "What's the trick?"), (choice.text_option1.Value, choice.text_option2.Value));
        game.Tap(choice.btn_option2.Node).Until(() => ViewOn(132) != null);
        Assert.True(game.Sees(142031));

        new TutorialPlayer(game).PlayToTheEnd();
        Assert.Equal(132u, game.Model<GuideModel>().scatteredGuideidList.Single(entry => entry.StepIndex == 13).StepId);
    }

    private static GuideObj? ViewOn(uint step) =>
        UIKit.GetPanel<UIGuidePanel>()?.guideTypeObj.FirstOrDefault(node => node.Active)?.GetInChildren<GuideObj>() is { mInfo.id: var id } view && id == step ? view : null;

    // A side tutorial starts where the player first meets its situation, here the first round with stars, and runs once.
    [Fact]
    public void ASideTutorialRunsOnceWhereThePlayerMeetsIt()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<PuzzleState>().Level = 1008), WithTutorial);
        // Straight into the round: the guide's card comes first, and the page of the prop that the level gives away
        // waits until it has been read, rather than open under it.
        game.BeginRoundOnServer(1009);
        UIMiniGameRoundPanel.OpenRound(1009);
        game.Until<UIGuidePanel>();
        game.Advance(3);
        Assert.False(game.IsOpen<UI.UIMiniGame.UIMiniGamePropsDescription>());

        var seen = new TutorialPlayer(game).PlayToTheEnd();
        game.Until<UI.UIMiniGame.UIMiniGamePropsDescription>();

        Assert.Equal([111u, 112], seen.Where(step => step != 0));
        Assert.False(game.IsOpen<UIGuidePanel>());
        game.Restart().LogIn();
        Assert.Equal(112u, game.Model<GuideModel>().scatteredGuideidList.Single(entry => entry.StepIndex == 11).StepId);
        game.BeginRoundOnServer(1009);
        UIMiniGameRoundPanel.OpenRound(1009);
        game.Advance(2);
        Assert.False(game.IsOpen<UIGuidePanel>());
    }
}

/// <summary>Does what the tutorial asks: taps what it points at, taps on through its words, and plays where it says nothing.</summary>
internal sealed class TutorialPlayer(Game game)
{
    private const int Patience = 4000;
    private const string MiniGameButton = "MainScenePanel==MainUI/Bottom/MiniGame";

    private static GuideModel Guide => GameMokko.Interface.GetModel<GuideModel>();

    private bool toldPlays;

    /// <summary>The panels on screen each time the tip that the tutorial filled the plays up came into sight.</summary>
    public List<string> PlaysToldOver { get; } = [];

    public List<uint> PlayToTheEnd() => PlayTo(0);

    private void WatchPlaysTip()
    {
        var told = game.Sees(Texts.GuidePlaysFilled);
        if (told && !toldPlays)
        {
            PlaysToldOver.Add(string.Join(", ", UIKit.Table.All
                .Where(panel => panel.State == PanelState.Opening && panel is not UITips && panel.Info?.Level is UILevel.Common or UILevel.PopUI)
                .Select(panel => panel.Node.Name)));
        }
        toldPlays = told;
    }

    /// <summary>Follows the tutorial until it reaches the step; 0 for its end.</summary>
    public List<uint> PlayTo(uint step)
    {
        var seen = new List<uint>();
        for (var turn = 0; turn < Patience && Guide.stepId != step; turn++)
        {
            if (seen.LastOrDefault() != Guide.stepId) seen.Add(Guide.stepId);
            try
            {
                Act();
                WatchPlaysTip();
            }
            catch (GameException fault)
            {
                throw new GameException($"At step {Guide.stepId} after {string.Join(' ', seen)}: {fault.Message}");
            }
        }
        Assert.True(Guide.stepId == step, $"The tutorial stalled at step {Guide.stepId} after {string.Join(' ', seen)}; open: {OpenPanels()}");
        return seen;
    }

    private static string OpenPanels()
    {
        var panels = string.Join(", ", UIKit.Table.All.Where(panel => panel.State == PanelState.Opening).Select(panel => panel.Node.Name));
        var guide = UIKit.GetPanel<UIGuidePanel>();
        var view = guide?.guideTypeObj.FirstOrDefault(node => node.Active)?.GetInChildren<GuideObj>();
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        return $"level {player.CrystalGameCurrentLevel}, plays {player.CrystalGamePlayCount}; {panels}; cover {guide?.bg_cover.Scale}, view {view?.GetType().Name} on {view?.path} found {view?.target?.Path} listening {view?.setTargetListener}";
    }

    private void Act()
    {
        if (ShownView() is { } view)
        {
            FollowView(view);
            return;
        }
        if (UIKit.GetPanel<UIGuidePanel>() is { State: PanelState.Opening } guide && !guide.CheckGuideInFreeTime())
        {
            // The step is on its way: the cover is up while the server confirms the last one.
            game.Advance(0.3);
            return;
        }
        if (game.DismissRoundPopUps()) return;

        // A round given up below the level's home level suggests growing stronger; a player who goes on closes it.
        if (UIKit.GetPanel<UIBecomeStrongerPanel>() is { State: PanelState.Opening })
        {
            game.Tap("UIBecomeStrongerPanel==Root/closeBtn").Advance(0.3);
            return;
        }
        if (UIKit.GetPanel<UIMiniGameResultPanel>() is { State: PanelState.Opening })
        {
            if (!TapFirstShown("UIMiniGameResultPanel==Root/", "WinCanvas/WinRaycaster/WBg/WCloseBtn", "WinCanvas/WinRaycaster/WHome/WHomeOk",
                "FailCanvas/FailRaycaster/FBg/FReset", "FailCanvas/FailRaycaster/FBg/FCloseBtn")) game.Advance(0.5);
            return;
        }
        if (UIKit.GetPanel<UIMiniGameRoundPanel>() is { State: PanelState.Opening })
        {
            PlayOneStep();
            return;
        }
        if (Read()) return;
        game.Advance(0.5);
        if (WaitsForLevel() && CTools.CheckInMainScene() && game.CanTap(MiniGameButton)) game.Tap(MiniGameButton).Advance(0.5);
    }

    // A step that waits for a level on the map leaves the player to play up to it.
    private static bool WaitsForLevel() =>
        DataManager.Instance.getJson<GuideJson>(Guide.stepId) is { trigger: 7, triggervalue: [var level, ..] }
        && GameMokko.Interface.GetModel<UserInfoModel>().CrystalGameCurrentLevel < level;

    private static bool WaitsForMap() => DataManager.Instance.getJson<GuideJson>(Guide.stepId) is { trigger: 7 };

    private GuideObj? ShownView()
    {
        if (UIKit.GetPanel<UIGuidePanel>() is not { State: PanelState.Opening } panel || panel.CheckGuideInFreeTime()) return null;
        return panel.guideTypeObj.FirstOrDefault(view => view.Active)?.GetInChildren<GuideObj>();
    }

    private void FollowView(GuideObj view)
    {
        switch (view)
        {
            case UIAnimGuide when UIKit.GetPanel<UIMiniGameRoundPanel>() != null:
                PlayOneStep();
                break;
            case UIPointGuide or UIInvisibleGuide when view.target != null && view.setTargetListener:
                game.Advance(0.3).Tap(view.target);
                break;
            case UIConversationGuide or UIAnimGuide:
                game.Advance(0.5).TapAt(new Vector2(375, 812)).Advance(0.2);
                break;
            case UIMiniGameSkillGuideObj card:
                game.Advance(0.6).Tap(card.btn.Node).Advance(0.3);
                break;
            case UIPlayerSelectGuide choice:
                game.Advance(0.6).Tap(choice.btn_option1.Node).Advance(0.5);
                break;
            case UIFunctionUnlockGuideObj unlock:
                game.Advance(0.6).Tap(unlock.btn.Node).Advance(1.2);
                break;
            default:
                game.Advance(0.5);
                break;
        }
    }

    private void PlayOneStep()
    {
        var tray = UIKit.GetPanel<UIMiniGameRoundPanel>()?.Node.Find("Bg/Chessboard8X8/OperatingArea");
        if (tray is not { Scale.X: > 0 } || game.Round is not { IsEnd: false, endRound: false, blockGoNow: not null })
        {
            game.Advance(0.5);
            return;
        }
        try
        {
            game.PlayOneStep();
        }
        catch (GameException) when (tray.Scale.X == 0 || game.DismissRoundPopUps())
        {
            // The round ended, or put up a notice, while the block was on its way.
        }
    }

    // Where the tutorial says nothing, the player reads on through a moment and comes back to the map.
    private bool Read()
    {
        return TapFirstShown("", "UIEventPanel==Root/textNextBtn", "UIRewardItemsPanel==Root/One/OneRowConfirmBtn",
                "UIEventPanel==Root/BackBtn", "UIChatMomentsPanel==Root/back_btn", "UIMokkoLifeTipPanel==Anim/btn_close",
                "UIMokkoSkinSetPanel==ReplacePanel/Sheet/replaceConfirmBtn", "UIHomePanel==Root/buildConfirm/buildConfirmBtn",
                "UIHomeLevelUpPanel==Root/closeBtn", "UIMiniGameBuyPlayCountPanel==Root/closeBtn")
            || (WaitsForMap() && TapFirstShown("", "UIMokkoSkinSetPanel==closeBtn", "UIDecorationDrawShopPanel==Root/btn_close",
                "UIShopPanel==backBtn", "UIHomePanel==Root/UIRoot/closeBtn",
                "UICollectionSubPanel==Root/btn_close", "UICollectionPanel==Anim/btn_close"));
    }

    private bool TapFirstShown(string root, params string[] paths)
    {
        foreach (var path in paths)
        {
            if (!game.CanTap(root + path)) continue;
            game.Tap(root + path).Advance(0.3);
            return true;
        }
        return false;
    }
}
