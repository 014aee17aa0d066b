/*
 * Checks how the server records tutorial progress and pays for it. Main steps go through
 * UpdateGuideStep and are kept in GuideState.Step; side tutorials go through UpdateScatteredGuide
 * and are kept by group in GuideState.Scattered. Each test puts its own guide rows in place first,
 * so the step ids mean only what those rows say.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class GuideServerTests : ServerTest
{
    private static UpdateGuideStepRequest Step(uint id) => new() { Guidestep = id, IsFinished = true };

    // A client reports a step again after a restart or a lost reply: it is stored again and pays once.
    [Fact]
    public async Task AStepIsStoredEachTimeAndRewardedOnce()
    {
        UseRows(
            new GuideJson { id = 1, type = 1, next = 2, group = 1, startgroup = 1 },
            new GuideJson { id = 2, type = 1, group = 1, endgroup = 1, reward = (int)ItemIds.Gold, rewardvalue = [300] });
        var guest = NewGuest(player => player.GiveCompanion("Pip"));

        var first = await guest.Ask<ItemRewards>(MessageType.UpdateGuideStep, Step(2));
        var again = await guest.Ask<ItemRewards>(MessageType.UpdateGuideStep, Step(2));

        // The repeat is not an error: it succeeds with an empty reward list, so a client can
        // safely report again. Step 77 has no row and is refused below.
        Assert.Equal((300ul, 0), (Assert.Single(first.Rewards).Count, again.Rewards.Count));
        Assert.Equal(2u, Server.Read(guest.PlayerId, player => player.Get<GuideState>().Step));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UpdateGuideStep, Step(77)));
    }

    [Fact]
    public async Task EachReadingStepBringsOneMomentAndFullPlays()
    {
        UseRows(
            new GuideJson { id = 1, type = 8, trigger = 7, triggervalue = [1002], group = 1, startgroup = 1, next = 2 },
            new GuideJson { id = 2, type = 8, trigger = 7, triggervalue = [1005], group = 1, endgroup = 1 });
        var guest = NewGuest(player =>
        {
            player.GiveCompanion("Pip");
            // The plays are emptied first, so that finding MostPlays afterwards proves the step
            // refilled them.
            player.Get<PuzzleState>().Plays = 0;
        });

        await guest.Do(MessageType.UpdateGuideStep, Step(1));
        await guest.Do(MessageType.UpdateGuideStep, Step(1));
        var state = await guest.Sections(RefreshType.RefreshMoment, RefreshType.RefreshCrystalGame);
        // Step 1 was reported twice, yet there is one moment.
        Assert.Equal((1, PuzzleState.MostPlays), (state.Events.Count, state.CrystalGamePlayCount));

        await guest.Do(MessageType.UpdateGuideStep, Step(2));
        var moments = (await guest.Sections(RefreshType.RefreshMoment)).Events;
        // Counting distinct ids shows that step 2 brought a different moment and not a second copy
        // of the first.
        Assert.Equal(2, moments.Select(moment => moment.EventID).Distinct().Count());
    }

    [Fact]
    public async Task ASideTutorialKeepsItsStepAndRefusesAGroupThatIsNot()
    {
        UseRows(new GuideJson { id = 50, type = 1, group = 5, startgroup = 1, endgroup = 1, reward = (int)ItemIds.Gold, rewardvalue = [20] });
        // This row is what makes group 5 a side tutorial; group 6 has none, so the same step
        // reported under it is refused.
        UseRows(new GuidelistenJson { id = 1, group = 5, listen = 1, value = 3 });
        var guest = NewGuest(player => player.GiveCompanion("Pip"));
        var report = new UpdateScatteredGuideRequest { Guidestep = { new ScatteredGuideStep { StepIndex = 5, StepId = 50 } } };

        Assert.Single((await guest.Ask<ItemRewards>(MessageType.UpdateScatteredGuide, report)).Rewards);
        Assert.Empty((await guest.Ask<ItemRewards>(MessageType.UpdateScatteredGuide, report)).Rewards);
        // StepIndex carries the group, and the same report object is changed and sent again with
        // only that different.
        report.Guidestep[0].StepIndex = 6;
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.UpdateScatteredGuide, report));
        // The refused report left the step kept under group 5 as it was.
        Assert.Equal(50u, Server.Read(guest.PlayerId, player => player.Get<GuideState>().Scattered[5]));
    }
}
