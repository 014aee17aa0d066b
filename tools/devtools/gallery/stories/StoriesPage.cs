/*
 * Builds the pictures of the story reader, the feed, a series and the share panels from seeded
 * moments. Shots usually call Quiet first, which puts the announcement away, then pick a moment
 * from the model, adapt it with Told or read it through with Finished, and hand it to Read.
 * Arguments are evaluated from left to right, so in Read(Quiet(game), Photo(game)) the moment is
 * picked after the game has advanced.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The stories and their moments: the reader, the feed, a series and the share panel, with the seeded stories.</summary>
internal sealed class StoriesPage : IGalleryPage
{
    private static Func<GameOptions, Game> Start => options => Game.StartAs(Players.WithStories(), options);

    // The stories whose places have a scene that no other place shares, each on its first page.
    private static readonly (string Place, uint Event)[] Scenes =
    [
        ("stream", 118220), ("stream-rain", 118230), ("sitting-room", 118250), ("village", 118270), ("garden-rain-song", 118280),
        ("garden-button", 118300), ("thaw", 118340),
    ];

    /// <summary>
    /// A scene's picture is a seeded moment rewritten to tell that scene's story, so the seed need
    /// not hold one for each place.
    /// </summary>
    public IEnumerable<Shot> Shots => AllShots.Concat(Scenes.Select(scene =>
        Shot.Of<UIEventPanel>(game => Read(Quiet(game), Told(game, scene.Event))).As("scene-" + scene.Place) with { Start = Start, Wait = 8 }));

    /// <summary>
    /// Photo and typing take the same steps and differ in Wait: 8 is long enough for the page to
    /// stand complete, 0.8 catches it on the way.
    /// </summary>
    private static IEnumerable<Shot> AllShots =>
    [
        Shot.Of<UIEventPanel>(game => Read(Quiet(game), Photo(game))).As("photo") with { Start = Start, Wait = 8 },
        Shot.Of<UIEventPanel>(game => Read(Quiet(game), Photo(game))).As("typing") with { Start = Start, Wait = 0.8 },
        Shot.Of<UIEventPanel>(game => Read(Quiet(game), Finished(game, Photo(game)))).As("end") with { Start = Start, Wait = 2 },
        Shot.Of<UIEventPanel>(game =>
        {
            Read(Quiet(game), Photo(game));
            // The next button takes a tap only when the page is ready for it, so the shot waits
            // for that rather than for a fixed time.
            game.Until(() => game.CanTap("UIEventPanel==Root/textNextBtn")).Tap("UIEventPanel==Root/textNextBtn");
        }).As("second-page") with { Start = Start, Wait = 6 },
        Shot.Of<UIChatMomentsPanel>(game => UIKit.OpenPanel<UIChatMomentsPanel>(UILevel.Common, Quiet(game) == null ? null : null)) with { Start = Start, Wait = 2 },
        Shot.Of<UIEventListPanel>(game =>
        {
            var opening = Finished(Quiet(game), Series(game));
            UIKit.OpenPanel<UIEventListPanel>(UILevel.Common, new UIEventPanelData { info = opening });
        }) with { Start = Start, Wait = 2 },
        Shot.Of<UISharePanel>(game =>
        {
            Read(Quiet(game), Finished(game, Photo(game)));
            game.Advance(2);
            // The screenshot is an argument, so it is taken before the share panel opens and shows
            // the reader beneath, which the pause above has let settle.
            UIKit.OpenPanel<UISharePanel>(UILevel.PopUI, new ChatMomentShareUIData(Renderer.Screenshot(Viewport.Native), "", 0));
        }) with { Start = Start, Wait = 2 },
        Shot.Of<UISharePanel>(game => UIKit.OpenPanel<UISharePanel>(UILevel.PopUI, new EventShareUIData(Photo(Quiet(game))))).As("story") with { Start = Start, Wait = 2 },
        Shot.Of<UIMokkoLifeTipPanel>(game => game.Advance(1).Tap("UIMokkoLifeTipPanel==btn_bg")).As("opening") with { Start = Start, Wait = 0.6 },
        Shot.Of<UIChatMomentsReplyPanel>(game => UIKit.OpenPanel<UIChatMomentsReplyPanel>(UILevel.PopUI, new UIEventPanelData { info = Photo(Quiet(game)) })) with { Start = Start },
    ];

    /// <summary>Lets the main screen announce the new moments, and puts the announcement away.</summary>
    private static Game Quiet(Game game)
    {
        game.Advance(1);
        // The tip is tapped away only if it is there and not closed; the pattern also fails on
        // null, when it was never opened.
        if (UIKit.GetPanel<UIMokkoLifeTipPanel>() is { State: not PanelState.Closed, IsAlive: true }) game.Tap("UIMokkoLifeTipPanel==Anim/btn_close");
        return game.Advance(0.5);
    }

    private static List<EventInfo> Moments(Game game) => game.Model<ChatMomentsModel>().CurMokoEventList;

    private static EventInfo Photo(Game game) => Moments(game).First(UIChatMomentsPanel.HasPhoto);

    /// <summary>
    /// A start time for the chain is what marks a moment as part of a series; First throws if the
    /// seed holds none.
    /// </summary>
    private static EventInfo Series(Game game) => Moments(game).First(moment => moment.CatenaStartTime != null);

    /// <summary>A seeded moment of the same kind of author, read, made to tell the given story from its first page.</summary>
    private static EventInfo Told(Game game, uint eventId)
    {
        var story = DataManager.Instance.getJson<EventJson>(eventId)!;
        // Both sides must agree on whether an NPC is the author. A story with npclocate 0
        // therefore takes a moment whose NPCID is 0.
        var told = Moments(game).First(moment => (moment.NPCID != 0) == (story.npclocate != 0));
        (told.EventID, told.CurrentStoryID, told.UserChecked, told.CatenaStartTime) = (eventId, (uint)story.story, true, null);
        // With an NPC as author, the moment also takes that NPC's id and parts, or the picture
        // would show the seeded author. The old parts are cleared first, as AddRange would append
        // to them.
        if (DataManager.Instance.getJson<NpcJson>(story.npclocate) is { } npc)
        {
            told.NPCID = (uint)npc.id;
            told.MokkoModules.Clear();
            told.MokkoModules.AddRange(npc.modules.Select(part => (uint)part));
        }
        // Stores the times of the moments now held under the confirm key, as Finished does too.
        LocalSettingHelper.SetObject(Const.EVENT_CONFIRM_KEY, Moments(game).ConvertAll(held => held.Time));
        return told;
    }

    private static void Read(Game game, EventInfo moment) => UIKit.OpenPanel<UIEventPanel>(UILevel.Common, new UIEventPanelData { info = moment });

    /// <summary>Reads the moment to its end on the server, and gives it as the model then holds it.</summary>
    private static EventInfo Finished(Game game, EventInfo moment)
    {
        // The id is kept rather than the moment, because the model is asked again after each
        // request and may hold another object by then.
        var id = moment.MomentsId;
        // A CurrentStoryID of 0 means that nothing is left to read and ends the loop, as does a
        // moment that is gone. Five requests are the limit, so a story that does not end cannot
        // hold up the gallery.
        for (var page = 0; page < 5 && game.Model<ChatMomentsModel>().GetEventInfoByMomentsId(id) is { CurrentStoryID: not 0 } held; page++)
        {
            var call = HttpRequest.Send(MessageType.EventNext, new EventNextRequest { MokkoID = held.MokkoID, MomentID = id });
            // The next pass reads the model, so the reply has to be in before it.
            game.Until(() => call.IsDone);
        }
        game.Model<ChatMomentsModel>().SendMomentCheckRequest(id);
        LocalSettingHelper.SetObject(Const.EVENT_CONFIRM_KEY, Moments(game).ConvertAll(held => held.Time));
        // Gives the check request time to be answered before the moment is read back.
        game.Advance(0.5);
        return game.Model<ChatMomentsModel>().GetEventInfoByMomentsId(id)!;
    }
}
