using Message;
using Mokko.Server;

namespace Mokko.Tests;

/// <summary>The coins of a win at each home level, with the playing companion's luck and without, from the shipped tables.</summary>
public class LuckCoinTests : ServerTest
{
    private const uint FirstLevel = 1001;
    private const uint Lamp = 10301;

    // The first level gives 10 gold: a win pays ⌈(1 + home score / 1000 + luck / that home level's luck value) × 10⌉.
    // A lamp scores 140 (home level 1, luck value 1000); the whole first scene 1860 (level 4, 2500); with a blanket and
    // a bench of the second scene 2340 (level 5, 3000); the first three scenes 6460 (level 8, which counts as 5).
    [Theory]
    [InlineData(1, 32, 12)]
    [InlineData(4, 37, 29)]
    [InlineData(5, 41, 34)]
    [InlineData(8, 82, 75)]
    public async Task LuckAddsToTheWinsCoinsAtEveryHomeLevel(uint homeLevel, ulong lucky, ulong unlucky)
    {
        Assert.Equal((lucky, unlucky), (await CoinsOfAWin(homeLevel, luck: 2000), await CoinsOfAWin(homeLevel, luck: 0)));
    }

    private async Task<ulong> CoinsOfAWin(uint homeLevel, uint luck)
    {
        var guest = NewGuest(player =>
        {
            player.GiveCompanion("Mochi").LuckyValue = luck;
            Furnish(player, homeLevel);
        });
        Assert.Equal(homeLevel, Server.Read(guest.PlayerId, player => HomeSection.LevelOf(player.World, player.Get<HomeState>().Score)));
        await guest.Connect();
        await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = FirstLevel });

        var reply = await guest.Send(MessageType.EndCrystalGame,
            new EndCrystalGameRequest { IsSuccess = true, Score = 60, Time = 40, DestroyCount = 16 });
        Assert.Equal(Message.Response.Types.Code.Success, reply.Code);
        var coins = Assert.Single(ItemRewards.Parser.ParseFrom(reply.Data).Rewards);
        Assert.Equal(ItemIds.Gold, coins.ID);
        return coins.Count;
    }

    private static void Furnish(Player player, uint homeLevel)
    {
        switch (homeLevel)
        {
            case 1:
                Players.WithFurniture(Lamp)(player);
                break;
            case 4:
                Furnishing.FurnishAll(player, 1);
                break;
            case 5:
                Players.AtHomeLevelFive(player);
                break;
            default:
                Furnishing.FurnishAll(player, 3);
                break;
        }
    }
}
