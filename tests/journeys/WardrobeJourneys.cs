/*
 * Plays the wardrobe through taps and checks the outcome in the item list, the requests sent and
 * the parts the companion wears. Each test starts its own game, passes it through OpenWardrobe
 * and, in most cases, uses PickFilter to bring a known item to FirstCell before tapping it.
 * Panel0, Playing and MapFigure then read the same outfit from the open panel, the player's model
 * and the figure on the map. The order counts: a tap on a cell opens its box, and only then can
 * the buttons in that box be tapped.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class WardrobeJourneys
{
    /// <summary>
    /// Ends in a slash so that child names can be appended directly. The replace sheet, the cover
    /// and the close button lie outside Anim, so their paths are written out in full.
    /// </summary>
    private const string Panel = "UIMokkoSkinSetPanel==Anim/";
    private const string List = Panel + "Main/Scroll View/Viewport/Content/";
    /// <summary>
    /// With no index in brackets the path means the first row and its first cell, so the item it
    /// stands for changes with the filter.
    /// </summary>
    private const string FirstCell = List + "MokkoEquipmentRowItem(Clone)/MokkoEquipmentItem";
    private const string Box = List + "EquipInfo/";
    private const string Companion = "MainMokko1";
    private const string BatchCell = "UIBatchDismantlePanel==Root/scroller/Container/BatchDismantleItemRow(Clone)/cell";
    private const uint Crown = 1008;
    private const uint Boater = 1002;
    private const uint Sprout = 1001;
    private const uint Snowball = 8005;
    private const uint Sailor = 9001;
    /// <summary>
    /// The order matters: the take-off requests are compared with it one by one, and the
    /// refused-wear test takes the last entry as the tail piece.
    /// </summary>
    private static readonly uint[] SailorParts = [1003, 3003, 4003, 7003, 8003];

    /// <summary>
    /// Combined delegates run in order, so the regular player is set up before the eight items are
    /// granted. The sprout is not among them, as the companion already wears it.
    /// </summary>
    private static Action<Player> Dresser => Players.Regular + (player =>
    {
        foreach (var item in SailorParts.Append(Crown).Append(Boater).Append(Snowball)) player.Grant(item, 1);
    });

    [Fact]
    public void APartIsFilteredSwappedInAndTheMapFigureWearsItAfterARestart()
    {
        using var game = OpenWardrobe(Game.StartAs(Dresser, new() { Language = "en", GM = true }));

        PickFilter(game, "Details/filterBtn", "filterRoot/Grid/Hat/btn");
        Assert.All(Panel0(game).ShownIds, id => Assert.Equal(1, WardrobeRules.SlotOf(id)));
        // The first tap clears the crown's new mark with one request; taps after it only open and close the box.
        game.Tap(FirstCell);
        Assert.False(game.Find(FirstCell + "/newFlag").Active);
        // With the tap above this makes three: open, close, open. An odd number leaves the box
        // open, which the selection check and the use button below depend on.
        game.Tap(FirstCell).Tap(FirstCell);
        Assert.Equal([Crown], game.Sent<RemoveModuleNewTagRequest>(MessageType.RemoveModuleNewTag).Select(sent => sent.ModuleID));
        Assert.Equal(Crown, Panel0(game).SelectedItemId);
        game.Tap(Box + "singlePartBtns/useBtn");

        // The slot holds the sprout, so the swap is shown first; closing it sends nothing.
        game.Tap("UIMokkoSkinSetPanel==ReplacePanel/Sheet/closeReplacelBtn");
        Assert.Empty(game.Sent<UseModuleRequest>(MessageType.UseMoudle));
        game.Tap(Box + "singlePartBtns/useBtn").Tap("UIMokkoSkinSetPanel==ReplacePanel/Sheet/replaceConfirmBtn").Advance(0.1);

        // Only 0.1 seconds have passed since the confirmation, so the slot must change and its
        // flash must start almost at once.
        Assert.Equal(Crown, game.Find<UI.UIDecoration.MokkoSkinInfoNode>(Panel + "Stage/LeftSlots/Hat").itemId);
        Assert.True(game.Find(Panel + "Stage/Flashes/flashHat").Active);
        // A single part leaves the list once it is worn, unlike a suit, which stays there so that
        // it can be taken off.
        Assert.DoesNotContain(Crown, Panel0(game).ShownIds);
        game.Tap("UIMokkoSkinSetPanel==closeBtn").UntilClosed<UIMokkoSkinSetPanel>();
        // Index 0 of the modules is the hat, as the sprout and the crown both show up there.
        Assert.Equal(Crown, MapFigure(game).Modules[0]);

        // The new start drops what the screens held, so the crown can only come back from what was
        // saved.
        game.Restart().LogIn();
        Assert.Equal(Crown, MapFigure(game).Modules[0]);
    }

    [Fact]
    public void ASuitIsWornWholeAndTakenOffPartByPart()
    {
        using var game = OpenWardrobe(Game.StartAs(Dresser, new() { Language = "en", GM = true }));

        // Everything that is not a suit is listed first, and the suits only under their own filter.
        Assert.DoesNotContain(Panel0(game).ShownIds, WardrobeRules.IsSuit);
        PickFilter(game, "Details/filterBtn", "filterRoot/Grid/Suit/btn");
        // Dresser grants single parts and no suit id, yet suits are listed. The sailor suit has to
        // come first, because FirstCell is tapped next to wear it.
        Assert.Equal([Sailor, 9003, 9004, 9006], Panel0(game).ShownIds);
        game.Tap(FirstCell).Tap(Box + "suitBtns/replaceSuitBtn").Advance(0.1);
        var worn = Playing(game).Modules;
        Assert.All(SailorParts, part => Assert.Contains(part, worn));
        Assert.True(game.Find(Panel + "Stage/Flashes/flashDress").Active);
        // A worn piece's box counts the set's pieces worn and shows their slots on that line, with none left on its own.
        game.Tap(Panel + "Stage/LeftSlots/Hat/btn");
        const string Count = Panel + "SlotBoxes/equipInfoRootLeft/ShadowPart/count/";
        Assert.Equal("Seaside: 5 worn", game.Text(Count + "countTxt"));
        var line = game.Find(Count + "countTxt").ScreenRect;
        var slots = game.Find(Count + "shadows").Children.Where(slot => slot.Active).ToList();
        Assert.Equal(SailorParts.Length, slots.Count);
        // A slot is on the text's line when its centre lies between the top and bottom of the
        // text, and after it when its left edge is not before the text's right edge.
        Assert.All(slots, slot => Assert.InRange(slot.ScreenRect.Center.Y, line.Min.Y, line.Max.Y));
        Assert.All(slots, slot => Assert.True(slot.ScreenRect.Min.X >= line.Max.X));
        Assert.False(game.Find(Count + "shadowImage").Active);
        // The second tap on the hat slot closes its box again before the list is used.
        game.Tap(Panel + "Stage/LeftSlots/Hat/btn");

        game.Tap(FirstCell);
        // For a suit that is already worn the box offers only the take-off button.
        Assert.False(game.Find(Box + "suitBtns/replaceSuitBtn").Active);
        game.Tap(Box + "suitBtns/takeOffSuitBtn").Advance(0.5);

        // There is no request for a whole suit: each of the five parts is removed by its own
        // message, in the order of SailorParts.
        Assert.Equal(SailorParts, game.Sent<RemoveModuleRequest>(MessageType.RemoveModule).Select(sent => sent.ModuleID));
        Assert.Equal(Playing(game).OriginalModules, Playing(game).Modules);
        Assert.Equal(Sprout, MapFigure(game).Modules[0]);
    }

    [Fact]
    public void TheBoxUnderTheLowestRowIsScrolledIntoView()
    {
        using var game = OpenWardrobe(Game.StartAs(Dresser, new() { Language = "en", GM = true }));
        var rows = WardrobeRules.RowCount(Panel0(game).ShownIds.Count);
        // With a single row the lowest one would also be the first, and the test would prove
        // nothing about scrolling.
        Assert.True(rows >= 2);

        // The index counts from zero, so with two rows the path ends in [1], the second row.
        game.Tap(List + $"MokkoEquipmentRowItem(Clone)[{rows - 1}]/MokkoEquipmentItem").Advance(0.5);
        Assert.True(game.CanTap(Box + "singlePartBtns/useBtn"));
    }

    [Fact]
    public void ASuitOfTheCompanionsOwnHatComesOffAroundIt()
    {
        const uint GardenSuit = 9004, Boater = 1002, Glasses = 6002;
        Action<Player> cameWithTheBoater = Players.Regular + (player =>
        {
            var mokko = player.Get<CompanionState>().Mokkos[0];
            // Sets the worn hat and the original hat together, which makes the boater the
            // companion's own and not something put on later.
            mokko.Modules[0] = mokko.OriginalModules[0] = Boater;
            player.Grant(Glasses, 1);
        });
        using var game = OpenWardrobe(Game.StartAs(cameWithTheBoater, new() { Language = "en", GM = true }));

        PickFilter(game, "Details/filterBtn", "filterRoot/Grid/Suit/btn");
        Assert.Equal([GardenSuit], Panel0(game).ShownIds);
        game.Tap(FirstCell).Tap(Box + "suitBtns/replaceSuitBtn").Advance(0.1);
        game.Tap(FirstCell).Tap(Box + "suitBtns/takeOffSuitBtn").Advance(0.5);

        // The boater belongs to the suit too, but it is also the original hat, so only the glasses
        // are removed and the modules equal the originals again.
        Assert.Equal([Glasses], game.Sent<RemoveModuleRequest>(MessageType.RemoveModule).Select(sent => sent.ModuleID));
        Assert.Equal(Playing(game).OriginalModules, Playing(game).Modules);
    }

    [Fact]
    public void ARefusedWearChangesNothingAndFreesTheScreen()
    {
        using var game = OpenWardrobe(Game.StartAs(Dresser, new() { Language = "en", GM = true }));
        // ToList takes a copy; without it a change to the live list would change the expected
        // value as well.
        var before = Playing(game).Modules.ToList();

        // The refusal has to be in place before the confirm tap sends the request.
        game.Refuse(MessageType.UseMoudle, Code.ErrorMokkoId);
        PickFilter(game, "Details/filterBtn", "filterRoot/Grid/Tail/btn");
        game.Tap(FirstCell).Tap(Box + "singlePartBtns/useBtn").Tap("UIMokkoSkinSetPanel==ReplacePanel/Sheet/replaceConfirmBtn").Advance(0.1);

        Assert.False(game.Find("UIMokkoSkinSetPanel==cover").Active);
        Assert.Equal(before, Playing(game).Modules);
        // The piece is still selected and its use button can be tapped, so the player can try
        // again without reopening the box.
        Assert.Equal(SailorParts[^1], Panel0(game).SelectedItemId);
        Assert.True(game.CanTap(Box + "singlePartBtns/useBtn"));
    }

    [Fact]
    public void ABatchOfSparePartsIsDismantledForPointsAndLeavesTheList()
    {
        using var game = OpenWardrobe(Game.StartAs(Dresser, new() { Language = "en", GM = true }));

        game.Tap(Panel + "Main/Bar/batchRecycleBtn");
        var batch = game.Until<UIBatchDismantlePanel>();
        // The panel opens with the lowest quality already chosen, so nothing has been tapped yet.
        Assert.Equal([Boater, Snowball], batch.SelectedItems);
        Assert.Equal("2 chosen", game.Text("UIBatchDismantlePanel==Root/Foot/desc"));
        Assert.Equal("+20", game.Text("UIBatchDismantlePanel==Root/Foot/yield/price"));

        // Both cells start out chosen, so one tap on each clears the choice, and with it the
        // confirm button and the yield.
        foreach (var cell in new[] { 0, 1 }) game.Tap($"{BatchCell}[{cell}]/btn");
        Assert.Equal("0 chosen", game.Text("UIBatchDismantlePanel==Root/Foot/desc"));
        Assert.False(game.Find<Button>("UIBatchDismantlePanel==Root/Foot/btn_confirm").Interactable);
        Assert.False(game.Find("UIBatchDismantlePanel==Root/Foot/yield").Active);

        // Another filter picks its own lowest quality again, and dropping it back does the same.
        game.Tap("UIBatchDismantlePanel==Root/typeFilter/typeFilterBtn").Tap("UIBatchDismantlePanel==Root/typeFilter/typeFilterMenu/typeFilterContent/MokkoEquipmentFilterItem(Clone)[1]/btn");
        // The snowball is no hat, so under the hat filter only the boater is left to choose.
        Assert.Equal([Boater], batch.SelectedItems);
        Assert.All(batch.ShowingModules, id => Assert.Equal(1, WardrobeRules.SlotOf(id)));
        game.Tap("UIBatchDismantlePanel==Root/typeFilter/typeFilterBtn").Tap("UIBatchDismantlePanel==Root/typeFilter/typeFilterMenu/typeFilterContent/MokkoEquipmentFilterItem(Clone)/btn");
        Assert.Equal([Boater, Snowball], batch.SelectedItems);

        game.Tap("UIBatchDismantlePanel==Root/Foot/btn_confirm").UntilClosed<UIBatchDismantlePanel>();
        // The same 20 that the foot of the panel promised for the two pieces.
        Assert.Equal(20u, game.Model<UserInfoModel>().ModulePoint);
        Assert.DoesNotContain(Panel0(game).ShownIds, id => id is Boater or Snowball);
    }

    [Fact]
    public void AWardrobeWithNothingToPutOnSaysWhereNewPiecesComeFrom()
    {
        const string hint = Panel + "Main/listEmpty";
        // The braces end the newcomer's game before the second one starts.
        using (var newcomer = OpenWardrobe(Game.StartAs(Players.Regular, new() { Language = "en", GM = true })))
        {
            Assert.Empty(Panel0(newcomer).ShownIds);
            Assert.True(newcomer.Find(hint).Active);
        }

        using var game = OpenWardrobe(Game.StartAs(Dresser, new() { Language = "en", GM = true }));
        Assert.False(game.Find(hint).Active);
        // None of Dresser's items is a face piece, so the hint must also appear when only the
        // filter empties the list.
        PickFilter(game, "Details/filterBtn", "filterRoot/Grid/Face/btn");
        Assert.Empty(Panel0(game).ShownIds);
        Assert.True(game.Find(hint).Active);
    }

    /// <summary>
    /// Opens the panel by a typed command, which is why the tests start with GM = true. It returns
    /// the game it was given, so the caller's using still disposes of it.
    /// </summary>
    private static Game OpenWardrobe(Game game)
    {
        game.Command("open_panel UIMokkoSkinSetPanel").Press(Key.Escape);
        game.Until<UIMokkoSkinSetPanel>();
        return game.Advance(3);
    }

    private static void PickFilter(Game game, string button, string choice) =>
        game.Tap(Panel + "Main/Bar/" + button).Tap(Panel + "Main/" + choice).Advance(2);

    /// <summary>
    /// Fetches the panel anew at each call, so a check never reads one held from before it was
    /// closed or reopened.
    /// </summary>
    private static UIMokkoSkinSetPanel Panel0(Game game) => game.Until<UIMokkoSkinSetPanel>();

    private static MokkoInfo Playing(Game game) => game.Model<UserInfoModel>().GetCurrentPlayingMokkoInfo()!;

    private static AssembleMokkoController MapFigure(Game game) => game.Find<AssembleMokkoController>(Companion);
}
