/*
 * Shows the collection panels for a player whose holdings are written in by hand. Starting steps
 * are joined with +, so they run in order: Collect fills the collection first, and for the repeat
 * shot Arriving then picks its items from what Collect left. Found only writes history entries;
 * Collect afterwards joins them to the collection, while Arriving leaves its two unjoined.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI.UICollection;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The collections of the season, held in part: a garden almost full, a few sea finds and a repeat.</summary>
internal sealed class CollectionsPage : IGalleryPage
{
    /// <summary>
    /// Compared with an item's value column in the steps below and cast to CatalogID for the
    /// panels, so one number must serve both.
    /// </summary>
    private const uint Garden = 12, Seaside = 13;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UICollectionPanel>() with { Start = Collector },
        Shot.Of<UICollectionSubPanel>(new UICollectionSubPanel.PanelData { CatalogID = (int)Garden }) with { Start = Collector },
        Shot.Of<UICollectionSubPanel>(new UICollectionSubPanel.PanelData { CatalogID = (int)Garden })
            .Then(game => game.Tap("UICollectionSubPanel==Root/List/Viewport/Content/CollectionRow(Clone)/item2/btn"))
            .As("info") with { Start = Collector },
        Shot.Of<UICollectionSubPanel>(new UICollectionSubPanel.PanelData { CatalogID = (int)Seaside }).As("seaside") with { Start = Collector },
        Shot.Of<UICollectionScoreRewardPanel>() with { Start = Collector },
        Shot.Of<UICollectionTotalRewardPanel>() with { Start = Collector },
        Shot.Of<UICollectionGetPanel>(game => UIKit.OpenPanel<UICollectionGetPanel>(new UICollectionGetPanelData
        {
            Gifts = [.. game.Model<UserInfoModel>().CollectionHistory.Where(gift => gift.IsNew)],
        })).As("repeat") with { Start = options => Game.StartAs(Players.Regular + Collect + Arriving, options), Wait = 1.5 },
        Shot.Of<UICollectionSelectPanel>(new UICollectionSelectPanelData { SelectMaxCount = 1, PackID = 303 }) with { Start = Collector },
        Shot.Of<UICollectionRandomPanel>(new UICollectionRandomPanelData { RandomPkgId = 301, ItemID = 190110, ItemCount = 1 })
            with { Start = Collector, Wait = 0.9 },
        Shot.Of<UIAddPropertyOfCollectionPanel>() with
        {
            Start = options => Game.StartAs(Players.Regular + Collect + Traited.With(601, 602), options),
        },
    ];

    private static Func<GameOptions, Game> Collector => options => Game.StartAs(Players.Regular + Collect, options);

    private static void Collect(Player player)
    {
        // The value5 column narrows the collection items to one season; SeasonsPage filters the
        // same column by 3, 4 and 5.
        var items = player.World.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Collection && item.value5 == 1).ToList();
        foreach (var item in items.Where(item => item.value == Garden).Take(7)) Found(player, item, 1);
        // Two copies of three items make six entries, so with the seven single ones above Collect
        // writes at most thirteen.
        foreach (var item in items.Where(item => item.value == Seaside).Take(3)) Found(player, item, 2);
        // Joining waits until the entries are written, and walks a copy of the list, because a
        // change to History during the loop would make its enumerator throw.
        foreach (var entry in player.Collection().History.ToList()) Collections.Join(player, entry);
    }

    // Two arrive still to be seen: a first copy, and a repeat from a pack.
    private static void Arriving(Player player)
    {
        var items = player.World.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Collection && item.value5 == 1).ToList();
        // Counts is keyed by item id, so this takes the first garden item not counted yet; First
        // throws if none is left.
        Found(player, items.First(item => item.value == Garden && !player.Collection().Counts.ContainsKey(item.id)), 1, CollectionSource.FromPack);
        // Collect began with this same item, which is what makes it a repeat.
        Found(player, items.First(item => item.value == Seaside), 1, CollectionSource.FromPack);
    }

    // Straight into the history, so that no achievement banner covers the pictures.
    private static void Found(Player player, ItemJson item, int copies, CollectionSource source = CollectionSource.FromEvent)
    {
        var state = player.Collection();
        for (var copy = 0; copy < copies; copy++)
        {
            // The id is raised before it is used: after a last id of 13, two copies become entries
            // 14 and 15.
            state.History.Add(new CollectionHistory { HistoryId = ++state.LastHistoryId, ItemID = item.id, Source = source, IsNew = true });
        }
    }
}
