/*
 * Builds the pictures of the trait panels, the illustration book, the energy dialogs, the balls
 * and the travel panels. Most shots start with a player who has traits, and some repeat a panel
 * with a player who lacks them. Ball and Trip supply the sample data, and messages on the Bus
 * bring a panel into a state that its opening data does not give. ShowDetail handles the tag
 * detail, which is placed from a template and not opened as a panel.
 */
using Game.Mokko;
using Game.Mokko.Energy;
using Game.Mokko.Travel;
using Google.Protobuf.Collections;
using Message;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class TagsPage : IGalleryPage
{
    private static Func<GameOptions, Game> WithTraits => options => Game.StartAs(Players.WithTraits, options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UITagUpdatePanel>() with { Start = WithTraits },
        Shot.Of<UITagUpdatePanel>(_ =>
        {
            // The panel is opened before the messages go out, as it has to exist to react to them.
            // Both carry the same list, so the tag announced as new is the one that is animated.
            UIKit.OpenPanel<UITagUpdatePanel>();
            List<EXPballTag> arrived = [new() { Tag = 401 }];
            Bus.Send(Const.LINE2TAGUPDATE_ISNEWTAG, arrived);
            Bus.Send(Const.LINEITEM2TAGUPDATE_NEWTAGANIMTION, arrived);
        }).As("newtag") with { Start = WithTraits, Wait = 0.6 },
        Shot.Of<UITagUpdatePanel>().As("nobody") with { Start = options => Game.StartAs(Players.Newcomer, options) },
        Shot.Of<UITagConfirmPanel>(new UITagConfirmPanelData { tagChangeList = [Players.Traits[2]] }) with { Start = WithTraits },
        Shot.Of<UITagConfirmPanel>(new UITagConfirmPanelData { tagChangeList = [Players.Traits[0], new() { Tag = 102 }] })
            .As("change") with { Start = WithTraits },
        new Shot(nameof(TagDetailPanel), ShowDetail) { Start = WithTraits },
        Shot.Of<UIIllustrationPanel>() with { Start = WithTraits },
        Shot.Of<UIIllustrationPanel>(game =>
        {
            UIKit.OpenPanel<UIIllustrationPanel>();
            const string firstGroup = "UIIllustrationPanel==scrollRect/Viewport/Content/IllustrationGroupItem(Clone)";
            // The first group must be built before its first slot can be tapped, hence the pause.
            game.Advance(0.5).Tap(firstGroup + "/content/row(Clone)/slots/slot0/btn");
        }).As("open") with { Start = WithTraits },
        Shot.Of<UIRecycleQuibPanel>() with { Start = WithTraits },
        Shot.Of<UIEnergySynthesisInfoPanel>(game =>
        {
            // This dialog has no scene of its own, so the backdrop is drawn first and stays
            // beneath it.
            CommonPanelsPage.ShowBackdrop(game);
            UIKit.OpenPanel<UIEnergySynthesisInfoPanel>().ShowText(Texts.TagPageHelp);
        }),
        Shot.Of<UIEnergySwitchConfirmPanel>(game =>
        {
            CommonPanelsPage.ShowBackdrop(game);
            // The texts are turned into the player's language inside the step, when the game is
            // running, and not while the list of shots is built.
            global::Game.Mokko.UIManager.Instance.OpenEnergySwitchConfirmPanel(
                Texts.KeepOrGiveUp.ToLanguage(), Texts.Confirm.ToLanguage(), Texts.Cancel.ToLanguage(), "", 0, () => true);
        }),
        Shot.Of<UIExpballPanel>(new UIExpballPanelData(Ball())) with { Start = WithTraits },
        Shot.Of<UIExpballPanel>(game =>
        {
            UIKit.OpenPanel<UIExpballPanel>(new UIExpballPanelData(Ball()));
            game.Advance(0.5);
            // The message asks for a memory's detail, so it waits until the panel has had time to
            // build its items.
            Bus.Send(Const.MEMORYITEM2EXPBALL_OPENDETAIL, 1);
        }).As("memory") with { Start = WithTraits },
        Shot.Of<UIExpballEventPanel>(new UIExpballEventPanelData(Ball(), 0) { expBallTag = Players.Traits[0] })
            with { Start = WithTraits },
        Shot.Of<TravelIdentityPanel>(_ => UIKit.OpenPanel<TravelIdentityPanel>(UILevel.Common, Trip()))
            with { Start = WithTraits },
        Shot.Of<TravelIdentityPanel>(_ => UIKit.OpenPanel<TravelIdentityPanel>(UILevel.Common, Trip())).As("none")
            with { Start = options => Game.StartAs(Players.Regular, options) },
        Shot.Of<TravelTagPanel>(_ => UIKit.OpenPanel<TravelTagPanel>(UILevel.Common, Trip())) with { Start = WithTraits },
        Shot.Of<TravelTimePanel>(new TravelTimeData
        {
            timeTagList = [101], notOwnedTagGroup = [102], curSelectEnergyId = 104, totalTime = "6", newTime = "5",
            addTravelRate = 10, decoTime = -30,
        }) with { Start = WithTraits },
        Shot.Of<UIAddPropertyPanel>() with { Start = WithTraits },
    ];

    /// <summary>
    /// A new field is made on each call from the first three traits, so panels do not share one
    /// list.
    /// </summary>
    private static RepeatedField<EXPballTag> Ball() => [.. Players.Traits.Take(3)];

    /// <summary>
    /// Reads the game's tables, so it must be called inside a shot's step, once a game has started;
    /// Ball needs no game and can be called while the list is built. The row in json belongs to
    /// 115660, the first of the two events listed.
    /// </summary>
    private static TravelTagData Trip() => new()
    {
        data = new GetValidEventsResponse { Events = { 115660, 115661 } },
        json = DataManager.Instance.getJson<CoredesJson>(115660)!,
        curSelectEnergyId = 104,
        openSeason = true,
    };

    private static void ShowDetail(Game game)
    {
        CommonPanelsPage.ShowBackdrop(game);
        // The template is taken to exist: a missing one fails at the next line and not here. The
        // common layer puts it above the backdrop's scene, and the pause lets it settle.
        var template = Zibbets.Load<Template>("TagDetailObj")!;
        template.Instantiate(UIRoot.Instance.LayerOf(UILevel.Common), "TagDetailObj");
        game.Advance(0.5);
    }
}
