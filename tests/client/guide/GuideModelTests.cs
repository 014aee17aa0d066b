/*
 * Checks how tutorial progress is kept, resumed and reported to the server. The main tutorial and
 * the side ones, called scattered, share a single current step in the model, so starting a side
 * tutorial sets the main step aside until it ends. The tests replace the step tables with small
 * ones, script the server's answers in order, move the step and compare the requests sent.
 * Repeated reports, the game clock and a fresh login are covered as well.
 */
using Game.Mokko;
using Game.Mokko.Guide;
using Message;
using Mokko.Tables;

namespace Mokko.Tests;

public sealed class GuideModelTests : ModelTest
{
    private const MessageType MainReport = MessageType.UpdateGuideStep;

    public GuideModelTests()
    {
        // Groups 1 and 2 form the main tutorial, linked from 12 to 20; group 5 is a side tutorial.
        // Step 11 names 10 as the place to reopen.
        Tables.Replace(
            new GuideJson { id = 10, group = 1, startgroup = 1, next = 11 },
            new GuideJson { id = 11, group = 1, next = 12, reopen = 10 },
            new GuideJson { id = 12, group = 1, endgroup = 1, next = 20 },
            new GuideJson { id = 20, group = 2, startgroup = 1, next = 21 },
            new GuideJson { id = 21, group = 2, endgroup = 1 },
            new GuideJson { id = 50, group = 5, startgroup = 1, next = 51 },
            new GuideJson { id = 51, group = 5, endgroup = 1 });
        // Side progress is stored and reported under the group number, so the reports below say 5
        // and 6, not the row ids 1 and 2.
        Tables.Replace(new GuidelistenJson { id = 1, group = 5 }, new GuidelistenJson { id = 2, group = 6 });
    }

    private static GuideModel Guide => Model<GuideModel>();

    private List<UpdateGuideStepRequest> Reports => Game.Sent<UpdateGuideStepRequest>(MainReport);

    private IEnumerable<uint> ReportedSteps => Reports.Select(report => report.Guidestep);

    /// <summary>
    /// 11 goes back to its reopen step 10, and 12 ends its group and moves on to 20. 21 ends the
    /// last group with nothing after it, which gives 0, a finished tutorial.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 10)]
    [InlineData(12, 20)]
    [InlineData(20, 20)]
    [InlineData(21, 0)]
    [InlineData(0, 0)]
    public void TheTutorialResumesWhereItCan(uint left, uint resumed)
    {
        Accept(MainReport);
        Guide.InitData(left, []);

        Guide.FixGuideStep();
        Settle();

        // The step is reported once even where it did not change.
        Assert.Equal((resumed, resumed), (Guide.stepId, ReportedSteps.Single()));
    }

    [Fact]
    public void TheLastStepOfAGroupReportsItsWholeSeconds()
    {
        Accept(MainReport).Always();
        Guide.UpdateData(21);
        Guide.UpdateData(10);
        // The clock moves between the first and last step of group 1: 125.7 seconds are reported
        // as 125. Step 21 came without its group's start and reports 0.
        Game.Skip(TimeSpan.FromSeconds(125.7));
        Guide.UpdateData(12);
        Settle();

        Assert.Equal([(2u, 0ul), (1, 0), (1, 125)], Reports.Select(report => (report.GuideGroupId, report.GroupTime)));
    }

    [Fact]
    public void ASideTutorialWithoutAFirstStepLeavesTheMainOneAsItWas()
    {
        Accept(MainReport);
        Guide.InitData(20, []);

        // No step belongs to group 99, so the switch must be given up before the main step is
        // touched.
        Guide.ChangeToScatteredType(99);

        Assert.Equal(20u, Guide.stepId);
        Assert.Equal(GuideModel.MainGuide, Guide.guideMainType);
    }

    [Fact]
    public void AScatteredGuideReportsEveryGroupAndHandsBack()
    {
        Accept(MainReport);
        Accept(MessageType.UpdateScatteredGuide).Always();
        var heard = Hear("RECHECK_SCATTER_GUIDE");
        // The progress 6:61 comes from the login and has to be repeated in each side report, next
        // to that of the running group.
        Guide.InitData(20, [new ScatteredGuideStep { StepIndex = 6, StepId = 61 }]);

        Guide.ChangeToScatteredType(5);
        Guide.UpdateData(51);
        // Step 0 ends the side tutorial: the main one returns to 20 and reports it, and the
        // recheck message is heard once.
        Guide.UpdateData(0);
        Settle();

        var sent = Game.Sent<UpdateScatteredGuideRequest>(MessageType.UpdateScatteredGuide);
        Assert.Equal(["6:61 5:50", "6:61 5:51"], sent.Select(Describe));
        Assert.Equal((20u, 20u, 1), (Guide.stepId, ReportedSteps.Single(), heard.Count));

        static string Describe(UpdateScatteredGuideRequest report) =>
            string.Join(' ', report.Guidestep.Select(entry => $"{entry.StepIndex}:{entry.StepId}"));
    }

    [Theory]
    [InlineData(Outcome.Refused)]
    [InlineData(Outcome.ServerError)]
    [InlineData(Outcome.Unreadable)]
    public void AFailedReportIsSentAgain(Outcome outcome)
    {
        // Answers are used in order: two failures, then an acceptance with a reward, which makes
        // three reports of step 11.
        End(MainReport, outcome).Times(2);
        Accept(MainReport, Rewards((3, 100)));
        var heard = Hear("Model2Guide_WebCallBack");

        Guide.UpdateData(11);
        // The two extra seconds would reveal a repeat sent after the success.
        Game.Until(() => Guide.webCheckGuideStep).Advance(2);

        Assert.Equal([11, 11, 11], ReportedSteps);
        Assert.Equal((1, "3×100", false), (heard.Count, RewardsShown.Single(), Game.IsOpen<UINoInternetPanel>()));
    }

    /// <summary>
    /// Refusals and server errors are tried four times, the first report and three repeats; without
    /// a connection the panel comes after the first.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Refused, 4)]
    [InlineData(Outcome.ServerError, 4)]
    [InlineData(Outcome.NoConnection, 1)]
    public void AReportThatCannotGetThroughOffersTheWayOut(Outcome outcome, int tries)
    {
        End(MainReport, outcome).Always();

        Guide.UpdateData(11);
        Game.Until<UINoInternetPanel>();

        Assert.Equal((tries, false), (Reports.Count, Guide.webCheckGuideStep));
    }

    [Fact]
    public void AnOvertakenReportIsNotSentAgain()
    {
        End(MainReport, Outcome.Refused);
        Accept(MainReport).Always();

        Guide.UpdateData(11);
        // The refusal must have arrived before the step moves on, so that a repeat of step 11 is
        // already due when 12 overtakes it.
        Settle();
        Guide.UpdateData(12);
        Game.Advance(2);

        Assert.Equal([11, 12], ReportedSteps);
    }

    [Fact]
    public void AShareButtonHiddenEarlyInTheTutorialComesBackAtItsStep()
    {
        Game.Restart(options => options with { Guide = true });
        Tables.Replace(new GuideJson { id = 10, group = 1, startgroup = 1, next = 20 }, new GuideJson { id = 20, group = 2, startgroup = 1 },
            new GuideJson { id = 50, group = 5, startgroup = 1 });
        // Sharing becomes available at step 20. The other rows are handed back unchanged, because
        // Replace swaps the whole table.
        Tables.Replace(Tables.All<ConfigJson>().Select(row => row.id == (uint)Tuning.Sharing ? new ConfigJson { id = row.id, valuegroup2 = [20] } : row));
        Accept(MainReport).Always();
        Accept(MessageType.UpdateScatteredGuide).Always();
        List<uint> steps = [];
        Host.Listen<uint>(Const.GUIDE2ALL_UPDATEGUIDESTEPID, steps.Add);
        Guide.InitData(10, []);
        var button = ShareButton();

        // A side tutorial comes and goes before the step that teaches sharing; its own steps, numbered past that step,
        // say nothing of how far the main tutorial has come.
        Guide.ChangeToScatteredType(5);
        Assert.False(button.Enabled);
        Guide.UpdateData(0);
        Assert.False(button.Enabled);
        Guide.UpdateData(20);
        Assert.True(button.Enabled);

        // A tutorial that ends short of that step lets sharing show too.
        Guide.UpdateData(10);
        var another = ShareButton();
        Guide.UpdateData(0);
        Settle();

        Assert.True(another.Enabled);
        // Step 50 is missing from the announced steps: listeners hear of the main tutorial's steps
        // and not of the side one's.
        Assert.Equal([10, 20, 10, 0], steps);
    }

    /// <summary>
    /// The short wait lets the component switch its button off. Checking that here makes sure a
    /// button found enabled later was switched on by a step.
    /// </summary>
    private Button ShareButton()
    {
        var button = new Node("share").Add<Button>();
        button.Node.Add<Image>();
        button.Node.Add<ShareBtnItem>();
        Game.Advance(0.1);
        Assert.False(button.Enabled);
        return button;
    }

    [Fact]
    public void ANewLoginKeepsOneTriggerAndLeavesTheScatteredGuide()
    {
        Game.Restart(options => options with { Guide = true });
        Tables.Replace(new GuideJson { id = 50, group = 5, startgroup = 1 });
        Accept(MessageType.UpdateScatteredGuide);
        Guide.InitData(0, []);
        var trigger = Node.FindActive("Scatter Guide Trigger")!;
        // With the first trigger renamed, a second one made by the next login would be found under
        // the usual name.
        trigger.Name = "First";
        // Leaves the model inside a side tutorial, a state the second login has to end.
        Guide.ChangeToScatteredType(5);

        Guide.InitData(0, []);

        Assert.NotNull(trigger.Get<ScatteredGuideTrigger>());
        Assert.Null(Node.FindActive("Scatter Guide Trigger"));
        Assert.Equal(GuideModel.MainGuide, Guide.guideMainType);
    }
}
