/*
 * Sends collection trade requests to the server as its clients would, then checks the answer
 * codes, copies and histories that result. A request has one of three shapes: a gift moves a copy
 * at once, an offer takes a copy from its sender until it is answered or lapses, and an ask holds
 * nothing and waits for the friend to give. Friends prepares two befriended players, and small
 * builders make the requests. An answer needs a TradeId, so tests read the RefreshFriends section
 * before accepting or declining. Copies are counted in the server's own state, where a copy held
 * by an open offer belongs to neither player.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class TradingServerTests : ServerTest
{
    // Two items of one quality, so that one can be traded for the other, and one of another.
    private const uint Shell = 190801, Pearl = 190802, Acorn = 190803, Pine = 190804;

    /// <summary>
    /// Seven equal gifts all count, unlike a repeated offer or ask: 9 copies become 2 with the
    /// giver and 7 with the friend, while the giver's trade count for the day stays 0.
    /// </summary>
    [Fact]
    public async Task AGiftMovesOneSpareAndNamesTheGiverWithoutADailyLimit()
    {
        var (giver, friend) = await Friends(giverHolds: 9);

        for (var gift = 0; gift < 7; gift++) await giver.Do(MessageType.InitateCollectionTrade, Gift(friend, Shell));
        var history = (await friend.Sections(RefreshType.RefreshItem)).CollectionHistory;

        Assert.Equal((2u, 7u), (CopiesOf(giver, Shell), CopiesOf(friend, Shell)));
        Assert.All(history, entry => Assert.Equal((CollectionSource.FromFriendGift, giver.PlayerId, true), (entry.Source, entry.UserId, entry.IsNew)));
        Assert.Equal(0u, (await giver.Sections(RefreshType.RefreshFriends)).CollectionTradeCountToday);
    }

    /// <summary>
    /// Each refusal has its own cause: the giver's single copy may not leave, the stranger is not a
    /// friend, and Gold is no collection item. The copies are read after all three, so a refusal
    /// that still moved something would show as other than 1 and 0.
    /// </summary>
    [Fact]
    public async Task TheLastCopyStaysAndStrangersOrOtherItemsAreRefused()
    {
        var (giver, friend) = await Friends(giverHolds: 1);
        var stranger = NewGuest();

        Assert.Equal(Code.NotEnoughZorvs, await giver.CodeOf(MessageType.InitateCollectionTrade, Gift(friend, Shell)));
        Assert.Equal(Code.Bug, await giver.CodeOf(MessageType.InitateCollectionTrade, Gift(stranger, Shell)));
        Assert.Equal(Code.Bug, await giver.CodeOf(MessageType.InitateCollectionTrade, Gift(friend, ItemIds.Gold)));
        Assert.Equal((1u, 0u), (CopiesOf(giver, Shell), CopiesOf(friend, Shell)));
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// The offer takes one of 3 Shells, and accepting it with a Pearl completes the swap: the
    /// offerer ends with 2 Shells and 1 Pearl, the friend with 1 of each.
    /// </summary>
    [Fact]
    public async Task AnAcceptedOfferSwapsCopiesOfOneQualityAndBothSeeTheirSide()
    {
        var (offerer, friend) = await Friends(giverHolds: 3, friendHolds: (Pearl, 2));

        await offerer.Do(MessageType.InitateCollectionTrade, Offer(friend, Shell));
        var trade = (await friend.Sections(RefreshType.RefreshFriends)).CollectionTrades.Single();
        // Acorn has quality 1 and the offered Shell quality 3, so it cannot pay for it. Both
        // refused answers come before the good one, which shows that they leave the trade open.
        var wrongQuality = await friend.CodeOf(MessageType.AcceptCollectionTrade, Accept(trade, Acorn));
        var notAddressed = await offerer.CodeOf(MessageType.AcceptCollectionTrade, Accept(trade, Pearl));
        await friend.Do(MessageType.AcceptCollectionTrade, Accept(trade, Pearl));
        // The first acceptance closed the trade, so the same request now gets TradeExpired and no
        // second swap.
        var again = await friend.CodeOf(MessageType.AcceptCollectionTrade, Accept(trade, Pearl));

        Assert.Equal((trade.FromUserId, trade.ToUserId, false), (offerer.PlayerId, friend.PlayerId, trade.IsWanted));
        Assert.Equal((Code.Bug, Code.Bug, Code.TradeExpired), (wrongQuality, notAddressed, again));
        Assert.Equal((2u, 1u), (CopiesOf(offerer, Shell), CopiesOf(offerer, Pearl)));
        Assert.Equal((1u, 1u), (CopiesOf(friend, Shell), CopiesOf(friend, Pearl)));
        var received = (await friend.Sections(RefreshType.RefreshItem)).CollectionHistory.Single();
        Assert.Equal((Shell, CollectionSource.FromFriendTrade, false), (received.ItemID, received.Source, received.IsNew));
        Assert.Equal(1u, (await offerer.Sections(RefreshType.RefreshFriends)).CollectionTradeCountToday);
        Assert.Empty((await offerer.Sections(RefreshType.RefreshFriends)).CollectionTrades);
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// Of 3 Shells, two offers hold one each and leave 1. Declining the first brings the count to
    /// 2, and the lapse of the second brings it back to 3.
    /// </summary>
    [Fact]
    public async Task AnOfferHoldsItsCopyUntilItIsDeclinedOrLapses()
    {
        var (offerer, friend) = await Friends(giverHolds: 3);
        // Friendship is stored on both sides, and a player's id exists only once the guest does,
        // so the offerer's side is filled in by a separate step.
        var other = NewGuest(player => Befriend(player, offerer.PlayerId));
        Server.Arrange(offerer.PlayerId, player => Befriend(player, other.PlayerId));

        await offerer.Do(MessageType.InitateCollectionTrade, Offer(friend, Shell));
        await offerer.Do(MessageType.InitateCollectionTrade, Offer(other, Shell));
        var held = CopiesOf(offerer, Shell);
        var toFriend = (await friend.Sections(RefreshType.RefreshFriends)).CollectionTrades.Single();
        // IsAccept is left at its default of false, which makes this answer a refusal and returns
        // the copy to the offerer.
        await friend.Do(MessageType.AcceptCollectionTrade, new AcceptCollectionTradeRequest { TradeId = toFriend.TradeId });
        var declined = CopiesOf(offerer, Shell);
        Server.MoveClock(TradeHandlers.OfferLasts);
        var toOther = (await other.Sections(RefreshType.RefreshFriends)).CollectionTrades;

        // The first two counts were captured along the way, because the same query gives a
        // different number after each step. The third is read only now, after the clock has passed
        // the offer's term.
        Assert.Equal((1u, 2u, 3u), (held, declined, CopiesOf(offerer, Shell)));
        Assert.Empty(toOther);
        Assert.All((await offerer.Sections(RefreshType.RefreshItem)).CollectionHistory,
            entry => Assert.Equal(CollectionSource.FromRevertedTrade, entry.Source));
    }

    // The same offer or ask made again, as after a lost answer, is answered without a second trade, copy or count.
    [Fact]
    public async Task OffersAndAsksStopAtTheDailyLimitAndOneOfferWaitsPerFriend()
    {
        var (offerer, friend) = await Friends(giverHolds: 9);
        var limits = Server.Use(world => world.Tuning(Tuning.CollectionTrading));

        await offerer.Do(MessageType.InitateCollectionTrade, Offer(friend, Shell));
        await offerer.Do(MessageType.InitateCollectionTrade, Offer(friend, Shell));
        // The offer of Shell is still open, so a different item for the same friend is refused,
        // whereas the identical offer before it was accepted as a repeat.
        var second = await offerer.CodeOf(MessageType.InitateCollectionTrade, Offer(friend, Pearl));
        // The remainder is taken before the addition, so asks 0, 1 and 2 are for Shell, Pearl and
        // Acorn. A fourth would be for Shell again and add nothing to the count, so these asks
        // fill limits of up to 3.
        for (var ask = 0; ask < limits.value3; ask++) await offerer.Do(MessageType.InitateCollectionTrade, Ask(friend, Shell + (uint)ask % 3));
        // The limit is already reached here, yet a repeat of an open ask still goes through. Pine
        // has not been asked for before, so the next request is a new ask and meets the limit.
        await offerer.Do(MessageType.InitateCollectionTrade, Ask(friend, Shell));
        var beyond = await offerer.CodeOf(MessageType.InitateCollectionTrade, Ask(friend, Pine));
        var counts = await offerer.Sections(RefreshType.RefreshFriends);

        Assert.Equal((Code.Bug, Code.FunctionForbidden), (second, beyond));
        Assert.Equal((1u, (uint)limits.value3), (counts.CollectionTradeCountToday, counts.CollectionWantCountToday));
        Assert.Equal(1 + limits.value3, counts.CollectionTrades.Count);
        // Only the single offer holds a copy, 9 - 1 = 8; the asks hold none.
        Assert.Equal(8u, CopiesOf(offerer, Shell));
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// The friend's 2 Pearls become 1 each. Nothing is held while an ask waits, so the spare leaves
    /// the friend only when the ask is answered.
    /// </summary>
    [Fact]
    public async Task AnAnsweredAskGivesTheSpareToTheOneWhoAsked()
    {
        var (asker, friend) = await Friends(giverHolds: 0, friendHolds: (Pearl, 2));

        await asker.Do(MessageType.InitateCollectionTrade, Ask(friend, Pearl));
        await asker.Do(MessageType.InitateCollectionTrade, Ask(friend, Acorn));
        var asks = (await friend.Sections(RefreshType.RefreshFriends)).CollectionTrades;
        // Relies on the list keeping the order in which the asks were made: Pearl first, then
        // Acorn.
        await friend.Do(MessageType.AcceptCollectionTrade, Accept(asks[0], Pearl));
        // Names an item but leaves IsAccept false, so it declines. The friend owns no Acorn, and
        // the ask still has to leave the list.
        await friend.Do(MessageType.AcceptCollectionTrade, new AcceptCollectionTradeRequest { TradeId = asks[1].TradeId, ItemId = Acorn });

        Assert.All(asks, ask => Assert.Equal((true, asker.PlayerId), (ask.IsWanted, ask.FromUserId)));
        Assert.Equal((1u, 1u), (CopiesOf(asker, Pearl), CopiesOf(friend, Pearl)));
        Assert.Empty((await asker.Sections(RefreshType.RefreshFriends)).CollectionTrades);
    }

    /// <summary>
    /// The order in which the server handles the five requests is open, so the test checks what
    /// must hold in any order: 3 copies of each item in total, and a last copy that stays.
    /// </summary>
    [Fact]
    public async Task TwoPlayersActingAtOnceNeitherLoseNorDoubleACopy()
    {
        var (one, two) = await Friends(giverHolds: 3, friendHolds: (Pearl, 3));
        await one.Do(MessageType.InitateCollectionTrade, Offer(two, Shell));
        await two.Do(MessageType.InitateCollectionTrade, Offer(one, Pearl));
        // A player's list shows trades sent as well as received, so one list yields both offers,
        // told apart by ToUserId.
        var trades = (await one.Sections(RefreshType.RefreshFriends)).CollectionTrades;
        var toTwo = trades.Single(trade => trade.ToUserId == two.PlayerId);
        var toOne = trades.Single(trade => trade.ToUserId == one.PlayerId);

        // Each answers the other's offer with the copy that they also give away, all at the same moment.
        var codes = await Task.WhenAll(
            one.CodeOf(MessageType.AcceptCollectionTrade, Accept(toOne, Shell)),
            one.CodeOf(MessageType.InitateCollectionTrade, Gift(two, Shell)),
            two.CodeOf(MessageType.AcceptCollectionTrade, Accept(toTwo, Pearl)),
            two.CodeOf(MessageType.InitateCollectionTrade, Gift(one, Pearl)),
            one.CodeOf(MessageType.InitateCollectionTrade, Gift(two, Shell)));

        // After the offer, player one has 2 free Shells and three requests that each need one, so
        // the last-copy rule must refuse some. Which ones depends on timing, hence no exact codes.
        Assert.Contains(Code.Success, codes);
        // An offer that is still open keeps its copy outside both players' counts, so the held
        // copies must be added to reach 3.
        Assert.Equal(3u, CopiesOf(one, Shell) + CopiesOf(two, Shell) + Escrowed(Shell));
        Assert.Equal(3u, CopiesOf(one, Pearl) + CopiesOf(two, Pearl) + Escrowed(Pearl));
        Assert.All(new[] { CopiesOf(one, Shell), CopiesOf(two, Pearl) }, copies => Assert.True(copies >= 1));
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// The guest asks for an Acorn, and a login after the waiting time finds the ask answered and a
    /// trade from another player in the list.
    /// </summary>
    [Fact]
    public async Task ANeighbourAnswersAMinuteLaterAndComesWithATradeOfItsOwn()
    {
        UseTradeItems();
        var guest = NewGuest(player => player.Hold(Shell, 3));
        await guest.Do(MessageType.DebugCommand, new DebugCommandRequest { Command = "make_friends" });
        var neighbour = (await guest.Sections(RefreshType.RefreshFriends)).Friends.First();

        Server.Arrange(neighbour.UserId, player =>
        {
            // With 2 Acorns the neighbour can give one and still keep its last.
            NeighbourTrades.Stock(player);
            player.Hold(Acorn, 2);
        });
        await guest.Do(MessageType.InitateCollectionTrade, new InitateCollectionTradeRequest
        {
            TargetUserId = neighbour.UserId,
            ItemId = Acorn,
            WantedItemId = Acorn,
        });
        Server.MoveClock(NeighbourTrades.Answers);
        await guest.Do(MessageType.LoginGame);
        var own = (await guest.Sections(RefreshType.RefreshFriends)).CollectionTrades;

        Assert.True(CopiesOf(guest, Acorn) >= 1);
        // A single entry also proves that the guest's own ask is gone, since sent trades are
        // listed too.
        var theirs = Assert.Single(own);
        Assert.NotEqual(guest.PlayerId, theirs.FromUserId);
        Assert.Equal(guest.PlayerId, theirs.ToUserId);
    }

    // A neighbour stocked before the second season came keeps its copies and is given the new season's items once.
    [Fact]
    public async Task ANeighbourStockedInAnEarlierSeasonGetsTheItemsOfALaterOne()
    {
        const uint Sunflower = 190101, Snowman = 190134;
        // UseTradeItems is not called here, because it would remove Sunflower and Snowman along
        // with the other collection rows.
        var guest = NewGuest();
        await guest.Do(MessageType.DebugCommand, new DebugCommandRequest { Command = "make_friends" });
        var neighbour = (await guest.Sections(RefreshType.RefreshFriends)).Friends.First().UserId;

        var copies = Server.Read(neighbour, player =>
        {
            // Marks the shelf as stocked without noting any season, which is the state an earlier
            // stocking left. Asking for copies then fills in the missing items, while the 5
            // Sunflowers stay.
            player.Get<NeighbourShelf>().Stocked = true;
            player.Collection().Counts[Sunflower] = 5;
            var first = (player.Copies(Snowman), player.Copies(Sunflower));
            // Emptying the count and asking again shows that the season is given once: the answer
            // stays 0.
            player.Collection().Counts[Snowman] = 0;
            return (first, player.Copies(Snowman), player.Get<NeighbourShelf>().Seasons.ToList());
        });

        Assert.InRange(copies.first.Item1, 1u, 3u);
        Assert.Equal((5u, 0u), (copies.first.Item2, copies.Item2));
        // The first argument is the superset, so the noted seasons must include 1 and 2 and may
        // include more.
        Assert.Subset(copies.Item3.ToHashSet(), new HashSet<uint> { 1, 2 });
    }

    /// <summary>
    /// Replaces every collection row with four known ones and keeps the other items, such as Gold.
    /// Shell and Pearl share quality 3, Acorn and Pine quality 1.
    /// </summary>
    private void UseTradeItems()
    {
        var tables = Server.Use(world => world.Tables);
        UseRows([.. tables.All<ItemJson>().Where(item => item.type != ItemKinds.Collection),
            new ItemJson { id = Shell, type = ItemKinds.Collection, quality = 3, icon = "seashell" },
            new ItemJson { id = Pearl, type = ItemKinds.Collection, quality = 3, icon = "seashell" },
            new ItemJson { id = Acorn, type = ItemKinds.Collection, quality = 1, icon = "acorn" },
            new ItemJson { id = Pine, type = ItemKinds.Collection, quality = 1, icon = "acorn" }]);
    }

    /// <summary>
    /// The neighbour tests send debug commands, which depend on this option.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) => options with { EnableGM = true };

    /// <summary>
    /// The friend is created first because the giver's set-up needs its id; the friend's own side
    /// of the friendship follows. A count of 0, also the default for friendHolds, skips the holding
    /// altogether.
    /// </summary>
    private async Task<(WireClient Giver, WireClient Friend)> Friends(uint giverHolds, (uint Item, int Count) friendHolds = default)
    {
        UseTradeItems();
        var friend = NewGuest(player => { if (friendHolds.Count > 0) player.Hold(friendHolds.Item, (uint)friendHolds.Count); });
        var giver = NewGuest(player =>
        {
            if (giverHolds > 0) player.Hold(Shell, giverHolds);
            Befriend(player, friend.PlayerId);
        });
        Server.Arrange(friend.PlayerId, player => Befriend(player, giver.PlayerId));
        await Task.CompletedTask;
        return (giver, friend);
    }

    private uint CopiesOf(WireClient client, uint item) => Server.Read(client.PlayerId, player => player.Owned(item));

    /// <summary>
    /// Each open offer holds one copy, so counting offers counts copies. Asks are left out because
    /// they hold none.
    /// </summary>
    private uint Escrowed(uint item) => (uint)Server.Use(world => world.Get<TradeBook>().Open.Count(trade => !trade.IsWanted && trade.ItemId == item));

    /// <summary>
    /// Writes one direction only, so call it once for each player of a pair.
    /// </summary>
    private static void Befriend(Player player, uint other) => player.Get<FriendState>().Relations[other] = FriendStatus.YourFriend;

    private static InitateCollectionTradeRequest Gift(WireClient friend, uint item) =>
        new() { TargetUserId = friend.PlayerId, ItemId = item, IsGift = true };

    private static InitateCollectionTradeRequest Offer(WireClient friend, uint item) => new() { TargetUserId = friend.PlayerId, ItemId = item };

    /// <summary>
    /// Naming the same item as given and wanted is what marks the request as an ask; an offer
    /// leaves WantedItemId unset.
    /// </summary>
    private static InitateCollectionTradeRequest Ask(WireClient friend, uint item) =>
        new() { TargetUserId = friend.PlayerId, ItemId = item, WantedItemId = item };

    /// <summary>
    /// The item is the one that the answering player gives, not the one offered.
    /// </summary>
    private static AcceptCollectionTradeRequest Accept(CollectionTrade trade, uint item) =>
        new() { TradeId = trade.TradeId, IsAccept = true, ItemId = item };
}
