/*
 * Plays the trading of collection items between friends through the panels, and checks the outcome
 * against the copies that the server counts. Trader prepares a player with one open offer and one
 * open ask; Neighbours then tells from those trades which friend is which, so it has to run before
 * either is answered. Row finds a friend's control in a list, and Copies reads a holding from the
 * server. The expected counts build on one another through a test, so a changed starting amount or
 * an added step shifts the numbers after it.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI.Friend;
using UI.UICollection;
using Zarquet;

namespace Mokko.Tests;

public sealed class TradingJourneys
{
    /// <summary>
    /// These names are not the ones on screen: a sent Seashell, for example, is announced as "Pink
    /// Tulip".
    /// </summary>
    private const uint Acorn = 190101, Toadstool = 190103, Seashell = 190106, Pearl = 190107;
    internal const string Trading = "UICollectionTradingPanel==Root/";
    internal const string TradingRows = Trading + "scrollView/Container";
    private const string FriendRows = "UIFriendPanel==Root/friendPart/content_friend/Container";
    private const string Exchange = "UICollectionExchangePanel==Root/";
    private const string Social = "MainScenePanel==MainUI/Right/Social";

    // The player gives a spare seashell, offers another, accepts a neighbour's pearl for a seashell, gives an acorn that
    // another neighbour asked for, asks a third for a toadstool, and finds the trade in the log.
    [Fact]
    public void ASpareIsGivenAndOfferedAnOfferAcceptedAnAskAnsweredAndTheLogRead()
    {
        using var game = Game.StartAs(Trader, new() { Language = "en" });
        FriendJourneys.Dismiss(game);
        var (offerer, asker, other) = Neighbours(game);
        // The neighbour may hold some already, so the gift is checked as one more than this count
        // rather than as a fixed number.
        var otherHeld = Copies(game, other, Seashell);

        UIKit.OpenPanel<UICollectionTradingPanel>(new UICollectionTradingPanelData { ItemID = Seashell });
        game.Until<UICollectionTradingPanel>();
        game.Tap(Row(game, TradingRows, other, "sendBtn")).Until<UICollectionTradeSuccessPanel>();
        Assert.True(game.Sees("Pink Tulip is on its way to"));
        game.Tap("UICollectionTradeSuccessPanel==Root/okBtn").UntilClosed<UICollectionTradeSuccessPanel>();
        // Trader gave the player 4 seashells, and the gift takes one: 3 are left.
        Assert.Equal((3u, otherHeld + 1), (Copies(game, game.PlayerId, Seashell), Copies(game, other, Seashell)));

        game.Tap(Trading + "tabs/swtich/swtichBtn").Advance(0.5);
        // The gift just sent has not counted against the day's five; the offer made next does, and
        // leaves 4/5.
        Assert.Equal("Left today: 5/5", game.Text(Trading + "leftTimes"));
        game.Tap(Row(game, TradingRows, other, "sendBtn")).Until<UICollectionTradeSuccessPanel>();
        game.Tap("UICollectionTradeSuccessPanel==Root/okBtn").UntilClosed<UICollectionTradeSuccessPanel>().Advance(1.5);
        Assert.Equal("Left today: 4/5", game.Text(Trading + "leftTimes"));
        var cooling = Row(game, TradingRows, other, "coolDownTimeTxt");
        // The wait starts at a day when the offer is sent. Comparing only up to the tens of
        // seconds accepts 23:59:50 to 23:59:59, so the time spent closing the success panel does
        // not matter.
        Assert.StartsWith("23:59:5", cooling.Get<Text>()!.Value);
        Assert.False(Row(game, TradingRows, other, "sendBtn").Active);
        // The wait holds for offers to this friend, not for gifts: on the gift tab the same row
        // still has its button.
        game.Tap(Trading + "tabs/present/presentBtn").Advance(0.5);
        Assert.True(Row(game, TradingRows, other, "sendBtn").Active);
        game.Tap(Trading + "closeBtn").UntilClosed<UICollectionTradingPanel>();

        game.Tap(Social).Until<UIFriendPanel>();
        game.Advance(0.5).Tap(Row(game, FriendRows, offerer, "clip/row/actions/btn_exchange")).Until<UICollectionExchangePanel>();
        // The exchange cannot be confirmed until a copy to give in return has been selected.
        Assert.False(game.Find<Button>(Exchange + "buttons/yesBtn").Interactable);
        game.Tap(Exchange + "ESCV/Container/CollectionTradingItem(Clone)/selectBtn").Advance(0.3);
        game.Tap(Exchange + "buttons/yesBtn").Until<UICollectionGetPanel>();
        // Of the 4 seashells one was given, one is tied up in the offer and one pays for the
        // pearl, which leaves 1.
        Assert.Equal((1u, 1u), (Copies(game, game.PlayerId, Pearl), Copies(game, game.PlayerId, Seashell)));
        game.Tap("UICollectionGetPanel==Root/mainTrans/card/claimBtn").Advance(1.5).UntilClosed<UICollectionGetPanel>().Advance(0.5);

        game.Tap(Row(game, FriendRows, asker, "clip/row/actions/btn_apply")).Until<UICollectionApplyResponsePanel>();
        game.Tap("UICollectionApplyResponsePanel==Root/buttons/yesBtn").UntilClosed<UICollectionApplyResponsePanel>();
        // The player began with 2 acorns and gave one to the neighbour who asked.
        Assert.Equal(1u, Copies(game, game.PlayerId, Acorn));
        game.Tap("UIFriendPanel==Root/SocialBottom/Tabs/btn_close").UntilClosed<UIFriendPanel>();

        var holder = game.Model<FriendModel>().friendList.First(friend => friend.UserId == other);
        // The panel is opened directly with a single friend in its data, so the one row it lists
        // is the friend whose request is checked below.
        UIKit.OpenPanel<UICollectionApplyPanel>(new UICollectionApplyPanelData { ItemID = Toadstool, friendData = [new(holder, 2, false)] });
        game.Until<UICollectionApplyPanel>();
        game.Tap("UICollectionApplyPanel==Root/ESCV/Container/CollectionApplyItem(Clone)/requestBtn").Advance(0.5);
        Assert.True(game.Shows("UICollectionApplyPanel==Root/ESCV/Container/CollectionApplyItem(Clone)/requestedBtn"));
        // The button only shows what the client believes. The server's book has to hold the ask
        // too, still open and in the right direction.
        Assert.Contains(game.Server.Use(world => world.Get<TradeBook>().Open),
            trade => trade is { IsWanted: true, ItemId: Toadstool } && trade.FromUserId == game.PlayerId && trade.ToUserId == other);
        game.Tap("UICollectionApplyPanel==Root/closeBtn").UntilClosed<UICollectionApplyPanel>();

        UIKit.OpenPanel<UICollectionHistoryPanel>();
        game.Until<UICollectionHistoryPanel>();
        const string Log = "UICollectionHistoryPanel==Root/scrollView/Container/CollectionHistoryItem(Clone)";
        Assert.Equal("Honey Pot", game.Text(Log + "/itemName"));
        Assert.True(game.Advance(0.5).Shows(Log + "/headRoot/exchangeFlag"));
        game.Tap("UICollectionHistoryPanel==Root/okBtn").UntilClosed<UICollectionHistoryPanel>();
    }

    // Two players answer each other in the same moment: one accepts the other's offer, the other gives what the first
    // asked for. Both trades go through whole, and every copy is where it should be.
    [Fact]
    public void TwoPlayersAnsweringEachOtherAtOnceNeitherLoseNorDoubleACopy()
    {
        using var first = Game.StartAs(player => Players.Regular(player), new() { Language = "en" });
        var token = first.Server.CreateGuest(Players.Regular).Token;
        // The second client shares the first one's server. The guest's token is set before it
        // starts, so that its login enters that account.
        using var second = first.StartAnother(new() { Language = "en", BeforeStart = _ => LoginToken.Value = token }).LogIn();
        var (one, two) = (first.PlayerId, second.PlayerId);
        // Gives each player something to answer: the second offers the first a pearl, and the
        // first asks the second for a toadstool. The returned 0 is not used.
        first.Server.Use(world =>
        {
            var (a, b) = (world.GetPlayer(one), world.GetPlayer(two));
            Friendships.Befriend(a, b);
            a.Hold(Seashell, 2);
            b.Hold(Pearl, 2);
            b.Hold(Toadstool, 2);
            Mokko.Server.Trading.QuietNeighbours(a);
            Mokko.Server.Trading.Offer(b, a, Pearl);
            Mokko.Server.Trading.Ask(a, b, Toadstool);
            return 0;
        });
        FriendJourneys.Dismiss(first);
        FriendJourneys.Dismiss(second);

        // Both clients are led up to their last button before either presses it, since waiting in
        // between would let one trade finish first.
        first.Tap(Social).Until<UIFriendPanel>();
        first.Advance(0.5).Tap(Row(first, FriendRows, two, "clip/row/actions/btn_exchange")).Until<UICollectionExchangePanel>();
        first.Tap(Exchange + "ESCV/Container/CollectionTradingItem(Clone)/selectBtn").Advance(0.3);
        second.Tap(Social).Until<UIFriendPanel>();
        second.Advance(0.5).Tap(Row(second, FriendRows, one, "clip/row/actions/btn_apply")).Until<UICollectionApplyResponsePanel>();

        // No time is advanced explicitly between the two taps, and the waiting for results starts
        // only after both.
        first.Tap(Exchange + "buttons/yesBtn");
        second.Tap("UICollectionApplyResponsePanel==Root/buttons/yesBtn");
        first.Until<UICollectionGetPanel>();
        second.UntilClosed<UICollectionApplyResponsePanel>();

        // The first player pays one of 2 seashells and gains a pearl and a toadstool; the second
        // gives those from 2 each and gains the seashell. Each item still adds up to 2. Both are
        // read through the first client because the server is shared.
        Assert.Equal((1u, 1u, 1u), (Copies(first, one, Seashell), Copies(first, one, Pearl), Copies(first, one, Toadstool)));
        Assert.Equal((1u, 1u, 1u), (Copies(first, two, Seashell), Copies(first, two, Pearl), Copies(first, two, Toadstool)));
        Assert.Empty(first.Server.Use(world => world.Get<TradeBook>().Open));
        // The offerer's new copy waits in the log as new, to join the collection when it is seen.
        second.Advance(1);
        Assert.Contains(second.Player.CollectionHistory, entry => entry.ItemID == Seashell && entry.IsNew);
    }

    // A send whose answer never comes gives its button back with nothing sent on; once the day's offers and asks are
    // spent, the next one is refused at once, with a tip and without a request, while gifts go on.
    [Fact]
    public void ALostSendGivesTheButtonBackAndSpentLimitsStopBeforeAnyRequest()
    {
        using var game = Game.StartAs(player =>
        {
            Trader(player);
            // Uses up today's five offers in advance, so the offer tab opens at 0/5 while gifts
            // are still possible.
            player.Get<TradeCounts>().On(player.World.Today).Offers = 5;
        }, new() { Language = "en" });
        FriendJourneys.Dismiss(game);
        var (_, _, other) = Neighbours(game);
        var otherHeld = Copies(game, other, Seashell);
        UIKit.OpenPanel<UICollectionTradingPanel>(new UICollectionTradingPanelData { ItemID = Seashell });
        game.Until<UICollectionTradingPanel>();

        // Announced before the request is dropped, because the timeout reports this error while
        // the time below runs.
        game.ExpectError("Request timeout");
        // Answers are dropped only inside this block, whose 31 seconds outlast the request's
        // timeout. Sends after it are answered again.
        using (game.Drop(MessageType.InitateCollectionTrade))
        {
            game.Advance(0.5).Tap(Row(game, TradingRows, other, "sendBtn")).Advance(31);
        }

        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>();
        Assert.True(Row(game, TradingRows, other, "sendBtn").Get<Button>()!.Interactable);
        Assert.False(game.IsOpen<UICollectionTradeSuccessPanel>());
        // The answer was lost, not the gift: the copy moved once.
        Assert.Equal((3u, otherHeld + 1), (Copies(game, game.PlayerId, Seashell), Copies(game, other, Seashell)));

        game.Tap(Trading + "tabs/swtich/swtichBtn").Advance(0.5);
        Assert.Equal("Left today: 0/5", game.Text(Trading + "leftTimes"));
        // Gifts and offers use the same message, so the lost gift may be among these. Comparing
        // with the count before the tap shows that the refused offer sent nothing.
        var sent = game.Sent<InitateCollectionTradeRequest>(MessageType.InitateCollectionTrade).Count;
        game.Tap(Row(game, TradingRows, other, "sendBtn")).Advance(0.3);
        Assert.True(game.Sees("None left for today."));
        Assert.Equal(sent, game.Sent<InitateCollectionTradeRequest>(MessageType.InitateCollectionTrade).Count);

        game.Tap(Trading + "tabs/present/presentBtn").Advance(0.5);
        game.Tap(Row(game, TradingRows, other, "sendBtn")).Until<UICollectionTradeSuccessPanel>();
        // The lost gift took the count from 4 to 3, and this one takes it to 2.
        Assert.Equal(2u, Copies(game, game.PlayerId, Seashell));
    }

    /// <summary>Three neighbour friends: the first offers a pearl, the second asks for an acorn, the third has no business.</summary>
    internal static void Trader(Player player)
    {
        Players.Regular(player);
        var neighbours = player.World.AllNeighbours();
        // Takes the first three neighbours, so the world must have at least that many.
        for (var i = 0; i < 3; i++) Friendships.Befriend(neighbours[i], player);
        // The tests' expected counts start from these 4 seashells and 2 acorns.
        player.Hold(Seashell, 4);
        player.Hold(Acorn, 2);
        Mokko.Server.Trading.QuietNeighbours(player);
        Mokko.Server.Trading.Stock(neighbours[0]);
        neighbours[0].Hold(Pearl, 2);
        // Exactly one offer and one ask may reach the player here, or Neighbours can no longer
        // tell who is who.
        Mokko.Server.Trading.Offer(neighbours[0], player, Pearl);
        Mokko.Server.Trading.Ask(neighbours[1], player, Acorn);
        // A neighbour's request for plays today would come before the ask on its row.
        player.Get<PlayRequests>().NeighbourAskedOn = player.World.Today;
    }

    internal static (uint Offerer, uint Asker, uint Other) Neighbours(Game game)
    {
        // An offer has IsWanted false and an ask has it true. Single throws if either is missing
        // or doubled, so a wrong setup fails here rather than in a later step.
        var trades = game.Player.CollectionTrades;
        var offerer = trades.Single(trade => !trade.IsWanted).FromUserId;
        var asker = trades.Single(trade => trade.IsWanted).FromUserId;
        var other = game.Model<FriendModel>().friendList.First(friend => friend.UserId != offerer && friend.UserId != asker).UserId;
        return (offerer, asker, other);
    }

    /// <summary>
    /// Reads the server's record and not the client's model, so a count proves that the copy really
    /// moved.
    /// </summary>
    private static uint Copies(Game game, uint playerId, uint item) => game.Server.Read(playerId, player => player.Owned(item));

    /// <summary>A control of the row that shows this friend.</summary>
    internal static Node Row(Game game, string rows, uint friendId, string control)
    {
        // Works for both kinds of list: a cell without the one component gives null, which equals
        // no id, and the other is tried. Inactive cells are passed over, and First throws if no
        // row shows the friend.
        var row = game.Find(rows).Children.First(cell => cell.Active && (cell.Get<CollectionTradingItem>()?.Friend.UserId == friendId
            || cell.Get<UIFriendItem>()?.Info.UserId == friendId));
        // A hidden control is returned as well, which lets callers check that its Active is false;
        // only a missing one throws.
        return row.Find(control) ?? throw new InvalidOperationException($"The row of {friendId} has no {control}.");
    }
}
