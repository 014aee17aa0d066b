/*
 * Builds the pictures of trading collection items with friends. Trader prepares the player before
 * the game starts: friends, held items, one waiting offer, one waiting ask and a finished gift.
 * Each shot then goes through Open, which closes the pop-ups these events raise before it opens
 * the panel wanted. Shots about a trade look it up among the player's trades, so they depend on
 * what Trader has left there.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI.UICollection;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>Giving, offering and asking among three neighbour friends, with an offer and an ask that wait for the player.</summary>
internal sealed class TradingPage : IGalleryPage
{
    private const uint Acorn = 190101, Toadstool = 190103, Seashell = 190106, Pearl = 190107;

    /// <summary>
    /// Trader fits as a player setup by its signature, so it is passed by name.
    /// </summary>
    private static Func<GameOptions, Game> Start => options => Game.StartAs(Trader, options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UICollectionTradingPanel>(game => Open<UICollectionTradingPanel>(game, new UICollectionTradingPanelData { ItemID = Seashell }))
            with { Start = Start, Wait = 2 },
        Shot.Of<UICollectionTradingPanel>(game =>
        {
            Open<UICollectionTradingPanel>(game, new UICollectionTradingPanelData { ItemID = Seashell });
            // The panel opens on giving; the tap on the switch turns it to offering.
            game.Advance(1).Tap("UICollectionTradingPanel==Root/tabs/swtich/swtichBtn");
        }).As("offer") with { Start = Start, Wait = 2 },
        Shot.Of<UICollectionTradeSuccessPanel>(game => Open<UICollectionTradeSuccessPanel>(game, new UICollectionTradeSuccessPanelData
        {
            ItemID = Seashell, UserName = game.Model<FriendModel>().friendList[0].UserName, isGift = true,
        })) with { Start = Start },
        Shot.Of<UICollectionApplyPanel>(game => Open<UICollectionApplyPanel>(game, new UICollectionApplyPanelData
        {
            ItemID = Toadstool,
            friendData = [.. game.Model<FriendModel>().friendList.Select((friend, index) => new FriendHolding(friend, 2 + (uint)index, index == 1))],
        })) with { Start = Start, Wait = 2 },
        Shot.Of<UICollectionApplyResponsePanel>(game => Open<UICollectionApplyResponsePanel>(game, new UICollectionApplyResponsePanelData
        {
            Trade = game.Player.CollectionTrades.First(trade => trade.IsWanted),
        })) with { Start = Start },
        Shot.Of<UICollectionExchangePanel>(game =>
        {
            // IsWanted tells the two waiting trades apart: true is a friend's ask, false an offer.
            // The friend is then found by the offer's sender, so that the name shown matches the
            // trade.
            var offer = game.Player.CollectionTrades.First(trade => !trade.IsWanted);
            var friend = game.Model<FriendModel>().friendList.First(friend => friend.UserId == offer.FromUserId);
            Open<UICollectionExchangePanel>(game, new UICollectionExchangePanelData { FriendName = friend.UserName, ItemID = offer.ItemId, Trade = offer });
            game.Advance(1).Tap("UICollectionExchangePanel==Root/ESCV/Container/CollectionTradingItem(Clone)/selectBtn");
        }) with { Start = Start, Wait = 2 },
        Shot.Of<UICollectionHistoryPanel>(game => Open<UICollectionHistoryPanel>(game, null)) with { Start = Start, Wait = 2 },
    ];

    /// <summary>Three friends; one offers a pearl, one asks for a seashell, and one gave an acorn that was seen.</summary>
    internal static void Trader(Player player)
    {
        // Friends come first, since the neighbours are filtered by friendship below and at least
        // two must remain.
        Players.WithFriends(player);
        player.Hold(Seashell, 3);
        player.Hold(Acorn, 2);
        Trading.QuietNeighbours(player);
        var friends = player.World.AllNeighbours().Where(neighbour => player.Get<FriendState>().IsFriend(neighbour.Id)).ToList();
        Trading.Stock(friends[0]);
        // The friend holds the pearl before offering it, as with the toadstool before it is given.
        friends[0].Hold(Pearl, 2);
        Trading.Offer(friends[0], player, Pearl);
        Trading.Stock(friends[1]);
        friends[1].Hold(Toadstool, 2);
        Trading.Give(friends[1], player, Toadstool);
        // The second friend both gives the toadstool and asks for the seashell, of which the
        // player holds three and so can answer.
        Trading.Ask(friends[1], player, Seashell);
        // The history is copied with ToList, so the loop would survive a change that Join makes to
        // it.
        foreach (var entry in player.Collection().History.ToList()) Collections.Join(player, entry);
        player.Hold(Pearl, 1);
    }

    /// <summary>
    /// Expects a game that has just started. The data may be null, as for the history panel, which
    /// is opened without any.
    /// </summary>
    private static void Open<T>(Game game, IUIData? data) where T : UIPanel
    {
        game.Advance(1);
        // Pop-ups may come one after another, so they are looked up afresh in four passes with a
        // pause after each. Together with the first step this takes 1 + 4 * 0.5 = 3 of game time
        // before the panel opens.
        foreach (var _ in Enumerable.Range(0, 4))
        {
            foreach (var panel in new UIPanel?[] { UIKit.GetPanel<UI.Friend.UISocialActionPopPanel>(), UIKit.GetPanel<UI.Friend.UIGetNewFriendPanel>(), UIKit.GetPanel<UICollectionGetPanel>() })
            {
                // A panel that was never opened is null and fails the pattern, so it is skipped
                // like a closed one.
                if (panel is { State: not PanelState.Closed, IsAlive: true }) panel.CloseSelf();
            }

            game.Advance(0.5);
        }

        UIKit.OpenPanel<T>(data);
    }
}
