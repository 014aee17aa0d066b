/*
 * Lists the shots of the decoration draw, each opened for a player who starts with 500 diamonds.
 * The pop-ups and the summary are given hand-written results, so no draw is made for them. The
 * summary's three lists run in parallel, ten entries each: the third entry, a repeat of 1002, is
 * marked as owned with 10 points. The odds panel is reached through the shop instead, so its two
 * shots depend on the node paths that they tap.
 */
using Game.Mokko;
using UI.UIDecoration;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The decoration draw, its result pop-ups, a ten-draw's summary and the odds.</summary>
internal sealed class DrawPage : IGalleryPage
{
    private const string Shop = "UIDecorationDrawShopPanel==Root/";

    /// <summary>
    /// Gives back a function, so no game starts until a shot's options are passed in. AfterBanners
    /// is called on the started game before it is handed over.
    /// </summary>
    private static Func<GameOptions, Game> Player => options => Game.StartAs(Players.WithDiamonds(500), options).AfterBanners();

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData()) with { Start = Player, Wait = 3 },
        Shot.Of<UIDecorationDrawShopPanel>(game =>
        {
            // The id goes into the model before the panel opens, so that it is already there when
            // the panel first reads it.
            GameMokko.Interface.GetModel<DecorationDrawShopModel>().NewUnlockRewardId.Add(901);
            UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
        }).As("new-unlock") with { Start = Player, Wait = 1 },
        Shot.Of<UIGettingDecorationPopUpPanel>(new UIGettingDecorationPopUpPanelData { ItemID = 1008, AlreadyHave = true, SingleDraw = true })
            with { Start = Player, Wait = 1.5 },
        Shot.Of<UIGettingDecorationPopUpPanel>(new UIGettingDecorationPopUpPanelData { ItemID = 3006, SingleDraw = false })
            .As("of-ten") with { Start = Player, Wait = 1.5 },
        Shot.Of<UIGettingDecorationSuitPopUpPanel>(new UIGettingDecorationPopUpPanelData { ItemID = 9001 })
            with { Start = Player, Wait = 1.5 },
        Shot.Of<UIDecorationDrawSummaryPanel>(new UIDecorationDrawSummaryPanelData
        {
            itemIDs = [1002, 3003, 1002, 9001, 7007, 1005, 3003, 8005, 1008, 4004],
            owneds = [false, false, true, false, false, false, true, false, false, false],
            convertPoints = [0, 0, 10, 40, 0, 0, 40, 0, 0, 0],
        }) with { Start = Player },
        Shot.Of<UIDrawShopProbabilityPanel>(game =>
        {
            UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
            game.Advance(0.5).Tap(Shop + "PoolInfo/times/normalPoolPosiblity");
        }) with { Start = Player },
        Shot.Of<UIDrawShopProbabilityPanel>(game =>
        {
            UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
            // Until holds the next tap back until the odds panel is there, since that tap aims at
            // a node inside it.
            game.Advance(0.5).Tap(Shop + "PoolInfo/times/normalPoolPosiblity").Until<UIDrawShopProbabilityPanel>();
            game.Advance(0.5).Tap("UIDrawShopProbabilityPanel==Root/scrollView/Viewport/Content/MokkoEquipmentRowItem(Clone)/MokkoEquipmentItem[1]");
        }).As("detail") with { Start = Player },
    ];
}
