/*
 * Checks which events start a scattered guide group and which step the guide then stands on. The
 * constructor restarts the game with the guide on, fills the step and listener tables, and only
 * then starts the guide with no current step. The tests send bus events, let the game settle and
 * read stepId, where 0 means that no step is running.
 */
using Game.Mokko;
using Game.Mokko.Guide;
using Message;
using Zarquet;

namespace Mokko.Tests;

public sealed class ScatteredGuideTriggerTests : ModelTest
{
    public ScatteredGuideTriggerTests()
    {
        Game.Restart(options => options with { Guide = true });
        Accept(MessageType.UpdateGuideStep).Always();
        Accept(MessageType.UpdateScatteredGuide).Always();
        Tables.Replace(
            new GuideJson { id = 110, type = 10, finishvalue = [60], group = 11, startgroup = 1, next = 111 },
            new GuideJson { id = 111, type = 10, finishvalue = [60], group = 11, endgroup = 1 },
            new GuideJson { id = 120, type = 10, finishvalue = [60], group = 12, startgroup = 1, endgroup = 1 },
            new GuideJson { id = 130, type = 10, finishvalue = [60], group = 13, startgroup = 1, next = 131 },
            new GuideJson { id = 131, type = 10, finishvalue = [60], group = 13, endgroup = 1 });
        // Groups 13 and 12 listen for the same event. The row of group 13 stands first, so table
        // order and group order would give different answers.
        Tables.Replace(
            new GuidelistenJson { id = 1, group = 11, listen = 1, value = 1, value2 = 1004 },
            new GuidelistenJson { id = 2, group = 13, listen = 1, value = 3 },
            new GuidelistenJson { id = 3, group = 12, listen = 1, value = 3 });
        Guide.InitData(0, []);
        Settle();
    }

    private static GuideModel Guide => Model<GuideModel>();

    // A group is due on the level about to be played, which is the one after the last level won.
    [Theory]
    [InlineData(1003, true, 110)]
    [InlineData(1002, true, 0)]
    [InlineData(1004, true, 0)]
    [InlineData(1003, false, 0)]
    public void ARoundOfItsLevelStartsTheGroup(uint reached, bool opened, uint step)
    {
        // With 1003 won, the level about to be played is 1004, the value2 of the first listener
        // row.
        Player.CrystalGameCurrentLevel = reached;
        Bus.Send(Const.MINIGAMEUI_OPEN, opened);
        Settle();
        Assert.Equal(step, Guide.stepId);
    }

    [Fact]
    public void LossesStartTheirGroupsOneAtATimeInTableOrder()
    {
        Bus.Send(Const.ON_MINI_GAME_FAILED);
        Settle();
        Assert.Equal(130u, Guide.stepId);

        // Not while one of its steps is on screen.
        Bus.Send(Const.ON_MINI_GAME_FAILED);
        Settle();
        Assert.Equal(130u, Guide.stepId);

        // Goes to the group's last step and then to none, because a new loss starts nothing while
        // a step is running.
        Guide.UpdateData(131);
        Guide.UpdateData(0);
        Settle();
        Bus.Send(Const.ON_MINI_GAME_FAILED);
        Settle();
        Assert.Equal(120u, Guide.stepId);
        // The finished group stays in the list under its group number, with its last step.
        Assert.Equal(131u, Guide.scatteredGuideidList.Single(entry => entry.StepIndex == 13).StepId);
    }
}
