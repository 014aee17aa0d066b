using Game.Mokko;
using Message;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public sealed class RewardJourneys
{
    [Fact]
    public void WhatTheServerGrantsIsShownUntilThePlayerConfirms()
    {
        using var game = Game.StartAs(Players.Regular);

        HttpRequest.Send(MessageType.Redeem, new RedeemRequest { Code = "WELCOME" })
            .OnSuccess<ItemRewards>(granted => UIManager.Instance.OpenRewardsGetPanel(granted.ToItemInfos()));
        game.UntilSees("X500").Advance(1);

        Assert.True(game.Sees("X100") && game.Sees(Texts.RewardsGained));
        game.Tap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();
    }
}
