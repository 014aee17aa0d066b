/*
 * Opens the home's panels directly, without going through the home screen. Start prepares the
 * player, with a number of pieces built and one or two scenes, and the panel is then given its
 * data. Open covers panels whose data is known beforehand. Shots that need the running game's home
 * read it through Home inside their steps.
 */
using Game.Mokko;
using Mokko.Server;
using UI.UIHome;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The home's furniture, level, map, visit and function panels, over a home furnished by the local server.</summary>
internal sealed class HomePanelsPage : IGalleryPage
{
    /// <summary>
    /// Item ids for the panels' data. Those used with a SceneID have to agree with it: the ones
    /// here that start with 1 go with scene 1, and ParasolTable goes with scene 2.
    /// </summary>
    private const uint Bed = 10101;
    private const uint SkyBed = 10102;
    private const uint Rug = 10201;
    private const uint Shelf = 10301;
    private const uint Sofa = 10401;
    private const uint ParasolTable = 20501;

    /// <summary>
    /// The visitor panel opens inside the callback of Visit, since the home that it shows is handed
    /// over there.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Open<UIHomeFurnitureUnlockPanel>(new UIHomeFurnitureUnlockPanel.PanelData { FurnitureItemID = Shelf, SceneID = 1, Build = true }),
        Open<UIHomeFurnitureUnlockPanel>(new UIHomeFurnitureUnlockPanel.PanelData { FurnitureItemID = Sofa, SceneID = 1, Build = true }).As("locked"),
        Open<UIHomeFurnitureUnlockPanel>(new UIHomeFurnitureUnlockPanel.PanelData { FurnitureItemID = Bed, SceneID = 1 }).As("styles"),
        Open<UIHomeFurnitureUnlockPanel>(new UIHomeFurnitureUnlockPanel.PanelData { FurnitureItemID = Rug, SceneID = 1, Build = true }, built: 3)
            .As("owned"),
        Shot.Of<UIHomeFurnitureUnlockPanel>(_ => UIKit.OpenPanel<UIHomeFurnitureUnlockPanel>(
            new UIHomeFurnitureUnlockPanel.PanelData { FurnitureItemID = ParasolTable, SceneID = 2 })).As("long-names")
            with { Start = Start(1, scenes: 2) },
        Open<UIHomeLevelUpPanel>(new UIHomeLevelUpPanel.PanelData(), built: 4),
        Open<UIHomeSceneUnlockPanel>(new UIHomeSceneUnlockPanel.PanelData(), built: 10),
        Shot.Of<UIHomeMapPanel>(_ => UIKit.OpenPanel<UIHomeMapPanel>(MapOf(Home.HomeInfo, anim: false))) with { Start = Start(5, scenes: 2) },
        Shot.Of<UIHomeMapPanel>(_ => UIKit.OpenPanel<UIHomeMapPanel>(MapOf(Home.HomeInfo, anim: true))).As("unlocked")
            with { Start = Start(10, scenes: 2), Wait = 1.5 },
        Shot.Of<UIHomeVisitorPanel>(_ => Home.Visit(0, home => UIKit.OpenPanel<UIHomeVisitorPanel>(
            new UIHomeVisitorPanel.PanelData { HomeInfo = home }))) with { Start = Start(2) },
        Open<UIHomeFunctionUnlockPanel>(null, built: 6),
        Shot.Of<UIHomeFunctionUnlockPanel>(game =>
        {
            UIKit.OpenPanel<UIHomeFunctionUnlockPanel>();
            // The button sits in a row of the panel's list, so the panel has to be opened first.
            game.Tap("UIHomeFunctionUnlockPanel==Root/unlockListPart/Viewport/Content/HomeFunctionUnlockItemRow(Clone)/row/cell2/btn");
        }).As("box") with { Start = Start(6) },
        Open<UIBecomeStrongerPanel>(new UIPanelData(), built: 2),
        Open<UIHomeRewardPopPanel>(new UIHomeRewardPopPanel.PanelData { FurnitureItemId = SkyBed }),
        Open<UIHomeFurnitureUnlockSuccessPanel>(new UIHomeFurnitureUnlockSuccessPanel.PanelData { FurnitureItemID = Bed, SceneID = 1 }),
        Open<UIHomeBuyConfirmPanel>(new UIHomeBuyConfirmPanel.PanelData { ShopId = 1 }),
    ];

    /// <summary>
    /// Looked up at each use, and used only within a shot's steps, so that it comes from the game
    /// that the shot has started.
    /// </summary>
    private static HomeModel Home => GameMokko.Interface.GetModel<HomeModel>();

    /// <summary>
    /// The current scene is taken from SceneUnlocked, so the map's two shots differ in the number
    /// of pieces built and in whether the animation plays.
    /// </summary>
    private static UIHomeMapPanel.UIHomeMapPanelData MapOf(Message.HomeInfo home, bool anim) =>
        new() { Info = home, CurSceneID = home.SceneUnlocked, PlayAnim = anim };

    /// <summary>
    /// The data is made when the list of shots is built, before any game starts, so it can hold
    /// only fixed values. Null is allowed, as the function panel shows. One piece is built unless a
    /// shot says otherwise.
    /// </summary>
    private static Shot Open<T>(IUIData? data, int built = 1) where T : UIPanel =>
        Shot.Of<T>(_ => UIKit.OpenPanel<T>(data)) with { Start = Start(built) };

    /// <summary>A player whose first pieces of each unlocked scene are bought and built, with gold to spend.</summary>
    private static Func<GameOptions, Game> Start(int built, uint scenes = 1) => options => Game.StartAs(Players.Regular + (player =>
    {
        // Runs after Players.Regular, as joined delegates are called in order, so it works on the
        // state which that leaves.
        var home = player.Get<HomeState>();
        home.LastScene = scenes;
        // The scenes' pieces are joined into one run before the count is taken, so it is a total
        // and not a number for each scene. If the first scene held eight pieces, a count of 10
        // would take those and two of the next.
        foreach (var piece in home.Scenes.SelectMany(scene => scene.FurnituresInHome).Take(built))
        {
            // Checked first so that a piece which already has its own style does not get the id
            // twice.
            if (!piece.UnlockedStyle.Contains(piece.ItemId)) piece.UnlockedStyle.Add(piece.ItemId);
            // The finish time is set to 1970, long past, so that the piece does not count as still
            // being built.
            piece.FinishTime = Google.Protobuf.WellKnownTypes.Timestamp.FromDateTimeOffset(DateTimeOffset.UnixEpoch);
        }
        player.Grant(ItemIds.Gold, 2000);
        player.Grant(ItemIds.Diamond, 100);
    }), options);
}
