using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class BattlePassServerTests : ServerTest
{
    [Fact]
    public async Task RoundsAdvanceQuestsAndOnlyTheirClaimMovesTheLevelUntilTheNextDayBeginsAfresh()
    {
        var guest = NewGuest(player =>
        {
            player.Raise(new RoundEnded(true, 70));
            player.Raise(new RoundEnded(true, 70));
        });

        var info = await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);
        Assert.Equal(0u, info.Level);
        Assert.Equal([1u, 1, 2, 60, 1, 2, 2, 0], info.Quests.Select(quest => quest.Progress));
        Assert.Equal([1u, 1, 2, 60, 7, 20, 10, 2000], info.Quests.Select(quest => quest.Object));

        var claimed = await guest.Ask<CompleteBattlePassQuestResponse>(MessageType.CompleteBattlePassQuest);
        Assert.Equal((1u, 80u), (claimed.Level, claimed.Exp));
        claimed = await guest.Ask<CompleteBattlePassQuestResponse>(MessageType.CompleteBattlePassQuest);
        Assert.Equal((1u, 80u), (claimed.Level, claimed.Exp));

        Server.MoveClock(TimeSpan.FromDays(1));
        info = await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);
        Assert.Equal([true, false, false, false], info.Quests.Take(4).Select(quest => quest.Progress == quest.Object));
        Assert.DoesNotContain(info.Quests.Take(4), quest => quest.RewardsReceived);
        Assert.Equal((2u, 2u), (info.Quests[4].Progress, info.Quests[5].Progress));
        Assert.Equal([3u, 1u], info.Calendars.TakeLast(2).Select(day => day.Level));
    }

    [Fact]
    public async Task EveryInfoReplyCarriesThePassSectionWithTheSameQuests()
    {
        var guest = NewGuest(player => player.Raise(new RoundEnded(true, 70)));
        await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo);

        var reply = await guest.Do(MessageType.GetBattlePassInfo);

        Assert.Contains(RefreshType.RefreshBattlePass, reply.RefreshInfo?.Type ?? []);
        var info = GetBattlePassInfoResponse.Parser.ParseFrom(reply.Data);
        Assert.Equal(info.Quests, reply.RefreshInfo!.Quests);
        Assert.True(reply.RefreshInfo.BattlepassQuestHint);
    }

    [Fact]
    public async Task AClaimPaysWhatIsDueOnTheTracksHeldAndOnlyOnce()
    {
        var guest = NewGuest(player => player.Pass().Level = 2);
        async Task<IEnumerable<(uint, ulong)>> ClaimAll() =>
            (await guest.Ask<ItemRewards>(MessageType.ReceiveBattlePassReward, new ReceiveBattlePassRewardRequest { ReceiveAll = true }))
            .Rewards.Select(reward => (reward.ID, reward.Count));

        Assert.Equal([(3u, 300ul), (101u, 1ul)], await ClaimAll());
        Assert.Empty(await ClaimAll());
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 }));
        Assert.Equal([(2u, 30ul), (1002u, 1ul), (3u, 300ul)], await ClaimAll());

        var unreached = new ReceiveBattlePassRewardRequest { Level = 3, Index = 0 };
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveBattlePassReward, unreached));
        ServerLog.TakeErrors();

        var login = await guest.Ask<LoginResponse>(MessageType.LoginGame);
        Assert.Equal([true, true, false], login.MvpRewardsReceived.Take(3).Select(level => level.RewardsReceived.All(taken => taken)));
        Assert.True(login.IsMvp);
    }

    // A period's rounds repeat: the paid track bought in one round is not held in the next, and can be bought again.
    [Fact]
    public async Task ThePaidTrackLastsItsRoundOnly()
    {
        var guest = NewGuest();
        var buy = new BuyShopItemRequest { Count = 1 };
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyShopItem, buy));
        Assert.True((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);

        Server.MoveClock(Server.Use(world => BattlePass.CurrentPeriod(world).End - world.Now) + TimeSpan.FromHours(1));
        Assert.False((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);
        Assert.False((await guest.Ask<GetBattlePassInfoResponse>(MessageType.GetBattlePassInfo)).IsMvp);
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyShopItem, buy));
        Assert.True((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);
    }

    [Fact]
    public void TheLastLevelKeepsNoExperienceAndGivesThePeriodsSpecialRewardOnThePaidTrack()
    {
        var guest = NewGuest();
        var (level, exp, special) = Server.Read(guest.PlayerId, player =>
        {
            var pass = player.Pass();
            PassRewards.AddExp(player.World, pass, 100_000);
            var top = player.World.Row<BattlepassJson>(pass.Level);
            return (pass.Level, pass.Exp, PassRewards.Of(player.World, top, mvp: true));
        });

        Assert.Equal((20u, 0u), (level, exp));
        Assert.Equal([(9150, 1)], special);
    }
}
