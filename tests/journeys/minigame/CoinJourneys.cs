using Game.Mokko;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class CoinJourneys
{
    // Home level 5 divides the luck by its row's luck value, 3000: with 2000 luck and a home score of 2340, the win
    // itself is worth ⌈(1 + 2.34 + 2000 / 3000) × 10⌉ = 41 coins, where no luck would make it 34.
    [Fact]
    public void ARoundWonAtHomeLevelFiveGivesTheLucksCoins()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<CompanionState>().Playing()!.LuckyValue = 2000)
            + Players.AtHomeLevelFive);
        Assert.Equal(5u, game.Model<HomeModel>().HomeLevel);
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<global::Game.Mokko.MiniGame.UIMiniGameRoundPanel>();

        var result = game.PlayRound();

        Assert.True(result.Data.win);
        var round = game.Round;
        Assert.Equal((3000f, 2000f), (round.k8, round.lucky));
        Assert.Equal(41, round.coins.ForWin());
        var won = Assert.Single(result.Data.items!);
        Assert.Equal((ItemIds.Gold, (ulong)round.LevelRewardCoinNum), (won.id, won.count));
    }
}
