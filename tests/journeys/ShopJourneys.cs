/*
 * Buys and takes offers in the shop of a running game and checks the buttons, the player's counts
 * and, where it matters, the server's own record. A typical journey starts a player with known
 * means, opens the shop from the main scene, taps an offer and confirms the rewards before it
 * compares. Restarts and a moved server clock show whether an offer's state is stored and when it
 * is renewed. Other tests send the purchase signals directly or compare the pass's dates with the
 * server's running round.
 */
using Game.Mokko;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class ShopJourneys
{
    private const string GoldPlus = "MainScenePanel==MainUI/CurrencyBanner/Pills/Gold/add";
    /// <summary>
    /// The offers hang below this node in the scrolled page, so the paths that follow are built on
    /// it.
    /// </summary>
    private const string Page = "UIShopPanel==Anim/Main/Scroll View/Viewport/Content/";
    private const string Daily = Page + "Coins/UIShopItemCoin1/";
    private const string CoinsForDiamonds = Page + "Coins/UIShopItemCoin3/buyBtn";
    private const string StarterGift = Page + "UIShopItemGift1/";
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    [Fact]
    public void TheDailyCoinsAreTakenOnceAndStaySoldOutAfterARestart()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var gold = game.Gold;
        game.Tap(GoldPlus).Until<UIShopPanel>();
        Assert.True(game.Shows(Daily + "dailyBtn/redpoint"));

        game.Tap(Daily + "dailyBtn").Until<UIRewardItemsPanel>();
        game.Advance(1);
        // The rewards panel covers the shop, so it has to be closed before the shop's buttons are
        // looked at. The two seconds afterwards leave time for the gold and the button to be
        // brought up to date.
        game.Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(2);

        Assert.Equal(gold + 500, game.Gold);
        Assert.False(game.Find<Button>(Daily + "dailyBtn").Interactable);
        Assert.False(game.Shows(Daily + "dailyBtn/redpoint"));

        // A new login builds the shop from what the server holds, so a button greyed only in the
        // client would be tappable again here.
        game.Restart().LogIn().Tap(GoldPlus).Until<UIShopPanel>();
        game.Advance(0.5);
        Assert.False(game.Find<Button>(Daily + "dailyBtn").Interactable);
        Assert.Equal(gold + 500, game.Gold);
    }

    [Fact]
    public void TheDailyCoinsComeBackAtMidnightWhileTheShopIsOpen()
    {
        // The journey moves the clock with a GM command, so the game has to start with GM on.
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", GM = true });
        game.Tap(GoldPlus).Until<UIShopPanel>();
        game.Tap(Daily + "dailyBtn").Until<UIRewardItemsPanel>();
        game.Advance(1);
        game.Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(2);
        Assert.False(game.Find<Button>(Daily + "dailyBtn").Interactable);

        // A day later by the server's clock, which the client now keeps too.
        game.Command("move_clock=86400").Advance(2);

        var serverNow = game.Server.Read(game.PlayerId, player => player.World.Now);
        // Duration drops the sign, so the client's clock may be up to five seconds ahead or
        // behind. Without this check a renewed button could come from a client that had merely
        // been told to refresh.
        Assert.InRange((DataManager.Instance.ServerTime - serverNow.UtcDateTime).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.True(game.Find<Button>(Daily + "dailyBtn").Interactable);
        Assert.True(game.Shows(Daily + "dailyBtn/redpoint"));
    }

    [Fact]
    public void TooFewDiamondsSaySoAndCostNothing()
    {
        // 30 diamonds are fewer than either price, 50 or 60, so both purchases must fail, one in
        // the client and one at the server.
        using var game = Game.StartAs(Players.WithDiamonds(30), new() { Language = "en" });
        var gold = game.Gold;
        game.Tap(GoldPlus).Until<UIShopPanel>();

        // The coin chest costs 50: the client counts before it asks.
        game.Tap(CoinsForDiamonds).UntilSees("Not enough diamonds").Advance(3);
        // The coins and the starter gift lie apart on the page; it is scrolled to bring the gift's
        // button where a tap can reach it.
        game.Find<ScrollView>("UIShopPanel==Anim/Main/Scroll View").NormalizedPosition = new(0, 1);
        game.Advance(0.5);

        // The starter gift costs 60: here the server refuses, and nothing is taken.
        game.Tap(StarterGift + "buyBtn").UntilSees("You don't have enough for that.");
        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        Assert.Equal((30u, gold), (game.Player.DiamondCount, game.Gold));
        // The client's count alone could hide a charge that it had not been told of, so the
        // server's count is read as well.
        Assert.Equal(30u, game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Diamond)));
    }

    [Fact]
    public void AGiftBoughtOnceIsSoldOutAndItsItemsAreInTheBag()
    {
        using var game = Game.StartAs(Players.WithDiamonds(100), new() { Language = "en" });
        game.Tap("MainScenePanel==MainUI/Right/Shop").Until<UIShopPanel>();
        // The gift's single item stands in the slot item1, with its picture and its count; the
        // slot item0 must stay hidden.
        Assert.Equal(["suit_box", "x1"], [game.Find<Image>(StarterGift + "rewardRoot1/rewardRoot/item1/icon").Sprite!.Name,
            game.Text(StarterGift + "rewardRoot1/rewardRoot/item1/num")]);
        Assert.False(game.Shows(StarterGift + "rewardRoot1/rewardRoot/item0"));

        game.Tap(StarterGift + "buyBtn").Until<UIRewardItemsPanel>();
        game.Advance(1);
        game.Tap("UIRewardItemsPanel==Root/Multi/MultiRowConfirmBtn").UntilClosed<UIRewardItemsPanel>().Advance(2);

        // The starter gift costs 60, which leaves 40 of the 100 diamonds. The grey button then
        // stands in place of the buy button.
        Assert.Equal(40u, game.Player.DiamondCount);
        Assert.True(game.Shows(StarterGift + "grayBtn") && !game.Shows(StarterGift + "buyBtn"));
        Assert.Equal(1u, game.Player.GetItemCount(9101));
    }

    [Fact]
    public void APassBoughtWhileTheShopIsOpenIsNoLongerOffered()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        game.Tap("MainScenePanel==MainUI/Right/Shop").Until<UIShopPanel>();
        // Held as a node because the test switches it on by hand: each signal must find the offer
        // visible, or hiding it would prove nothing.
        var pass = game.Find(Page + "UIShopItemBattlePass");

        // The pass is bought with id 0, which names no offer of the shop.
        pass.Active = true;
        Bus.Send(Const.SHOP_BUY_ITEM_SUCCESS, 0u);
        Assert.False(pass.Active);

        // Shown again, since the first signal has already hidden it and the second must do so by
        // itself.
        pass.Active = true;
        Bus.Send(Const.BUY_MVP_SUCCESS, true);
        Assert.False(pass.Active);
    }

    // The pass's rounds follow one another under one period: the offer gives the dates of the running round, as the
    // overview of the paid track does, not those of the period's first.
    [Fact]
    public void ThePassOfferAndItsOverviewGiveTheDatesOfTheRunningRound()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var round = game.Server.Use(BattlePass.CurrentCycle);
        var dates = $"{round.Start:yyyy.MM.dd}-{round.End:yyyy.MM.dd}";
        // Guards the test itself: if the round ended together with the period's row, the wrong
        // dates would look the same as the right ones.
        Assert.NotEqual(round.Row.timeend, round.End.ToUnixTimeSeconds());

        game.Tap("MainScenePanel==MainUI/Right/Shop").Until<UIShopPanel>();
        Assert.Equal(dates, game.Text(Page + "UIShopItemBattlePass/timeText"));

        // The overview is given only the period's id, so it has to work out the running round by
        // itself. The text must equal the shop's, in the form 2027.01.12-2027.02.09.
        UIKit.OpenPanel<UIMVPRewardsPanel>(new UIMVPRewardsData { periodID = round.Row.id });
        game.Until<UIMVPRewardsPanel>();
        Assert.Equal(dates, UIKit.GetPanel<UIMVPRewardsPanel>()!.Node.FindInChildren("SeasonTxt")!.Require<Text>().Value);
    }
}
