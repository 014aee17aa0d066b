/*
 * Shows the friend, profile and villager panels against the local game's own friend data. Almost
 * all shots pass through Quiet first, directly or by way of Open, so that notices on the main
 * screen are closed before the panel opens. Profiles are fetched with a real request through Ask,
 * which runs the game until the reply is in. The Then helpers at the end let a step follow Quiet
 * in one expression.
 */
using Game.Mokko;
using Message;
using UI.Friend;
using UI.NPC;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>Friends, profiles and villagers, for a player with three neighbour friends, a request and some news.</summary>
internal sealed class FriendsPage : IGalleryPage
{
    private static Func<GameOptions, Game> Start => options => Game.StartAs(Players.WithFriends, options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIFriendPanel>(game => Open(game)) with { Start = Start, Wait = 2 },
        Shot.Of<UIFriendPanel>(game => Open(game).SwitchTab(UIFriendPanel.TabType.Add)).As("add") with { Start = Start, Wait = 2 },
        Shot.Of<UIFriendPanel>(game => Open(game).SwitchTab(UIFriendPanel.TabType.Social)).As("news") with { Start = Start, Wait = 2 },
        Shot.Of<UISharePanel>(game =>
        {
            Open(game);
            // The share button belongs to the friend panel, so that panel is opened and given half
            // a second before the tap.
            game.Advance(0.5).Tap("UIFriendPanel==Root/header/shareBtn");
        }).As("invite") with { Start = Start, Wait = 2 },
        Shot.Of<UISearchFriendPanel>(game => Quiet(game).Then(UISearchFriendPanel.Open)) with { Start = Start },
        Shot.Of<UIDeleteFriendPanel>(game => UIKit.OpenPanel<UIDeleteFriendPanel>(UILevel.PopUI,
            new UIDeleteFriendPanelData { friend = Quiet(game).Model<FriendModel>().friendList[0] })) with { Start = Start },
        Shot.Of<UIFriendInfoPanel>(game => UIKit.OpenPanel<UIFriendInfoPanel>(Profile(Quiet(game)))) with { Start = Start, Wait = 2 },
        Shot.Of<UIFriendInfoPanel>(game =>
        {
            UIKit.OpenPanel<UIFriendInfoPanel>(Profile(Quiet(game)));
            game.Advance(1).Tap("UIFriendInfoPanel==Root/pageTabs/records/recordTabBtn");
        }).As("records") with { Start = Start, Wait = 2 },
        Shot.Of<UIFriendWexoInfoPanel>(game =>
        {
            // The reply supplies both the companion and the player's name, so it has to be in
            // before the panel's data can be built.
            var reply = Ask(Quiet(game));
            UIKit.OpenPanel<UIFriendWexoInfoPanel>(new UIFriendWexoInfoData { mokkoInfo = reply.Mokkos[0], playerName = reply.UserName });
        }) with { Start = Start, Wait = 2 },
        Shot.Of<UINpcFriendListPanel>(game => Quiet(game).Then(() => UIKit.OpenPanel<UINpcFriendListPanel>())) with { Start = Start, Wait = 2 },
        Shot.Of<UINpcAutobiographyPanel>(game => UIKit.OpenPanel<UINpcAutobiographyPanel>(UILevel.PopUI,
            new UINpcAutobiographyPanelData { FriendInfo = Quiet(game).Model<AiChatModel>().NpcFriendInfos[0] })) with { Start = Start, Wait = 2 },
    ];

    /// <summary>Puts away the main screen's notices, which this player brings.</summary>
    internal static Game Quiet(Game game)
    {
        game.Advance(1);
        // Goes round four times because a further notice can turn up after one is closed. With the
        // first second, this takes three seconds of game time.
        foreach (var _ in Enumerable.Range(0, 4))
        {
            // The pattern also fails on null, so a panel that was never opened, is closed already
            // or is no longer alive is passed over.
            if (UIKit.GetPanel<UISocialActionPopPanel>() is { State: not PanelState.Closed, IsAlive: true } news) news.CloseSelf();
            if (UIKit.GetPanel<UIGetNewFriendPanel>() is { State: not PanelState.Closed, IsAlive: true } notice) notice.CloseSelf();
            game.Advance(0.5);
        }

        return game;
    }

    /// <summary>
    /// Returns the panel rather than the game, so that a shot can go on to switch its tab.
    /// </summary>
    private static UIFriendPanel Open(Game game) => Quiet(game).Then(() => UIKit.OpenPanel<UIFriendPanel>());

    /// <summary>
    /// Needs a player with at least one friend, and asks about the first in the list.
    /// </summary>
    private static GetUserInfoResponse Ask(Game game)
    {
        var friend = game.Model<FriendModel>().friendList[0];
        var call = HttpRequest.Send(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = friend.UserId });
        // The reply arrives only as the game runs, so the game is driven on until the call is
        // done; Reply is read after that.
        game.Until(() => call.IsDone);
        return call.Reply!.Body<GetUserInfoResponse>();
    }

    /// <summary>
    /// The id and the reply both come from the first friend, so they have to keep using the same
    /// index.
    /// </summary>
    private static UIFriendInfoData Profile(Game game) => new(game.Model<FriendModel>().friendList[0].UserId, Ask(game));
}

file static class GameSteps
{
    /// <summary>
    /// The game is not used here, but the expression before the dot is evaluated first, so Quiet
    /// has finished by the time the step runs. The step's result is passed on.
    /// </summary>
    public static T Then<T>(this Game game, Func<T> step) => step();

    public static Game Then(this Game game, Action step)
    {
        step();
        return game;
    }
}
