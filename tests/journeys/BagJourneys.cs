/*
 * Goes through the bag: its building on the map, the item tab, the ball tab and the companions
 * offered for trade. OpenBag takes the way over the map, while tests that need no map open the
 * panel from code. Items are reached by row and place, so the tests depend on the order in which
 * Players.WithBag fills the grid. A tapped item shows its card in the detail row with the same
 * number as its own row.
 */
using Game.Mokko;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class BagJourneys
{
    private const string Building = "PathBag==btn/Image";
    /// <summary>
    /// Ends in a slash so that paths can be added to it; the tests trim the slash when they need
    /// the grid itself.
    /// </summary>
    private const string Grid = "UIPropPanel==Lists/ItemList/Viewport/Content/";

    // The order of Players.WithBag: board props, the outfit box, the name card; the badge, tickets, trait materials.
    private const string OutfitBox = Grid + "PropItem0/item2/";
    private const string Card = Grid + "ItemDetailPanel0/";

    [Fact]
    public void AnOutfitBoxFromTheBagsBuildingOpensIntoItsParts()
    {
        using var game = Game.StartAs(Players.WithBag, new() { Language = "en" });
        OpenBag(game);
        game.Advance(0.5);
        // Counted by the start of the name, because filled rows carry a number, as in PropItem0.
        // The items fill two rows, and the grid is made up to eight.
        Assert.Equal(8, game.Find(Grid.TrimEnd('/')).Children.Count(child => child.Name.StartsWith("PropItem", StringComparison.Ordinal)));
        Assert.True(game.Find<Image>(OutfitBox + "New").Enabled && !game.Sees(Texts.BagEmpty));

        game.Tap(OutfitBox + "Toggle").Advance(0.5);
        Assert.Equal(("Sailor Outfit Box", "2"), (game.Text(Card + "Title"), game.Text(OutfitBox + "txtNum")));
        // Looking at the item is enough to clear its mark, on the screen and in the server's list
        // of unseen items.
        Assert.False(game.Find<Image>(OutfitBox + "New").Enabled);
        Assert.DoesNotContain(9101u, game.Server.Read(game.PlayerId, player => player.Get<Holdings>().Unseen));

        // Two boxes, opened one after the other: the count must read 1, then 0.
        for (var left = 1; left >= 0; left--)
        {
            game.Tap(Card + "ButtonUse").Until<UIRewardItemsPanel>();
            game.Advance(1).Tap("UIRewardItemsPanel==Root/Multi/MultiRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();
            // The tile is still there at 0, so its number can be read after the last box is used.
            Assert.Equal($"{left}", game.Text(OutfitBox + "txtNum"));
        }

        Assert.False(game.Shows(Card + "ButtonUse"));
        // The first hat of the two boxes joins the wardrobe; the second is a duplicate, kept as part points.
        Assert.Equal((0u, true), game.Server.Read(game.PlayerId, player => (player.Count(9101), player.Owned().Find(1003) != null)));
    }

    [Theory]
    [InlineData("PropItem0/item3", nameof(UIInfoDetailPanel))]
    [InlineData("PropItem1/item0", nameof(UIMokkoListPanel))]
    [InlineData("PropItem1/item2", nameof(UITagUpdatePanel))]
    public void AUseButtonLeadsToWhereTheItemIsUsed(string slot, string screen)
    {
        using var game = Game.StartAs(Players.WithBag, new() { Language = "en" });
        OpenBag(game);

        // Works out the card's row from the slot: PropItem1/item2 is cut at the slash to PropItem1
        // and becomes ItemDetailPanel1.
        var row = slot[..slot.IndexOf('/')].Replace("PropItem", "ItemDetailPanel", StringComparison.Ordinal);
        game.Advance(0.5).Tap(Grid + slot + "/Toggle").Tap(Grid + row + "/ButtonUse").Advance(1);

        Assert.Contains(game.OpenPanels, panel => panel.GetType().Name == screen);
        // The bag has to close as the other screen opens, not wait beneath it.
        Assert.False(game.IsOpen<UIPropPanel>());
    }

    [Fact]
    public void ABoardPropIsNotUsedHereAndATicketLeadsToTheDraws()
    {
        using var game = Game.StartAs(Players.WithBag, new() { Language = "en" });
        OpenBag(game);

        // The refusal is a message only, and the bag stays open for the ticket that follows.
        game.Advance(0.5).Tap(Grid + "PropItem0/item0/Toggle").Tap(Grid + "ItemDetailPanel0/ButtonUse").UntilSees(Texts.WalletLocked);
        Assert.True(game.IsOpen<UIPropPanel>());

        game.Tap(Grid + "PropItem1/item1/Toggle").Tap(Grid + "ItemDetailPanel1/ButtonUse").Until<UIDecorationDrawShopPanel>();
        Assert.False(game.IsOpen<UIPropPanel>());
    }

    [Fact]
    public void TheBallTabShowsItsRowsAndTheItemTabComesBack()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        OpenBag(game);
        // This player's bag is empty, and its rows have the plain name with no number, unlike
        // those of a filled bag.
        Assert.Equal(8, game.Find(Grid.TrimEnd('/')).Children.Count(child => child.Name == "PropItem"));

        // The button for the other tab sits in the group of the tab now pressed, so the path to
        // tap depends on which tab is open.
        game.Advance(0.5).Tap("UIPropPanel==Tabs/ItemPressed/QuibButton").Advance(0.5);
        var panel = UIKit.GetPanel<UIPropPanel>()!;
        Assert.Equal(UIPropPanel.ETagStatus.SHOW_QUIB_LIST, panel.tagStatus);
        Assert.Equal(8, game.Find<ListView>("UIPropPanel==Lists/QuibTab/QuibListLoop").Count);
        Assert.False(game.Shows(Grid + "PropItem"));

        game.Tap("UIPropPanel==Tabs/QuibPressed/ItemButton").Advance(0.5);
        // Read from the same panel object as before: changing tabs switches its state and does not
        // open a new panel.
        Assert.Equal(UIPropPanel.ETagStatus.SHOW_ITEM_LIST, panel.tagStatus);
        Assert.True(game.Shows(Grid + "PropItem"));
    }

    [Fact]
    public void ATradedCompanionShowsItsTagsAndThePlayingOneCannotBeOffered()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        // The tags are put straight into the client's model, and before the panel opens, so that
        // it finds them when it fills the card.
        var playing = game.Player.MokkosInfoDic[game.Player.PlayingMokkos[0]];
        playing.Tags.Clear();
        playing.Tags.Add(new Message.EXPballTag { Tag = 101, Level = 2 });
        playing.Tags.Add(new Message.EXPballTag { Tag = 102, Level = 1 });

        UIKit.OpenPanel<UIPropPanel>(new UIPropPanelData { openType = EOpenPropPanelType.TradingFloor });
        game.Advance(1);

        // Each figure stands whole in its frame, as the pictures of the item tiles do.
        const string Companions = "UIPropPanel==Lists/MokkoList/";
        const string Cell = Companions + "MokkoListLoop/Container/UIPropWexoRow(Clone)/Cell0/";
        AssertDrawnWithin(game.Find(Cell + "RootWexo"), game.Find(Cell + "BG"));
        AssertDrawnWithin(game.Find(Companions + "MokkoPanel/RootWexo"), game.Find(Companions + "MokkoPanel"));

        var chips = game.Find("UIPropPanel==Lists/MokkoList/MokkoPanel/tags").Children;
        Assert.Equal(["Tag101", "Tag102"], chips.Where(chip => chip.Active).Select(chip => chip.Name));
        // There are five chips whatever the companion has; the ones without a tag are only
        // switched off.
        Assert.Equal(5, chips.Count);
        Assert.Equal(Texts.BagPlayingCompanion.ToLanguage(), game.Text("UIPropPanel==Lists/MokkoList/MokkoPanel/button/btnTxt"));
        // The companion now playing is shown, but its button is dead and its label says why.
        Assert.False(game.Find<Button>("UIPropPanel==Lists/MokkoList/MokkoPanel/button").Interactable);

        // Another companion picked after it is not shown as playing.
        var card = game.Find("UIPropPanel==Lists/MokkoList/MokkoPanel").Require<UIPropWexoPanelController>();
        // A clone has its own tag list, so clearing it below leaves the playing companion's tags
        // alone. The id is moved by 1000 to keep the two apart in the dictionary.
        var other = playing.Clone();
        (other.MokkoID, other.Nickname) = (playing.MokkoID + 1000, "Bun");
        other.Tags.Clear();
        game.Player.MokkosInfoDic[other.MokkoID] = other;
        // The same card is filled a second time, so a label, a dead button or chips left over from
        // the first companion would show.
        card.Show(other, card.cell!, playing: false);
        Assert.Equal("Bun", game.Text("UIPropPanel==Lists/MokkoList/MokkoPanel/nameWexo"));
        Assert.NotEqual(Texts.BagPlayingCompanion.ToLanguage(), game.Text("UIPropPanel==Lists/MokkoList/MokkoPanel/button/btnTxt"));
        Assert.True(game.Find<Button>("UIPropPanel==Lists/MokkoList/MokkoPanel/button").Interactable);
        Assert.DoesNotContain(chips, chip => chip.Active);
    }

    private static void AssertDrawnWithin(Node holder, Node frame)
    {
        // Only pictures that can be seen count: enabled, with a sprite, and active in the scene.
        var pictures = holder.AllInChildren<Image>()
            .Where(image => image.Enabled && image.Sprite != null && image.Node.ActiveInScene).Select(image => image.Node.ScreenRect).ToList();
        // Without this, Aggregate would throw on an empty list and hide the real cause, that
        // nothing was drawn.
        Assert.NotEmpty(pictures);
        // The smallest box around all the pictures, from the lowest corner to the highest.
        // Pictures from 10 to 50 and from 40 to 120 make 10 to 120, which goes beyond a frame of 0
        // to 100. Touching the edge is allowed.
        var (low, high) = (pictures.Select(area => area.Min).Aggregate(Vector2.Min), pictures.Select(area => area.Max).Aggregate(Vector2.Max));
        var room = frame.ScreenRect;
        Assert.True(low.X >= room.Min.X && low.Y >= room.Min.Y && high.X <= room.Max.X && high.Y <= room.Max.Y,
            $"The pictures under {holder.Name} take {Rect.Between(low, high)}, beyond {frame.Name} at {room}.");
    }

    /// <summary>Walks the map over to the bag's building and taps it.</summary>
    [Fact]
    public void AnEmptyBagSaysSoOnEachTab()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        // Opened from code, as the map plays no part here.
        UIKit.OpenPanel<UIPropPanel>();
        Assert.True(game.Advance(0.5).Sees(Texts.BagEmpty));

        game.Tap("UIPropPanel==Tabs/ItemPressed/QuibButton").Advance(0.5);
        // The ball tab has a text of its own, and the item tab's text must be gone with its tab.
        Assert.True(game.Sees(Texts.BagBallsKept) && !game.Sees(Texts.BagEmpty));
    }

    private static void OpenBag(Game game)
    {
        // Each drag pulls the map 450 to the left and gives it 0.3 s to move. It stops as soon as
        // the building shows, and after ten tries at the latest, so a building that never comes
        // cannot hang the test.
        for (var i = 0; i < 10 && !game.Shows(Building); i++) game.Drag(new Vector2(600, 300), new Vector2(150, 300)).Advance(0.3);
        game.Tap(Building).Until<UIPropPanel>();
    }
}
