using Game.Mokko;
using Message;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class RandomPlayerJourneys
{
    [Fact]
    public void AFixedSeedPlaysThreeHoursUnderFaultsAndEndsInAgreement()
    {
        var monkey = new Monkey(new MonkeyOptions { Seed = 1, GameTime = TimeSpan.FromHours(3), MostActions = 800 });

        monkey.Run();

        Assert.True(monkey.Actions > 200, $"only {monkey.Actions} actions");
    }

    [Fact]
    public void TheLedgersNameEachHoldingOnWhichClientAndServerDiffer()
    {
        using var game = Game.StartAs(Players.WithBag);
        Assert.Empty(Ledger.OfClient(game).Differences(Ledger.OfServer(game, game.PlayerId)));

        game.Player.GoldCount += 5;
        game.Server.Arrange(game.PlayerId, player => player.Get<Holdings>().Counts[101] = 9);

        var differences = Ledger.OfClient(game).Differences(Ledger.OfServer(game, game.PlayerId));
        Assert.Equal(2, differences.Count);
        Assert.StartsWith("currency/gold: client", differences[0]);
        Assert.Equal("item/101: client 3, server 9", differences[1]);
    }

    // What the random player found: a request sent again after its answer was lost.

    [Fact]
    public void APassBoughtWhoseAnswerWasLostShowsAsBoughtWithoutASecondPurchase()
    {
        using var game = Game.StartAs(Players.InThePass(level: 2), new() { Language = "en" });
        game.Tap("MainScenePanel==MainUI/Right/BattlePass").Until<UIBattlePassPanel>();
        game.Advance(0.5).Tap("UIBattlePassPanel==PerformancePanel/MVPBG/MVPBtn").Until<UIMVPRewardsPanel>();

        game.ExpectError("Network error occurred");
        game.Drop(MessageType.BuyShopItem);
        game.Advance(0.5).Tap("UIMVPRewardsPanel==Root/OK").Until<UIConfirmSimplePanel>(60);
        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIMVPRewardsPanel>().Advance(1);

        Assert.True(game.Model<LoginModel>().loginResponse!.IsMvp);
        Assert.Single(game.Sent<BuyShopItemRequest>(MessageType.BuyShopItem));
    }

    [Fact]
    public void APassBoughtWhoseAnswerAndCheckWereBothLostIsAskedAboutBeforeAnotherPurchase()
    {
        using var game = Game.StartAs(Players.InThePass(level: 2), new() { Language = "en" });
        game.Tap("MainScenePanel==MainUI/Right/BattlePass").Until<UIBattlePassPanel>();
        var panel = game.Advance(0.5).Tap("UIBattlePassPanel==PerformancePanel/MVPBG/MVPBtn").Until<UIMVPRewardsPanel>();
        var asked = Asked(game);

        game.ExpectError("Network error occurred");
        game.Drop(MessageType.BuyShopItem);
        game.Drop(MessageType.GetBattlePassInfo);
        game.Advance(0.5).Tap("UIMVPRewardsPanel==Root/OK").Until<UIConfirmSimplePanel>(60);
        game.Tap(ErrorOk).UntilClosed<UIConfirmSimplePanel>().Until(() => Asked(game) == asked + 1).Until<UIConfirmSimplePanel>(60);
        game.Tap(ErrorOk).UntilClosed<UIConfirmSimplePanel>().Until(() => !panel.IsBuying);
        Assert.False(game.Model<LoginModel>().loginResponse!.IsMvp);

        game.Tap("UIMVPRewardsPanel==Root/OK").UntilClosed<UIMVPRewardsPanel>(60).Advance(1);

        Assert.True(game.Model<LoginModel>().loginResponse!.IsMvp);
        Assert.Single(game.Sent<BuyShopItemRequest>(MessageType.BuyShopItem));
    }

    [Fact]
    public void AStoryThatTheServerHasSeenToItsEndEndsInTheReaderToo()
    {
        using var game = Game.StartAs(Players.WithStories(neighbours: 0), new() { Language = "en" });
        StoryJourneys.Dismiss(game);
        var moment = game.Model<ChatMomentsModel>().CurMokoEventList.Single();
        StoryJourneys.Open(game, moment);
        game.Until(() => game.CanTap(Reader + "textNextBtn"));
        var gold = game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Gold));

        // As if the answers to the last pages had been lost.
        game.Server.Arrange(game.PlayerId, player => player.Get<MomentsState>().Held(moment.MomentsId).CurrentStoryID = 0);
        game.Tap(Reader + "textNextBtn").Advance(2);

        Assert.False(game.CanTap(Reader + "textNextBtn"));
        Assert.Equal(gold, game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Gold)));
    }

    private const string Reader = "UIEventPanel==Root/";

    private const string ErrorOk = "UIConfirmSimplePanel==Root/Buttons/okBtn";

    private static int Asked(Game game) => game.Requests.Count(request => request.Type == MessageType.GetBattlePassInfo);
}
