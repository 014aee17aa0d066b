using Game.Mokko;
using Message;
using Zarquet;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public sealed class NoticeJourneys
{
    private const uint Ticket = 101;
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    [Fact]
    public void ANewMomentIsAnnouncedBeforeTheRewardsFlyInAndOnlyOnce()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var flown = HearFlyIn(game);
        UIManager.Instance.OpenRewardsGetPanel([new GameLogic.Entities.ItemInfo { ItemID = Ticket, Count = 2 }]);
        Arrive(game, new EventInfo { MomentsId = 1, MokkoID = 1, EventID = 105001, CurrentStoryID = 105011 });

        game.UntilSees("X2").Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>();
        var tip = game.Until<UIMokkoLifeTipPanel>();
        Assert.Empty(flown);

        tip.CloseSelf();
        game.Advance(0.2);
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
        Assert.True(MainScenePanelController.redPointiIsShow);

        UIManager.Instance.OpenRewardsGetPanel([new GameLogic.Entities.ItemInfo { ItemID = Ticket, Count = 1 }]);
        game.UntilSees("X1").Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(0.2);

        Assert.Equal([new RecentGetItemInfo((int)Ticket, 1)], flown);
        Assert.False(game.IsOpen<UIMokkoLifeTipPanel>());
    }

    private static List<RecentGetItemInfo> HearFlyIn(Game game)
    {
        List<RecentGetItemInfo> flown = [];
        game.Find("MainScenePanel").Listen<List<RecentGetItemInfo>>(Const.SHOW_REWARD_ITEM_IN_MAINUI, flown.AddRange);
        return flown;
    }

    private static void Arrive(Game game, EventInfo moment)
    {
        moment.Time = Google.Protobuf.WellKnownTypes.Timestamp.FromDateTime(DataManager.Instance.ServerTime);
        game.Model<ChatMomentsModel>().HandleRefreshMoment([moment]);
    }
}
