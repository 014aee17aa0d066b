/*
 * Checks how BattlePassModel builds its record from the login response and later refreshes it from
 * the server. Replies are scripted with Accept, the request is sent, and Settle lets the reply be
 * handled before anything is asserted. A second test covers LoginModel's answer to whether the
 * paid track is held, which depends on the server clock.
 */
using Google.Protobuf.WellKnownTypes;
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class BattlePassModelTests : ModelTest
{
    private static BattlePassModel Pass => Model<BattlePassModel>();

    [Fact]
    public void FreshInfoReplacesAllButThePeriodInTheSharedRecord()
    {
        Model<LoginModel>().loginResponse = new() { PeriodId = 4, Level = 1, Calendars = { new BattlePassCalendar { Day = 9 } } };
        // The returned record is shared: the later request updates this same object. Its levelData
        // is replaced and not edited, so levelBefore still reads 1 afterwards.
        var data = Pass.UpdateBattlePassData();
        var levelBefore = data.levelData;
        var heard = Hear("Mvp2All_UpdateMvp");
        // The callback reads the level at the moment it runs. Hearing "level 2" after the event
        // shows the record is filled before the callback.
        Pass.successCallback = () => heard.Add("level " + data.levelData.level);
        Accept(MessageType.GetBattlePassInfo, new GetBattlePassInfoResponse
        {
            PeriodId = 5,
            Level = 2,
            IsMvp = true,
            Calendars = { new BattlePassCalendar { Day = 1 }, new BattlePassCalendar { Day = 2, Level = 3 } },
            Quests = { new BattlePassQuest { QuestId = 7, Object = 5 } },
            RewardsReceived = { new BattlePassRewardInfo { RewardsReceived = { true } } },
            MvpRewardsReceived = { new BattlePassRewardInfo { RewardsReceived = { false, true } } },
        });

        Pass.RequestInfosOnServer();
        Settle();

        Assert.Equal(["Mvp2All_UpdateMvp", "level 2"], heard);
        // The period stays at the login's 4 although the reply says 5.
        Assert.Equal((1, 4u, true), (levelBefore.level, data.performanceData.period_id, data.performanceData.is_mvp));
        // Day 1 has no level and counts as not logged in. The login's day 9 is gone, so the
        // calendar is replaced and not merged.
        Assert.Equal(
            [ECalendarDayStatus.NO_LOGIN, ECalendarDayStatus.LOGIN_DO_EVERYTHING],
            data.playerCalendarDatas.Select(day => day.dayStatus));
        Assert.Equal([true], data.performanceData.normalRewardStatus.Single().status);
        Assert.Equal([false, true], data.performanceData.mvpRewardStatus.Single().status);
        // Quests land in two places, the player's model and the job orders.
        Assert.Equal((7u, 5u), (Player.Quests.Single().QuestId, data.JobOrderDatas.mDatas.Single().doneObject));
    }

    /// <summary>
    /// Both conditions must hold: the track was bought and the round's end is still ahead of the
    /// server clock.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, -1, false)]
    [InlineData(false, 1, false)]
    public void ThePaidTrackCountsUntilTheRoundItWasBoughtForEnds(bool bought, int hoursToEnd, bool held)
    {
        var now = new DateTime(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc);
        DataManager.Instance.InitServerTime(Timestamp.FromDateTime(now));
        Model<LoginModel>().loginResponse = new() { IsMvp = bought, BattlepassEndTime = Timestamp.FromDateTime(now.AddHours(hoursToEnd)) };

        Assert.Equal(held, Model<LoginModel>().GetMvp());
    }
}
