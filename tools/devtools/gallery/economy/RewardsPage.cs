/*
 * Shows the rewards panel with many mixes of items, from a single currency to a few of nearly
 * every kind in the item table. Each shot hands PopUp a function that builds its rewards, and
 * PopUp puts up a backdrop before it opens the panel with them. Items are picked by kind from the
 * loaded tables, so what a shot shows follows the data.
 */
using Game.Mokko;
using GameLogic.Entities;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.DevTools;

internal sealed class RewardsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        PopUp(() => [Gold]),
        PopUp(() => [Gold, Item(ItemIds.Diamond, 60), Item(ItemIds.Token, 1_234_567)]).As("currencies"),
        PopUp(() => Items(ItemKinds.DrawTicket).Take(1)).As("item"),
        PopUp(() => Items(ItemKinds.MiniGameProp).Take(4)).As("items"),
        PopUp(() => Items(ItemKinds.RandomCollectionPack).Take(1)).As("pack"),
        PopUp(() => Packs).As("packs"),
        PopUp(() => Items(ItemKinds.Collection).TakeLast(1)).As("collection"),
        PopUp(() => Items(ItemKinds.Collection).Take(4)).As("collections"),
        PopUp(() => Items(ItemKinds.Wearable).Take(1)).As("wearable"),
        PopUp(() => Items(ItemKinds.Wearable).Take(12)).As("wearables"),
        PopUp(() => Items(ItemKinds.Suit).Take(1)).As("suit"),
        PopUp(() => Items(ItemKinds.Suit).Take(4)).As("suits"),
        PopUp(() => [Companion]).As("companion"),
        PopUp(() => [Companion, Companion, Companion]).As("companions"),
        PopUp(() => [Gold, .. Items(ItemKinds.Material).Take(4)]).As("five"),
        PopUp(() => Everything, fire: true).As("confetti") with { Wait = 0.8 },
        PopUp(() => Everything).As("many"),
    ];

    private static ItemInfo Gold => new() { ItemID = ItemIds.Gold, Count = 12_500, Addition = 0.15f };

    /// <summary>
    /// Makes a new object at each use, so the shot with three companions gets three separate
    /// rewards.
    /// </summary>
    private static RewardMokkoInfo Companion => new(Outfits.Completed([]));

    private static IEnumerable<IReward> Packs =>
        Items(ItemKinds.RandomCollectionPack).Concat(Items(ItemKinds.ChoiceCollectionPack));

    /// <summary>
    /// Takes up to three rows of each type found in the item table, leaving out Token; a type with
    /// fewer rows gives what it has.
    /// </summary>
    private static IEnumerable<IReward> Everything =>
        Tables.All<ItemJson>().Select(row => row.type).Distinct().Except([ItemKinds.Token])
            .SelectMany(kind => Items(kind).Take(3));

    private static TableSet Tables => DataManager.Instance.Tables;

    private static ItemInfo Item(uint id, ulong count) => new() { ItemID = id, Count = count };

    /// <summary>
    /// Counts rise with the place among the rows of the kind, so the third row gets 3 and different
    /// numbers show side by side. Skins stay at 1.
    /// </summary>
    private static IEnumerable<IReward> Items(int kind) => Tables.All<ItemJson>()
        .Where(row => row.type == kind)
        .Select((row, index) => Item(row.id, ItemKinds.IsSkin(kind) ? 1 : (ulong)index + 1));

    /// <summary>
    /// The rewards come as a function because they read the tables, which must wait until the shot
    /// runs in its game. The Wait of 2 is a default that a shot can replace, as "confetti" does
    /// with 0.8.
    /// </summary>
    private static Shot PopUp(Func<IEnumerable<IReward>> rewards, bool fire = false) => Shot.Of<UIRewardItemsPanel>(game =>
    {
        CommonPanelsPage.ShowBackdrop(game);
        UIManager.Instance.OpenRewardsGetPanel(rewards(), fire);
    }) with
    { Wait = 2 };
}
