/*
 * Builds the pictures of a round with props in hand and of the pop-ups about props, special
 * squares and plays. Round makes the shots of the board itself, with a player who owns props,
 * while Backed lays a backdrop under a pop-up that would otherwise stand alone. A shot that needs
 * another player replaces Start last, which leaves the steps that open its panel as they were.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Google.Protobuf.WellKnownTypes;
using Message;
using Mokko.Server;
using UI.UIMiniGame;

namespace Mokko.DevTools;

/// <summary>The props of a round and what they lead to, and the panels around buying and asking for plays.</summary>
internal sealed class RoundPropsPage : IGalleryPage
{
    /// <summary>
    /// Levels count from 1001, so this one lies eleven past the first, in step with the level
    /// number 11 that WithProps sets.
    /// </summary>
    private const uint LateLevel = 1012;

    /// <summary>
    /// The delegates run in order: the regular player is set up first, then moved on and given
    /// props. The props-locked shot uses this same player, so what it shows differently comes from
    /// its level, 1001, and not from missing items.
    /// </summary>
    private static Action<Player> WithProps => Players.Regular + (player =>
    {
        player.SetLevelNumber(11);
        player.Grant(ItemIds.UndoProp, 3);
        player.Grant(ItemIds.RerollProp, 1);
        player.Grant(ItemIds.GoldBlockProp, 2);
    });

    private const uint Candy = 122, Arrow = 125, TulipInPaw = 4002;

    // The tulip in the companion's paw makes candies worth more.
    private static Action<Player> WearingTulip => Players.Regular + (player =>
    {
        // The item must be granted before it is looked up below, since Find is taken to succeed.
        player.Grant(TulipInPaw, 1);
        var mochi = player.Get<CompanionState>().Mokkos[0];
        // Wearing is recorded on both sides: the item names its companion, and the companion's
        // module slot 3 names the item. Setting one without the other would leave the two records
        // in disagreement.
        player.Owned().Find(TulipInPaw)!.CurrentMokkoId = mochi.MokkoID;
        mochi.Modules[3] = TulipInPaw;
    });

    /// <summary>
    /// Start and Wait are set here for whichever level is asked, so the calls below differ in
    /// level, name and further steps.
    /// </summary>
    private static Shot Round(uint level) => Shot.Of<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = level }) with
    {
        Start = options => Game.StartAs(WithProps, options),
        Wait = 2,
    };

    /// <summary>A pop-up of the round, over a scene rather than over nothing.</summary>
    private static Shot Backed(Shot shot) => shot with { Show = CommonPanelsPage.ShowBackdrop + shot.Show };

    public IEnumerable<Shot> Shots =>
    [
        Round(LateLevel).As("props"),
        Round(1001).As("props-locked"),
        Round(LateLevel).As("gold-block").Then(game => game.Advance(2).Tap("Props==Buttons/Gold/SetGoldBlockBtn")),
        Round(1007).As("gift").Then(game => game.Advance(3)),
        Backed(Shot.Of<UIMiniGameBuyItemPanel>(new UIMiniGameBuyItemData { itemID = ItemIds.GoldBlockProp })),
        Backed(Shot.Of<UIMiniGameBuyItemPanel>(new UIMiniGameBuyItemData { itemID = ItemIds.RerollProp }).As("reroll")),
        Backed(Shot.Of<UIMiniGamePropsDescription>(new UIMiniGamePropsDescription.PanelData { functionLock = FunctionLock.MiniGameItemSwitch })),
        Backed(Shot.Of<UIMiniGamePropsDescription>(new UIMiniGamePropsDescription.PanelData { functionLock = FunctionLock.MiniGameItemRefresh }).As("reroll")),
        Backed(Shot.Of<UIBlockSpecialPanel>(new UIBlockSpecialData { id = 101 })),
        Backed(Shot.Of<UIBlockSpecialPanel>(new UIBlockSpecialData { id = Candy }).As("worn-part")) with { Start = options => Game.StartAs(WearingTulip, options) },
        Backed(Shot.Of<UIBlockSpecialPanel>(new UIBlockSpecialData { id = Arrow }).As("arrow")),
        Backed(Shot.Of<UIBlockSpecialPanel>(new UIBlockSpecialData { id = 127 }).As("watering-can")),
        Backed(Shot.Of<UIMiniGameBuyPlayCountPanel>(new UIMiniGameBuyPlayCountData { count = 3 })),
        Backed(Shot.Of<UIMiniGameBuyPlayCountPanel>(new UIMiniGameBuyPlayCountData { playCountCountless = true, CountlessCD = 1500 }).As("free-play")),
        Backed(Shot.Of<UIMiniGameBuyPlayCountPanel>(new UIMiniGameBuyPlayCountData { playCountEnough = true }).As("full")),
        Shot.Of<UIMiniGameAskPlayCountPanel>(game =>
        {
            // The friends' notices are dealt with before the panel opens, so that this comes
            // first.
            FriendsPage.Quiet(game);
            // The global prefix is needed because Game alone means the gallery's own class here,
            // not the namespace.
            global::Game.Mokko.UIManager.Instance.OpenMiniGameAskPlayCountPanel();
        })
            with { Start = options => Game.StartAs(Players.WithFriends, options), Wait = 1.5 },
        Backed(Shot.Of<UIMiniGameAskPlayCountPanel>().As("no-friends")),
        Shot.Of<UIMiniGameAbandonConfirmPanel>(new UIMiniGameAbandonConfirmPanelData { curLevel = LateLevel, num = 126 })
            with { Start = options => Game.StartAs(Players.InDuel(TimeSpan.FromHours(30)), options) },
    ];
}
