/*
 * Plays the pop-up notices of the main scene through a started game and checks their order, what
 * closes them and what each leaves behind in models, settings and requests. Most tests seed state
 * first, open a panel or deliver a moment, then tap through while game time is advanced by hand.
 * The exception starts a bare game and checks only how a moment is picked from a list. Two helpers
 * serve the reward tests: one records what the main scene is told to fly in, the other delivers a
 * moment.
 */
using Game.Mokko;
using Message;
using UI.Friend;
using UI.NPC;
using UI.UICollection;
using Zarquet;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public sealed class NoticeJourneys
{
    private const uint Ticket = 101;
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";
    /// <summary>
    /// Ends at the separator, so a node path must be appended; Ok and Close are the reverse, bare
    /// paths that need a panel name and "==" in front.
    /// </summary>
    private const string LifeTip = "UIMokkoLifeTipPanel==";
    private const string Ok = "Root/Buttons/okBtn";
    private const string Close = "Root/closeBtn";
    private const string PhotoClose = "UIChatMomentGetPhotoPanel==Anim/CloseBtn";

    // Each notice closes by its own button and lets the next one come; what it has shown is not shown again.
    [Fact]
    public void TheNoticesComeOneAfterAnotherAsEachIsClosed()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var friends = game.Model<FriendModel>();
        // One call seeds two notices: the social action gives the home visit, and the NewFriend
        // status gives the new friend notice that ends the run.
        friends.UpdateData(
            [new Friend { UserId = 7, UserName = "Pippa", Status = FriendStatus.NewFriend, Headpic = new() { HeadpicPhoto = 2 } }],
            [new SocialAction { Type = SocialActionType.ActionVisitHome, UserName = "Pippa" }]);
        var gift = new CollectionHistory { HistoryId = 3, ItemID = 190001, IsNew = true };
        game.Model<UserInfoModel>().CollectionHistory.Add(gift);
        // The later day is put in first, yet 2026.12.01 is expected first, so the order shown
        // cannot come from insertion. That day also holds two entries but gets a single notice:
        // one close leads straight to 2026.12.02.
        var photos = new Dictionary<DateTime, Dictionary<uint, EventInfo>>
        {
            [new DateTime(2026, 12, 2, 0, 0, 0, DateTimeKind.Utc)] = new() { [2] = new EventInfo() },
            [new DateTime(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc)] = new() { [1] = new EventInfo(), [2] = new EventInfo() },
        };
        LocalSettingHelper.SetObject(Const.EVENT_GETPHOTO_KEY, photos);

        UIManager.Instance.OpenRewardsGetPanel([new GameLogic.Entities.ItemInfo { ItemID = Ticket, Count = 1 }]);
        game.UntilSees("X1").Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();

        game.UntilSees("visited your home").Tap("UISocialActionPopPanel==Root/okBtn").UntilClosed<UISocialActionPopPanel>();
        Assert.True(UISocialActionPopPanel.FirstOpened);

        // The extra second lets the photo finish coming in, so that one tap closes it; the second
        // photo gets no such wait and needs two taps.
        game.UntilSees("A new photo, taken on 2026.12.01.").Advance(1);
        // The day leaves the stored setting while its photo is still on screen, not when it is
        // closed: two days were saved and one is left here.
        Assert.Single(LocalSettingHelper.GetObject<Dictionary<DateTime, Dictionary<uint, EventInfo>>>(Const.EVENT_GETPHOTO_KEY)!);
        game.Tap(PhotoClose).UntilSees("A new photo, taken on 2026.12.02.");
        game.Tap(PhotoClose);
        Assert.True(game.IsOpen<UIChatMomentGetPhotoPanel>(), "The first tap only lets the photo finish coming in.");
        game.Tap(PhotoClose).UntilClosed<UIChatMomentGetPhotoPanel>();
        Assert.Empty(LocalSettingHelper.GetObject<Dictionary<DateTime, Dictionary<uint, EventInfo>>>(Const.EVENT_GETPHOTO_KEY)!);

        game.Until<UICollectionGetPanel>();
        game.Tap("UICollectionGetPanel==Root/mainTrans/card/claimBtn").Advance(1.5).UntilClosed<UICollectionGetPanel>();
        // The model was given this very object, so the claim shows on the local variable.
        Assert.False(gift.IsNew);

        game.UntilSees("Pippa is now your friend!").Tap("UIGetNewFriendPanel==" + Ok)
            .UntilClosed<UIGetNewFriendPanel>().Advance(0.5);
        Assert.Equal(FriendStatus.YourFriend, friends.FriendsInfo[0].Status);
        // The half second advanced before this gives a notice that wrongly repeats the time to
        // open again.
        Assert.False(game.IsOpen<UISocialActionPopPanel>() || game.IsOpen<UIGetNewFriendPanel>());
    }

    // The NPC keeps its notice until the server has taken its new mark off, so that the player can try again.
    [Fact]
    public void TheNewNpcNoticeClosesOnceTheServerHasClearedTheMark()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var npc = new AIFriendInfo(new NPCInfo { ID = 1002, IsNew = true });
        UIKit.OpenPanel<UIGetNewNpcInformPanel>(UILevel.PopUI, new UIGetNewNpcInformPanelData { Info = npc });
        game.ExpectError("FunctionForbidden");
        game.Refuse(MessageType.RemoveNewNpctag, Response.Types.Code.FunctionForbidden);

        game.UntilSees("Bruno").Tap("UIGetNewNpcInformPanel==" + Close).Advance(1);
        // The refused request leaves both the panel and the mark as they were, which is what makes
        // the second tap possible.
        Assert.True(game.IsOpen<UIGetNewNpcInformPanel>() && npc.isNew);

        // Setting the code to Success lets the next request through. The retry uses the other
        // button, so both are shown to ask the server.
        game.Refuse(MessageType.RemoveNewNpctag, Response.Types.Code.Success);
        game.Tap("UIGetNewNpcInformPanel==" + Ok).UntilClosed<UIGetNewNpcInformPanel>();
        Assert.False(npc.isNew);
        var posted = game.Requests.Where(request => request.Type == MessageType.RemoveNewNpctag)
            .Select(request => RemoveNewNPCTagRequest.Parser.ParseFrom(request.Data).NpcId);
        // Two equal ids prove that the retry sent a new request instead of closing the panel
        // locally.
        Assert.Equal([1002u, 1002u], posted);
    }

    // The list runs newest first; only the moments at 1, 4 and 6 are unseen.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 6)]
    public void TheLifeTipPicksTheNewestOrTheOldestUnseenMoment(bool showNewest, int expected)
    {
        using var game = Game.StartBare(new());
        // Index 0 is dated 8 December and index 7 is dated 1 December. The expected numbers are
        // list positions, not ids: the newest unseen moment is at index 1 and has MomentsId 2.
        List<EventInfo> moments =
        [
            .. Enumerable.Range(0, 8).Select(index => new EventInfo
            {
                MomentsId = (uint)index + 1,
                UserChecked = index is not (1 or 4 or 6),
                Time = Google.Protobuf.WellKnownTypes.Timestamp.FromDateTime(new DateTime(2026, 12, 8 - index, 0, 0, 0, DateTimeKind.Utc)),
            }),
        ];
        Assert.Equal(expected, UIMokkoLifeTipPanel.CheckEventIndex(moments, showNewest));
        // The only moment passed here is already seen, so there is nothing to pick and the answer
        // is -1 in both modes.
        Assert.Equal(-1, UIMokkoLifeTipPanel.CheckEventIndex([moments[0]], showNewest));
    }

    [Fact]
    public void ANewMomentIsAnnouncedBeforeTheRewardsFlyInAndOnlyOnce()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var flown = HearFlyIn(game);
        UIManager.Instance.OpenRewardsGetPanel([new GameLogic.Entities.ItemInfo { ItemID = Ticket, Count = 2 }]);
        // The moment arrives while the reward panel is still open, so both the tip and the fly-in
        // are waiting when that panel closes.
        Arrive(game, new EventInfo { MomentsId = 1, MokkoID = 1, EventID = 105001, CurrentStoryID = 105011 });

        game.UntilSees("X2").Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        var tip = game.Until<UIMokkoLifeTipPanel>();
        Assert.Empty(flown);

        game.Tap(LifeTip + "Anim/btn_close").UntilClosed<UIMokkoLifeTipPanel>().Advance(0.2);
        Assert.True(CTools.CheckInMainScene() && UIManager.Instance.GetEnableMouse());
        // The recorder appends, so a second announcement of the same reward would add an entry and
        // fail this comparison.
        Assert.Equal([new RecentGetItemInfo((int)Ticket, 2)], flown);
        Assert.False(game.IsOpen<UIMokkoLifeTipPanel>());
    }

    // A red point kept up by an unseen reply alone opens no tip, and so must not hold back what comes after it.
    [Fact]
    public void AnUnseenReplyAloneDoesNotHoldBackTheRewards()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var flown = HearFlyIn(game);
        Arrive(game, new EventInfo
        {
            MomentsId = 1,
            MokkoID = 1,
            EventID = 105001,
            UserChecked = true,
            Replys = { new MomentReply { ReplyID = 1, Text = "♪", HasHint = true } },
        });
        // Guards the premise: without the red point showing, the test would pass without
        // exercising the case it is about.
        Assert.True(MainScenePanelController.redPointiIsShow);

        UIManager.Instance.OpenRewardsGetPanel([new GameLogic.Entities.ItemInfo { ItemID = Ticket, Count = 1 }]);
        game.UntilSees("X1").Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(0.2);

        Assert.Equal([new RecentGetItemInfo((int)Ticket, 1)], flown);
        Assert.False(game.IsOpen<UIMokkoLifeTipPanel>());
    }

    /// <summary>
    /// Returns a live list that keeps filling as the game runs, so call it before the reward panel
    /// closes or the announcement may be missed.
    /// </summary>
    private static List<RecentGetItemInfo> HearFlyIn(Game game)
    {
        List<RecentGetItemInfo> flown = [];
        game.Find("MainScenePanel").Listen<List<RecentGetItemInfo>>(Const.SHOW_REWARD_ITEM_IN_MAINUI, flown.AddRange);
        return flown;
    }

    /// <summary>
    /// Overwrites the moment's Time with the current server time and hands it straight to the
    /// model, with no server request involved.
    /// </summary>
    private static void Arrive(Game game, EventInfo moment)
    {
        moment.Time = Google.Protobuf.WellKnownTypes.Timestamp.FromDateTime(DataManager.Instance.ServerTime);
        game.Model<ChatMomentsModel>().HandleRefreshMoment([moment]);
    }
}
