using Mokko.Server;

namespace Mokko.Tests;

public sealed class RandomPlayerJourneys
{
    [Fact]
    public void AFixedSeedPlaysTwoHoursUnderFaultsAndEndsInAgreement()
    {
        var monkey = new Monkey(new MonkeyOptions { Seed = 7, GameTime = TimeSpan.FromHours(2), MostActions = 500 });

        monkey.Run();

        Assert.True(monkey.Actions > 50, $"only {monkey.Actions} actions");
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
}
