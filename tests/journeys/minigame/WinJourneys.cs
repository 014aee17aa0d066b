using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using UI.UIHome;
using Zarquet;

namespace Mokko.Tests;

public sealed class WinJourneys
{
    // Home level 5 divides the luck by its row's luck value, 3000: with 2000 luck and a home score of 2340, the win
    // itself is worth ⌈(1 + 2.34 + 2000 / 3000) × 10⌉ = 41 coins, where no luck would make it 34.
    [Fact]
    public void ARoundWonAtHomeLevelFiveGivesTheLucksCoins()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<CompanionState>().Playing()!.LuckyValue = 2000)
            + Players.AtHomeLevelFive);
        Assert.Equal(5u, game.Model<HomeModel>().HomeLevel);
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>();

        var result = game.PlayRound();

        Assert.True(result.Data.win);
        var round = game.Round;
        Assert.Equal((3000f, 2000f), (round.k8, round.lucky));
        Assert.Equal(41, round.coins.ForWin());
        var won = Assert.Single(result.Data.items!);
        Assert.Equal((ItemIds.Gold, (ulong)round.LevelRewardCoinNum), (won.id, won.count));
    }

    // Winning level 24 unlocks the first piece of the fourth scene, which bears the level's id: the result says so and
    // leads to the home. The piece is the Lilac round rug.
    [Fact]
    public void TheWinOfTheLevelThatUnlocksAPieceOffersTheWayHome()
    {
        const uint rugLevel = 1024;
        const uint stepItem = 205;
        using var game = Game.StartAs(Players.Regular + (player => player.SetLevelNumber(23)) + (player => player.Grant(stepItem, 30)),
            new() { Language = "en" });
        game.OpenRound(rugLevel);

        // The level is hard for a simple player, who buys more steps until it is won.
        var result = game.PlayRound();
        for (var bought = 0; !result.Data.win && bought < 30; bought++)
        {
            game.Tap("UIMiniGameResultPanel==Root/FailCanvas/FailRaycaster/FBg/FOneMoreBtn").UntilClosed<UIMiniGameResultPanel>();
            result = game.PlayRound();
        }

        Assert.True(result.Data.win);
        game.Until(() => game.Shows("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/New"));
        game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/WCloseBtn");
        Assert.Equal("You unlocked Lilac round rug! Shall we see it at home?", game.Text("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WHome/WHomeDes"));
        game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WHome/WHomeGo2Home").Until<UIHomePanel>();
        Assert.Equal(rugLevel, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Level));
    }
}
