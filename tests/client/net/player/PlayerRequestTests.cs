/*
 * Covers player actions that need the server's agreement. Each test scripts the outcome of a
 * message type first, then calls the player method, then settles so that the reply is handled, and
 * last compares state, callbacks, events and requests sent. What is asserted before settling is
 * the change made ahead of the reply.
 */
using Message;

namespace Mokko.Tests;

public sealed class PlayerRequestTests : ModelTest
{
    [Theory]
    [InlineData(Outcome.Accepted, "done Mokko_Skin_Changed")]
    [InlineData(Outcome.Refused, "failed")]
    [InlineData(Outcome.NoConnection, "failed")]
    public void DressingTellsItsCallerOfAnyOutcome(Outcome outcome, string expected)
    {
        End(MessageType.UseMoudle, outcome);
        // Callbacks write into the same list as the event, so the comparison also fixes their
        // order: the caller's callback runs before the skin change is announced.
        var heard = Hear("Mokko_Skin_Changed");

        Player.UseModule(7, 9, () => heard.Add("done"), () => heard.Add("failed"));
        Settle();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal([new UseModuleRequest { MokkoID = 7, ModuleID = 9 }], Game.Sent<UseModuleRequest>(MessageType.UseMoudle));
    }

    [Theory]
    [InlineData(Outcome.Accepted, "9×1")]
    [InlineData(Outcome.Refused, null)]
    [InlineData(Outcome.NoConnection, null)]
    public void APartBoughtBackIsShownOnlyWhenTheServerAgrees(Outcome outcome, string? shown)
    {
        Tables.Replace(new ItemJson { id = 9, value3 = 30 });
        var lost = new UserModule { ModuleId = 9, Status = ModuleStatus.ModuleLost };
        Refresh(RefreshType.RefreshModules, new() { Modules = { lost } });
        Player.ModulePoint = 100;
        End(MessageType.GetModule, outcome);

        Player.ReactiveMokkoModule(9);
        // Checked before the reply: 100 points less the price of 30 leave 70, and the part is
        // unlocked already. The reward display is what waits for acceptance.
        Assert.Equal((70u, ModuleStatus.Unlocked), (Player.ModulePoint, Player.Modules[0].Status));
        Settle();

        Assert.Equal(shown, RewardsShown.SingleOrDefault());
    }

    [Theory]
    [InlineData(true, RefreshType.RefreshItem, 1)]
    [InlineData(true, RefreshType.RefreshCurrency, 1)]
    [InlineData(true, null, 1)]
    [InlineData(false, null, 0)]
    public void ARewardedShareIsCountedOnce(bool isRewarded, RefreshType? section, uint expected)
    {
        // The reply may carry the new count or no state at all. Either way the result is 1, so the
        // local count must not be added on top of the server's.
        var state = section is { } listed ? new RefreshUserResponse { Type = { listed }, TodayShareCount = 1 } : null;
        Accept(MessageType.Share, isRewarded ? Rewards((2, 10)) : null, state);
        var heard = Hear("SHARE_COUNT_UPDATE");

        Player.TakeShareReward();
        Settle();

        Assert.Equal((expected, isRewarded), (Player.TodayShareCount, heard.Count == 1));
        Assert.Equal(isRewarded ? "2×10" : null, RewardsShown.SingleOrDefault());
    }

    [Fact]
    public void OnlyAHeldItemLosesItsNewMark()
    {
        Refresh(RefreshType.RefreshItem, new() { Items = { new ItemInfo { ItemID = 201, IsNew = true } } });
        Accept(MessageType.RemoveItemNewTag).Always();

        // Item 202 is not held, so no request may go out for it; Single below would throw on a
        // second one.
        Player.ClearItemNewFlag(202);
        Player.ClearItemNewFlag(201);
        Settle();

        Assert.False(Player.Items[0].IsNew);
        Assert.Equal(201u, Game.Sent<RemoveItemNewTagRequest>(MessageType.RemoveItemNewTag).Single().ItemID);
    }
}
