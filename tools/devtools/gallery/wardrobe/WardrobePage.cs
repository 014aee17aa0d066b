/*
 * Builds the pictures of the wardrobe, the fitting room, the equipment details and the dismantle
 * panels. Of starts the game with a player who owns the wearables, and Wardrobe adds to it by
 * opening the wardrobe, waiting for it and running the taps a shot needs. An empty view is the
 * same shot with Start replaced. ShowCarousel draws the skin cards on a screen of its own, without
 * the wardrobe.
 */
using Game.Mokko;
using GameLogic.Utils;
using Mokko.Server;
using UI.UIMokkoInfo;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The wardrobe of a player who owns every wearable, its boxes and views, and the dismantle panels.</summary>
internal sealed class WardrobePage : IGalleryPage
{
    private const string Panel = "UIMokkoSkinSetPanel==Anim/";
    /// <summary>
    /// The paths build on one another, so a change to the panel's root or list is made in one
    /// place.
    /// </summary>
    private const string List = Panel + "Main/Scroll View/Viewport/Content/";
    private const string FirstCell = List + "MokkoEquipmentRowItem(Clone)/MokkoEquipmentItem";
    private const uint Crown = 1008;

    /// <summary>
    /// Goes through the item table and grants one of each wearable, so new rows in the table join
    /// the pictures by themselves.
    /// </summary>
    public static Action<Player> Collector => Players.Regular + (player =>
    {
        foreach (var item in player.World.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Wearable)) player.Grant(item.id, 1);
    });

    /// <summary>
    /// The steps after a tap on a cell rely on the EquipInfo box that the tap brings into the list,
    /// so their order matters.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Wardrobe(_ => { }),
        Wardrobe(_ => { }).As("empty") with { Start = options => Game.StartAs(Players.Regular, options) },
        Wardrobe(game => game.Tap(FirstCell)).As("part"),
        Wardrobe(game => ShowSuits(game).Tap(FirstCell)).As("suit"),
        Wardrobe(game => ShowSuits(game).Tap(FirstCell).Tap(List + "EquipInfo/suitBtns/suitDetailBtn")).As("suit-parts"),
        Wardrobe(game => game.Tap(Panel + "Main/Bar/Details/filterBtn")).As("types"),
        Wardrobe(game => game.Tap(Panel + "Main/Bar/Details2/filterBtn2")).As("themes"),
        Wardrobe(game => game.Tap(Panel + "Stage/LeftSlots/Hat/btn")).As("slot"),
        Wardrobe(game => game.Tap(FirstCell).Tap(List + "EquipInfo/singlePartBtns/useBtn")).As("swap"),
        new Shot(nameof(UIMokkoSkinItem), ShowCarousel) with { Start = options => Game.StartAs(Collector, options) },
        Of<UIBatchDismantlePanel>(_ => UIKit.OpenPanel<UIBatchDismantlePanel>()),
        Of<UIBatchDismantlePanel>(_ => UIKit.OpenPanel<UIBatchDismantlePanel>()).As("empty") with
        {
            Start = options => Game.StartAs(Players.Regular, options),
        },
        Of<UIConfirmDismantlePanel>(_ => UIKit.OpenPanel<UIConfirmDismantlePanel>(new SimpleUIPanelData<uint>(Crown))),
        Of<UIMokkoFittingRoomPanel>(_ => UIKit.OpenPanel<UIMokkoFittingRoomPanel>(new UIMokkoFittingRoomPanelData { ModuleItemID = 9002 })),
        Of<UIMokkoWearingEquipmentDetailInfoPanel>(_ => UIKit.OpenPanel<UIMokkoWearingEquipmentDetailInfoPanel>(
            new UIMokkoWearingEquipmentDetailInfoData { AllWearingEquipmentIDs = [1008, 3008], CurrentWearingEquipmentID = 1008 })),
        Of<UIMokkoUnWearingEquipmentDetailInfoPanel>(_ => UIKit.OpenPanel<UIMokkoUnWearingEquipmentDetailInfoPanel>(
            new SimpleUIPanelData<uint>(7006))),
    ];

    /// <summary>
    /// Five cards go with the five items in ShowCarousel. The gap of -20 makes neighbours overlap
    /// by 20.
    /// </summary>
    private const string Carousel = """
        <Box anchor="fill" color="#FFE6EF">
          <Row name="Cards" size="750,320" gap="-20" align="center">
            <SkinCard/><SkinCard/><SkinCard/><SkinCard/><SkinCard/>
          </Row>
        </Box>
        """;

    // The carousel's middle card is the largest; those beside it shrink and fade.
    private static void ShowCarousel(Game game)
    {
        var library = new AssetLibrary(new MemoryAssets(game.Host.Assets.Source).Add(Template.Kind, nameof(Carousel), Carousel));
        var screen = library.Require<Template>(nameof(Carousel)).Instantiate(UIRoot.Instance.LayerOf(UILevel.Common)!);
        var row = screen.Find("Cards")!;
        // The row is laid out before the cards are updated, because UpdateDistance works from
        // where they stand in it.
        Layout.Rebuild(row);
        uint[] items = [1008, 9001, 2002, 3003, 8005];
        var cards = row.AllInChildren<UIMokkoSkinItem>().ToList();
        // Cards and items are paired by index, so more cards than items would run past the array.
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].SetData(items[i], null);
            cards[i].UpdateDistance(row);
        }
        // Index 2 is the middle of five, with two cards on either side.
        cards[2].SelectState = true;
    }

    /// <summary>
    /// Opens the type filter and picks suits. The pause at the end lets the list refill, so that a
    /// tap on the first cell which follows meets a suit and not a part.
    /// </summary>
    public static Game ShowSuits(Game game) =>
        game.Tap(Panel + "Main/Bar/Details/filterBtn").Tap(Panel + "Main/filterRoot/Grid/Suit/btn").Advance(2);

    /// <summary>
    /// The opening and its pause come before the given steps, so a caller can tap at once; an empty
    /// action gives the plain wardrobe.
    /// </summary>
    private static Shot Wardrobe(Action<Game> then) => Of<UIMokkoSkinSetPanel>(game =>
    {
        UIMokkoSkinSetPanel.Open();
        game.Advance(3);
        then(game);
    });

    /// <summary>
    /// Start is set here, and a caller's own with replaces it afterwards.
    /// </summary>
    private static Shot Of<T>(Action<Game> open) where T : UIPanel =>
        Shot.Of<T>(open) with { Start = options => Game.StartAs(Collector, options) };
}
