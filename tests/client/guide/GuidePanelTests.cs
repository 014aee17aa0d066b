using Game.Mokko;
using Game.Mokko.Guide;
using Message;
using UI.Achievement;
using Zarquet;

namespace Mokko.Tests;

public sealed class GuidePanelTests : GuidePanelTest
{
    // The finish of these rows names "UIMailDetailPanel==Root/takeBtn".
    private const int TakeButton = 11;
    private const string Screen = """
        <Node anchor="fill">
          <Node name="Root" anchor="fill">
            <Button name="takeBtn" style="mint" at="0,200"/>
            <Button name="closeBtn" style="coral" at="0,-200"/>
          </Node>
        </Node>
        """;

    private readonly Node screen;
    private int closeTaps;

    public GuidePanelTests()
    {
        Game.Restart(options => options with { Guide = true });
        Accept(MessageType.UpdateGuideStep).Always();
        screen = Show(Screen);
        screen.Name = "UIMailDetailPanel";
        screen.Find("Root/closeBtn")!.Get<Button>()!.Clicked += () => closeTaps++;
    }

    private Button Take => screen.Find("Root/takeBtn")!.Get<Button>()!;

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void OnlyTheTargetTakesTapsThroughTheCover(int kind)
    {
        var panel = Start(
            new GuideJson { id = 1, type = kind, finish = TakeButton, next = 2, group = 1, startgroup = 1 },
            new GuideJson { id = 2, type = 10, finishvalue = [60], group = 1, endgroup = 1 });

        Game.TapAt(screen.Find("Root/closeBtn")!.ScreenRect.Center).Advance(0.5);
        Assert.Equal((0, 1u), (closeTaps, Guide.stepId));
        var hint = panel.guideTypeObj[2].Find("Group/Hint")!;
        Assert.Equal(kind == 3, hint.ActiveInScene);

        Game.Tap(Take.Node).Advance(0.5);
        Assert.Equal(2u, Guide.stepId);
    }

    // The panel's own listener comes first, and may close its screen; the step still ends, once.
    [Fact]
    public void TheStepEndsAfterTheTargetsOwnActionClosesItsScreen()
    {
        var order = new List<string>();
        Take.Clicked += () =>
        {
            order.Add("panel");
            screen.Destroy();
        };
        Start(
            new GuideJson { id = 1, type = 2, finish = TakeButton, next = 2, group = 1, startgroup = 1 },
            new GuideJson { id = 2, type = 10, finishvalue = [60], next = 3, group = 1 },
            new GuideJson { id = 3, type = 10, finishvalue = [60], group = 1, endgroup = 1 });

        Game.Tap(Take.Node).Advance(0.5);
        Take.Click();

        Assert.Equal(["panel", "panel"], order);
        Assert.Equal(2u, Guide.stepId);
    }

    // A new moment skips the waiting step only when some row is about it; one that no row names leaves the step be.
    [Theory]
    [InlineData(118100, 5u)]
    [InlineData(118999, 2u)]
    public void ANewMomentJumpsOnlyToARowAboutIt(int moment, uint landsOn)
    {
        Start(
            new GuideJson { id = 1, type = 2, finish = TakeButton, next = 2, group = 1, startgroup = 1 },
            new GuideJson { id = 2, type = 2, trigger = 12, finish = TakeButton, next = 4, group = 1 },
            new GuideJson { id = 4, type = 10, finishvalue = [60], next = 5, group = 2, startgroup = 1, endgroup = 1 },
            new GuideJson { id = 5, type = 10, trigger = 3, triggervalue = [118100], finishvalue = [60], group = 3, startgroup = 1, endgroup = 1 });
        Game.Tap(Take.Node).Advance(0.5);
        UIKit.OpenPanel<UIAchievementCompletedPopPanel>(UILevel.Common);
        Game.Advance(0.5);

        Bus.Send(Const.CHAT2GUIDE_TRIGGEREVENT, moment);
        Game.Advance(0.5);

        Assert.Equal(landsOn, Guide.stepId);
    }

    // The view's own tap ends a step only when its target has nothing of its own to use.
    [Fact]
    public void TheViewsOwnTapEndsOnlyAStepWhoseTargetCannotBeUsed()
    {
        var mail = Show("""<Node anchor="fill"><Node name="Root" anchor="fill"><Image name="CloseBtn" size="200,90" at="0,-400"/></Node></Node>""");
        mail.Name = "UIMailPanel";
        var panel = Start(
            new GuideJson { id = 1, type = 2, finish = TakeButton, next = 2, group = 1, startgroup = 1 },
            new GuideJson { id = 2, type = 2, finish = 13, next = 3, group = 1 },
            new GuideJson { id = 3, type = 10, finishvalue = [60], group = 1, endgroup = 1 });
        var ownTap = panel.guideTypeObj[1].GetInChildren<UIPointGuide>()!.mBtn!;

        ownTap.Click();
        Game.Advance(0.5);
        Assert.Equal(1u, Guide.stepId);

        Take.Click();
        Game.Advance(0.5);
        Assert.Equal(2u, Guide.stepId);

        Game.TapAt(mail.Find("Root/CloseBtn")!.ScreenRect.Center).Advance(0.5);
        Assert.Equal(3u, Guide.stepId);
    }

    // A mirrored group with an offset: flipped and shifted, while the view itself stays on the target.
    [Fact]
    public void AMirroredOffsetGroupKeepsItsViewOnTheTarget()
    {
        var panel = Start(
            new GuideJson { id = 1, type = 2, finish = TakeButton, mirror = 1, guideoffset = [100, -50], next = 2, group = 1, startgroup = 1 },
            new GuideJson { id = 2, type = 10, finishvalue = [60], group = 1, endgroup = 1 });
        var view = panel.guideTypeObj[1].GetInChildren<UIPointGuide>()!;
        var group = view.Node.Parent!;

        Assert.Equal(-1, group.Scale.X);
        Assert.Equal(new Vector2(100, -50), group.LocalPosition - view.targetPos);
        Assert.True(Vector2.Distance(Take.Node.ScreenRect.Center, view.Node.LocalToScreen(Vector2.Zero)) < 0.5f);
    }

    // The box is mirrored for a speaker on the right, its line is not; its lift counts from where it first stood.
    [Fact]
    public void TheSpeechBoxReadsLeftToRightAndLiftsFromItsFirstPlace()
    {
        var row = new GuideJson { id = 1, type = 1, dialog = 138010, chatoffset = 2, rightspeaker = 1, chatspeaker = 1, group = 1, startgroup = 1, endgroup = 1 };
        var panel = Start(row);
        var view = panel.guideTypeObj[0].GetInChildren<UIConversationGuide>()!;
        var box = view.conversationObj!;
        // Seven world units for each unit of offset, in the world that the interface camera shows ten of over its height.
        var lift = new Vector2(0, 14);

        Assert.Equal((-1f, true), (box.Scale.X, view.text_conversation!.Node.WorldScale.X > 0));
        Assert.True(Vector2.Distance(view.orginPos + lift, box.Position) < 0.01f);

        view.SetData(row, "", () => { });
        Assert.True(Vector2.Distance(view.orginPos + lift, box.Position) < 0.01f);
    }

    // A step that its view ends at once leaves the next step armed.
    [Fact]
    public void AStepEndedAtOnceLeavesTheNextOneListening()
    {
        var panel = Start(
            new GuideJson { id = 1, type = 11, finishvalue = [2], next = 2, group = 1, startgroup = 1 },
            new GuideJson { id = 2, type = 10, trigger = 12, finishvalue = [60], group = 1, endgroup = 1 });
        Assert.Equal(2u, Guide.stepId);

        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
        Game.Advance(0.5);

        Assert.True(panel.guideTypeObj[9].Active);
    }

    // A moment's step waits for the bare map, not for a round as high as the moment's id.
    [Fact]
    public void AMomentsStepStartsOnTheMapOnceItsMomentShows()
    {
        Start(
            new GuideJson { id = 1, type = 10, trigger = 3, triggervalue = [118100], finishvalue = [60], group = 1, startgroup = 1, endgroup = 1 });
        var wait = UIKit.GetPanel<UIGuidePanel>()!.guideTypeObj[9];
        // One panel of its own, as the map has.
        UIKit.OpenPanel<UIAchievementCompletedPopPanel>(UILevel.Common);

        Bus.Send(Const.CHAT2GUIDE_TRIGGEREVENT, 118110);
        Game.Advance(0.5);
        Assert.False(wait.Active);

        Bus.Send(Const.CHAT2GUIDE_TRIGGEREVENT, 118100);
        Game.Advance(0.5);
        Assert.True(wait.Active);
    }

    [Fact]
    public void ARoundsStepWaitsForItsOwnLevel()
    {
        Start(
            new GuideJson { id = 1, type = 10, trigger = 11, triggervalue = [1003], finishvalue = [60], group = 1, startgroup = 1, endgroup = 1 });
        var wait = UIKit.GetPanel<UIGuidePanel>()!.guideTypeObj[9];

        Bus.Send(Const.MINI_GAME_WELCOM_ANIM_END, 1002u);
        Game.Advance(0.5);
        Assert.False(wait.Active);

        Bus.Send(Const.MINI_GAME_WELCOM_ANIM_END, 1003u);
        Game.Advance(0.5);
        Assert.True(wait.Active);
    }
}
