/*
 * These journeys play the collection screens through the real interface: find a category, claim
 * rewards from its track, open the packs they bring. WithGarden prepares the player on the server
 * side. Each test then opens the collection, enters the garden category and taps a reward marker.
 * Results are checked both on the panels and in the server's own player data, which Last reads.
 * Two tests make the first claim fail, by refusal or by a lost answer, and then claim again.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI.UICollection;

namespace Mokko.Tests;

public sealed class CollectionJourneys
{
    /// <summary>
    /// Garden selects the items by their value and keys the claimed rewards. GardenCell repeats its
    /// number as text, so the two must change together.
    /// </summary>
    private const uint Garden = 12, RandomPack = 301, ChoicePack = 303;
    private const string Menu = "MainScenePanel==MainUI/Left/Collection";
    private const string GardenCell = "UICollectionPanel==Anim/Main/List/ViewPort/Content/12";
    /// <summary>
    /// Only the start of a path: a test adds the reward's number, so Marker + "2/btn" ends in
    /// reward2/btn.
    /// </summary>
    private const string Marker = "UICollectionSubPanel==Root/Track/Unfinished/Markers/reward";
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    // The whole garden was found, each piece seen, so that it belongs to the collection.
    private static Action<Player> WithGarden(int pieces) => Players.Regular + (player =>
    {
        var items = player.World.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Collection && item.value == Garden);
        // The pieces come from an event, so a later entry with the source FromPack can only be one
        // that a pack gave.
        foreach (var item in items.Take(pieces)) Collections.Give(player, item, 1, CollectionSource.FromEvent);
        // ToList takes a copy first, so the loop does not depend on whether Join changes the
        // history.
        foreach (var entry in player.Collection().History.ToList()) Collections.Join(player, entry);
    });

    // A full category's rewards bring a random and a choice pack; both open from the rewards pop-up, and what they give
    // comes into the collection as new.
    [Fact]
    public void AFullCategoryGivesPacksThatOpenFromTheRewardsPopUp()
    {
        using var game = Game.StartAs(WithGarden(9), new() { Language = "en" });
        game.Tap(Menu).Until<UICollectionPanel>();
        Assert.True(game.Sees("9/9"));
        game.Tap(GardenCell).Until<UICollectionSubPanel>();
        Assert.True(game.Sees("Garden Finds"));

        game.Tap(Marker + "2/btn").Until<UIRewardItemsPanel>();
        // The same button does two jobs: here it opens the pack, and once the drawn piece is shown
        // it closes the pop-up.
        game.Advance(1).Tap(Confirm).Until<UICollectionRandomPanel>();
        game.UntilClosed<UICollectionRandomPanel>();
        var drawn = Last(game);
        Assert.Equal(CollectionSource.FromPack, drawn.Source);
        Assert.True(game.Sees("New"), "A first copy shows as new.");
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();

        game.Tap(Marker + "3/btn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).Until<UICollectionSelectPanel>();
        var cells = game.Find<UICollectionSelectPanel>("UICollectionSelectPanel").Cells;
        Assert.Contains(cells, cell => cell.HasTag);
        var choice = cells[1];
        game.Advance(0.5).Tap(choice.Node.Find("itemBtn")!).Tap("UICollectionSelectPanel==Root/confirmBtn");
        game.UntilClosed<UICollectionSelectPanel>().Until<UIRewardItemsPanel>();
        Assert.Equal(choice.ItemID, Last(game).ItemID);

        // Counts of 0 show that opening used up both packs. The claimed list is "2 3" because the
        // first marker was never tapped.
        Assert.Equal(
            (0u, 0u, "2 3"),
            game.Server.Read(game.PlayerId, player => (player.Count(RandomPack), player.Count(ChoicePack),
                string.Join(' ', player.Collection().Claimed[Garden]))));
    }

    // A claim that the server refuses leaves the marker to be tapped again.
    [Fact]
    public void ARefusedClaimLeavesTheMarkerAsItWas()
    {
        using var game = Game.StartAs(WithGarden(3), new() { Language = "en" });
        game.Tap(Menu).Until<UICollectionPanel>();
        game.Tap(GardenCell).Until<UICollectionSubPanel>();
        // The refusal covers one request: the second tap below succeeds with nothing lifted in
        // between.
        game.Refuse(MessageType.ReceiveCollectionRewards, Response.Types.Code.FunctionForbidden);
        game.ExpectError("FunctionForbidden");
        game.Tap(Marker + "1/btn").Advance(1);
        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        Assert.True(game.CanTap(Marker + "1/btn"));
        game.Tap(Marker + "1/btn").Until<UIRewardItemsPanel>();
    }

    // The answer to a claim is lost: the marker stays to be tapped, and the claim made again brings what was given.
    [Fact]
    public void AClaimWhoseAnswerWasLostCanBeMadeAgain()
    {
        using var game = Game.StartAs(WithGarden(3), new() { Language = "en" });
        var gold = game.Gold;
        game.Tap(Menu).Until<UICollectionPanel>();
        game.Tap(GardenCell).Until<UICollectionSubPanel>();
        game.Drop(MessageType.ReceiveCollectionRewards);
        game.ExpectError("Network error occurred");
        game.Tap(Marker + "1/btn").Until<UIConfirmSimplePanel>(40);
        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>();

        game.Tap(Marker + "1/btn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        // Gold was read before the first claim, so a reward paid for both claims would show as 600
        // more and fail here.
        Assert.Equal(gold + 300, game.Gold);
        Assert.False(game.Shows(Marker + "1/btn"));
    }

    /// <summary>
    /// Takes the newest entry from the server's history, which must not be empty.
    /// </summary>
    private static CollectionHistory Last(Game game) => game.Server.Read(game.PlayerId, player => player.Collection().History[^1]);
}
