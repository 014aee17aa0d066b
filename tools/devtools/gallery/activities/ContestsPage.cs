/*
 * Stages the duel's screens at different points of its life. Starting turns an arrangement of the
 * server's player into a shot's Start, and the time left and the pair of numbers given to InDuel
 * set the states apart. The steps then open a panel through Panel, or hand it the activity that
 * Contest reads from the running game's model. Changes to that activity have to come before the
 * panel opens.
 */
using Game.Mokko;
using GameLogic.Utils;
using Message;
using UI.Activity;
using UI.Activity.ActivityPK;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The duel: its entrance on the main screen, its panel before, during and after, its prizes, intro and counter.</summary>
internal sealed class ContestsPage : IGalleryPage
{
    /// <summary>
    /// The one id serves both the panel and the model lookup, so the two show the same activity.
    /// </summary>
    private const uint Duel = 1;

    private static readonly TimeSpan LongLeft = TimeSpan.FromHours(30);

    /// <summary>
    /// The MainScenePanel shot has empty steps because the game opens that panel by itself; Shot.Of
    /// still waits for it. The shots with a Wait of 0.9 or 1.2 are taken at that moment instead of
    /// after the default second.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<MainScenePanel>(_ => { }).As("duel") with { Start = Starting(Players.InDuel(LongLeft, (40, 95))) },
        Shot.Of<UIActivityPKPanel>(Panel).As("lobby") with { Start = Starting(Players.InDuel(LongLeft)) },
        Shot.Of<UIActivityPKPanel>(Panel).As("running") with { Start = Starting(Players.InDuel(LongLeft, (120, 95))) },
        Shot.Of<UIActivityPKPanel>(game =>
        {
            // The panel must be open before its button can be tapped.
            Panel(game);
            game.Tap("UIActivityPKPanel==Root/Buttons/matchBtn");
        }).As("matching")
            with { Start = Starting(Players.InDuel(LongLeft)) },
        Shot.Of<UIActivityPKPanel>(Panel).As("won") with { Start = Starting(Players.InDuel(TimeSpan.FromHours(-1), (310, 240))) },
        Shot.Of<UIActivityPKPanel>(game =>
        {
            // The server begins a new duel in place of one that ended alone, so only a panel left open sees this.
            var contest = Contest(game);
            // Moves the end back 30 + 1 hours: a duel with 30 hours left now ended an hour ago.
            contest.EndTime = Google.Protobuf.WellKnownTypes.Timestamp.FromDateTime(contest.EndTime.ToDateTime() - LongLeft - TimeSpan.FromHours(1));
            Panel(game);
        }).As("ended-alone") with { Start = Starting(Players.InDuel(LongLeft)) },
        Shot.Of<UIActivityRewardPanel>(game => UIKit.OpenPanel<UIActivityRewardPanel>(
            new SimpleUIPanelData<ItemRewards>(Contest(game).Rewards))) with { Start = Starting(Players.InDuel(LongLeft)) },
        Shot.Of<UIActivityPKFight>(game => UIKit.OpenPanel<UIActivityPKFight>(new SimpleUIPanelData<Activity>(Contest(game))))
            with { Start = Starting(Players.InDuel(LongLeft, (120, 95))), Wait = 0.9 },
        Shot.Of<UIActivityPKCounterPanel>(game =>
        {
            UIKit.OpenPanel<UIActivityPKCounterPanel>(UILevel.Common);
            // Gives the new panel a step to run before the message reaches it.
            game.Step();
            Bus.Send(Const.MINI_GAME_ON_CELLS_CLEAR, 16);
        }) with { Start = Starting(Players.InDuel(LongLeft, (120, 95))), Wait = 1.2 },
    ];

    private static void Panel(Game game) => UIKit.OpenPanel<UIActivityPKPanel>(new SimpleUIPanelData<uint>(Duel));

    /// <summary>
    /// The "!" checks nothing: a player started without the duel would fail where the result is
    /// used.
    /// </summary>
    private static Activity Contest(Game game) => game.Model<ActivityModel>().GetActivityByID(Duel)!;

    private static Func<GameOptions, Game> Starting(Action<Mokko.Server.Player> arrange) => options => Game.StartAs(arrange, options);
}
