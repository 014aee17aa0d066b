/*
 * Plays through the home and furniture panels in a running game with its server, checking what the
 * screen shows, what the client's model says and what the server keeps. A test starts as a player
 * prepared by Furnished, opens a panel directly, taps widgets by path and waits for the outcome
 * before asserting. Several tests refuse, drop or fail one request and then repeat the same tap,
 * to show that the panel still works. Restarting and logging in again separates what was saved
 * from what only the client remembered.
 */
using System.Globalization;
using Game.Mokko;
using GameLogic.Home;
using GameLogic.Home.HomeWorldStates;
using Message;
using Mokko.Server;
using UI.UIHome;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class HomePanelJourneys
{
    /// <summary>
    /// Ids of pieces double as ids of styles. The first style ends in 01 and a second in 02, a
    /// pattern Furnished relies on to get from a style to its piece.
    /// </summary>
    private const uint Bed = 10101;
    private const uint SkyBed = 10102;
    private const uint Lamp = 10301;
    private const uint Rug = 10201;
    private const uint LilacRug = 10202;
    private const uint Table = 10501;
    private const uint Sofa = 10401;
    private const string Unlock = "UIHomeFurnitureUnlockPanel==Anim/Main/";

    /// <summary>
    /// Looked up at each use instead of being held, so an assertion after Restart asks the model
    /// registered at that time.
    /// </summary>
    private static HomeModel Home => GameMokko.Interface.GetModel<HomeModel>();

    /// <summary>A player whose first pieces are built and who owns a few styles more, with gold and diamonds to spend.</summary>
    private static Action<Player> Furnished(int built, params uint[] styles) => Players.Regular + (player =>
    {
        var pieces = player.Get<HomeState>().Scenes[0].FurnituresInHome;
        // A piece counts as built here once its own ItemId is among its unlocked styles. The
        // filter keeps that id from being added twice, and Take follows the order of the scene's
        // list.
        foreach (var piece in pieces.Take(built).Where(piece => !piece.UnlockedStyle.Contains(piece.ItemId))) piece.UnlockedStyle.Add(piece.ItemId);
        // Finds the piece through its first style: 10202 / 100 * 100 + 1 gives 10201. First throws
        // if that style is not unlocked, so this must follow the loop above, and a style can be
        // named only for a piece that is already built.
        foreach (var style in styles) pieces.First(piece => piece.UnlockedStyle.Contains(style / 100 * 100 + 1)).UnlockedStyle.Add(style);
        player.Grant(ItemIds.Gold, 1000);
        player.Grant(ItemIds.Diamond, 100);
    });

    private static void OpenUnlock(uint piece, bool build) => UIKit.OpenPanel<UIHomeFurnitureUnlockPanel>(
        new UIHomeFurnitureUnlockPanel.PanelData { FurnitureItemID = piece, SceneID = 1, Build = build });

    [Fact]
    public void ABoughtPieceStaysBoughtAndItsCloseButtonWaitsForABuild()
    {
        using var game = Game.StartAs(Furnished(built: 1));
        // Read from the server instead of assumed to be 1000, because the grant comes on top of
        // whatever the regular player holds.
        var gold = game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Gold));
        OpenUnlock(Lamp, build: true);

        var id = game.PlayerId;
        game.Tap(Unlock + "buyBtn").Until(() => Home.JudgeFurnitureStyleUnlocked(Lamp));

        Assert.True(game.Shows(Unlock + "buildBtn"));
        Assert.False(game.CanTap(Unlock + "closeBtn"));
        game.Advance(7.5);
        // Reads the server after a fresh login, so the price of 150 must have been taken once and
        // saved. The next line asks the client's newly loaded model about the same purchase.
        Assert.Equal(gold - 150, game.Restart().LogIn().Server.Read(id, player => player.Count(ItemIds.Gold)));
        Assert.True(Home.JudgeFurnitureStyleUnlocked(Lamp));
    }

    [Fact]
    public void ABoughtGoldStyleOfAnUnbuiltPieceIsPlacedBeforeItIsBuilt()
    {
        // The bed's second style is bought, its first is not: the home has no piece of that style to build yet.
        using var game = Game.StartAs(Furnished(built: 0) + (player =>
        {
            var home = player.Get<HomeState>();
            // Combined delegates run in order, so Furnished is done by now. With nothing built,
            // the bed has to be found by ItemId, not by an unlocked style.
            home.Scenes[0].FurnituresInHome.First(piece => piece.ItemId == Bed).UnlockedStyle.Add(SkyBed);
            // Computed after the style is added, so that the score agrees with the furniture
            // written straight into the state.
            home.Score = Furnishing.ScoreOf(player.World, home);
            home.RewardedLevel = 99;
        }));
        global::Game.Mokko.UIManager.Instance.OpenUIHomePanel();
        var home = game.Until<UIHomePanel>();
        // While WorldManager is null the comparison is false, so the wait covers both the creation
        // of the world and the arrival of its furniture.
        game.Until(() => home.WorldManager?.furnitureItems.Count > 0).Advance(2);
        // Establishes the starting point: without it, finding the piece at the end would not show
        // that the tap had placed it.
        Assert.Null(home.WorldManager!.FindFurniture(SkyBed));

        OpenUnlock(SkyBed, build: true);
        game.Tap(Unlock + "buildBtn").UntilClosed<UIHomeFurnitureUnlockPanel>();

        Assert.Equal(SkyBed, game.Sent<UseFurnitureRequest>(MessageType.UseFurniture).Last().Furnitures.Single().ItemId);
        Assert.Equal(HomeWorldState.Building, home.WorldManager.CurState);
        // Compares references: the piece being placed must be the very object the world now finds
        // under the new style, not a second one like it.
        Assert.Same(home.WorldManager.FindFurniture(SkyBed), ((HomeStateBuildingState)home.WorldManager.CurStateBase!).Placing);
    }

    // The sofa waits for the second level of the puzzle: before it, the panel sends the player to play and the server
    // refuses the purchase; once it is passed, the sofa can be bought.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void APieceWaitsForItsPuzzleLevel(int passed, bool open)
    {
        // The language is fixed because the hint is compared with its English text below.
        using var game = Game.StartAs(Furnished(built: 3) + (player => player.SetLevelNumber(passed)), new() { Language = "en" });
        OpenUnlock(Sofa, build: true);
        game.Until<UIHomeFurnitureUnlockPanel>();
        game.Advance(1);

        // Comparing pairs checks that one button is shown and the other hidden: (true, false) when
        // the sofa is open, (false, true) when it waits.
        Assert.Equal((open, !open), (game.Shows(Unlock + "buyBtn"), game.Shows(Unlock + "goGameBtn")));
        // A hidden label counts as empty text, so the open case passes without reading a label
        // that is not on view.
        Assert.Equal(open ? "" : "Clear level 2 to unlock", game.Shows(Unlock + "needGameLvlTxt") ? game.Text(Unlock + "needGameLvlTxt") : "");
        Assert.Equal(open, Home.GetCanUnlockFurniture(1).Contains(Sofa));
        if (open)
        {
            game.Tap(Unlock + "buyBtn").Until(() => Home.JudgeFurnitureStyleUnlocked(Sofa));
            return;
        }

        // Asked to play, the player goes straight into the next round.
        game.Tap(Unlock + "goGameBtn").Until<UIConfirmPanel>();
        game.Tap("UIConfirmPanel==Root/Buttons/btn_confirm").Until<global::Game.Mokko.MiniGame.UIMiniGameRoundPanel>();
        Assert.False(game.IsOpen<UIHomeFurnitureUnlockPanel>());
    }

    // The table stands on the rug, and its panel draws it there, over the style of the rug that stands in the home now.
    [Fact]
    public void TheTableIsShownOnTheRugInTheRugsStandingStyle()
    {
        // Two built pieces must include the rug, or adding LilacRug would throw. The player then
        // owns both rug styles while the first still stands in the home.
        using var game = Game.StartAs(Furnished(built: 2, LilacRug));
        OpenUnlock(Table, build: true);
        Assert.Equal(("rug_rose", false), RugBehind(game));

        game.Tap(Unlock + "closeBtn").UntilClosed<UIHomeFurnitureUnlockPanel>();
        // Opened with build false to restyle the owned rug. Confirming the second style makes it
        // the standing one, which the reopened table panel must pick up.
        OpenUnlock(Rug, build: false);
        game.Tap(Unlock + "styles/style2/btn").Tap(Unlock + "confirmBtn").UntilClosed<UIHomeFurnitureUnlockPanel>();
        OpenUnlock(Table, build: true);

        Assert.Equal(("rug_lilac", false), RugBehind(game));
        Assert.EndsWith("rug_lilac", game.Find<Image>(Unlock + "styles/style1/pic/back1").Sprite!.Name, StringComparison.Ordinal);
    }

    // The rug drawn behind the piece on view, and whether a second piece is drawn there too.
    private static (string, bool) RugBehind(Game game)
    {
        // Drops any folder before the sprite's name. Without a slash LastIndexOf gives -1, so the
        // slice starts at 0 and keeps the whole name.
        var back = game.Find<Image>(Unlock + "Stage/pieces/back1").Sprite!.Name;
        return (back[(back.LastIndexOf('/') + 1)..], game.Shows(Unlock + "Stage/pieces/back2"));
    }

    [Fact]
    public void ARefusedStyleChangeGivesThePieceItsStyleBack()
    {
        using var game = Game.StartAs(Furnished(built: 2, SkyBed));
        OpenUnlock(Bed, build: false);
        game.Tap(Unlock + "styles/style2/btn");

        // The refusal lasts for this block only, so the second confirm below reaches the server
        // normally.
        using (game.Refuse(MessageType.UseFurniture, Code.Bug))
        {
            game.ExpectError("Code=Bug");
            game.Tap(Unlock + "confirmBtn").Advance(0.5);
        }

        Assert.Equal(Bed, Home.GetFurnitureInfo(Bed)!.ItemId);
        // The panel stayed open with the second style still chosen, so confirming again is enough.
        game.Tap(Unlock + "confirmBtn").UntilClosed<UIHomeFurnitureUnlockPanel>();
        game.Restart().LogIn();
        // The piece is still found by its first id, Bed, though its ItemId is now that of the
        // standing style.
        Assert.Equal(SkyBed, Home.GetFurnitureInfo(Bed)!.ItemId);
    }

    [Fact]
    public void TheLevelRewardShowsOnlyWhenTheServerGrantsIt()
    {
        using var game = Game.StartAs(Furnished(built: 4));
        Assert.True(Home.HasHomeCollectionReward);

        UIKit.OpenPanel<UIHomeLevelUpPanel>(new UIHomeLevelUpPanel.PanelData());
        using (game.Refuse(MessageType.ReceiveFurnitureCollectionReward, Code.Bug))
        {
            game.ExpectError("Code=Bug");
            // Closing the panel is what claims the reward. A refused claim still closes it, but no
            // reward panel may follow.
            game.Tap("UIHomeLevelUpPanel==Root/closeBtn").UntilClosed<UIHomeLevelUpPanel>();
        }

        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        UIHomeLevelUpPanel.OpenHomeLevelUpPanel();
        game.Tap("UIHomeLevelUpPanel==Root/closeBtn").Until<UIRewardItemsPanel>();
        Assert.False(Home.HasHomeCollectionReward);
    }

    [Fact]
    public void ALevelRewardClaimedAgainAfterALostAnswerIsTakenWithoutARefusal()
    {
        using var game = Game.StartAs(Furnished(built: 4));
        UIKit.OpenPanel<UIHomeLevelUpPanel>(new UIHomeLevelUpPanel.PanelData());

        game.ExpectError("Network error occurred");
        game.Drop(MessageType.ReceiveFurnitureCollectionReward);
        // With no answer coming, the client has to give up by itself, hence the longer wait.
        // Unlike after a refusal, the level panel stays open and its button can be tapped again.
        game.Tap("UIHomeLevelUpPanel==Root/closeBtn").Until<UIConfirmSimplePanel>(60);
        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>();
        game.Tap("UIHomeLevelUpPanel==Root/closeBtn").Until<UIRewardItemsPanel>();

        Assert.False(Home.HasHomeCollectionReward);
        // Client and server must agree on the player's holdings, so a reward counted twice on one
        // side would show up here.
        Assert.Empty(Ledger.OfClient(game).Differences(Ledger.OfServer(game, game.PlayerId)));
    }

    [Fact]
    public void TheNextSceneUnlocksAfterALostAnswerLeftTheButtonWorking()
    {
        using var game = Game.StartAs(Furnished(built: 10));
        UIKit.OpenPanel<UIHomeSceneUnlockPanel>(new UIHomeSceneUnlockPanel.PanelData());

        using (game.Fail(MessageType.UnlockScene))
        {
            game.ExpectError("Connection refused");
            game.Tap("UIHomeSceneUnlockPanel==Root/goBtn").Advance(0.5);
        }

        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>();

        game.Tap("UIHomeSceneUnlockPanel==Root/goBtn").Until<UIHomeMapPanel>();
        // The map opens and then closes without a tap, so both moments are awaited before the new
        // scene is checked.
        game.UntilClosed<UIHomeMapPanel>();
        Assert.False(game.IsOpen<UIHomeSceneUnlockPanel>());
        Assert.Equal(2u, Home.SceneID);
    }

    [Fact]
    public void AVisitorLikesANeighboursHomeAndMovesOnToAnother()
    {
        using var game = Game.StartAs(Furnished(built: 1));
        Home.Visit(0, home => UIKit.OpenPanel<UIHomeVisitorPanel>(new UIHomeVisitorPanel.PanelData { HomeInfo = home }));
        game.Until<UIHomeVisitorPanel>();
        // The number of visits sent so far is also the index of the next one: after one request it
        // is 1, and entry [1] is the visit made by visitBtn.
        var host = game.Sent<VisitFriendHomeRequest>(MessageType.VisitFriendHome).Count;
        var likes = game.Text("UIHomeVisitorPanel==Top/Likes/likedCount");

        game.Tap("UIHomeVisitorPanel==Bottom/likeBtn");
        Assert.True(game.Shows("UIHomeVisitorPanel==Top/Likes/likedIcon/heartIcon"));
        // Read straight after the tap with no further wait, so the shown count must go up by one
        // promptly.
        Assert.Equal(int.Parse(likes, CultureInfo.InvariantCulture) + 1, int.Parse(game.Text("UIHomeVisitorPanel==Top/Likes/likedCount"), CultureInfo.InvariantCulture));
        var liked = game.Sent<LikeFriendHomeRequest>(MessageType.LikeFriendHome).Single();

        game.Tap("UIHomeVisitorPanel==Bottom/visitBtn").Advance(1.5);
        // The next visit must name the owner just liked as the one to leave out, so the visitor is
        // not led back to the same home.
        Assert.Equal(liked.UserId, game.Sent<VisitFriendHomeRequest>(MessageType.VisitFriendHome)[host].ExceptUserId);
    }
}
