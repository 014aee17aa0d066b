using Game.Mokko;
using Game.Mokko.Guide;
using Message;
using Zarquet;

namespace Mokko.Tests;

public sealed class GuideStepViewTests : GuidePanelTest
{
    public GuideStepViewTests()
    {
        Game.Restart(options => options with { Guide = true });
        Accept(MessageType.UpdateGuideStep).Always();
    }

    private static GuideJson Wait(uint id) => new() { id = id, type = 10, finishvalue = [60], group = 1, endgroup = 1 };

    // Taps never end an animation that waits for its text clip; without the clip it must still move on.
    [Fact]
    public void AnAnimationWaitingForAMissingClipStillEnds()
    {
        Start(new GuideJson { id = 1, type = 5, animindex = 7, next = 2, group = 1, startgroup = 1 }, Wait(2));
        Game.Advance(0.5);
        Assert.Equal(2u, Guide.stepId);
    }

    [Fact]
    public void UnlockedButtonsFlyAsCleanCopiesAtTheirSize()
    {
        // The main screen calls a server that this test does not run.
        Game.ExpectError("Connection refused");
        var menu = UIKit.OpenPanel<MainScenePanel>();
        Game.Advance(0.5);
        var marks = menu.Node.Subtree().Where(node => node.Name is "red" or "time" or "effect").ToList();
        foreach (var mark in marks) mark.Active = true;

        var panel = Start(new GuideJson { id = 1, type = 14, unlock = [41, 36, 8], next = 2, group = 1, startgroup = 1 }, Wait(2));
        var copies = panel.guideTypeObj[13].Find("Group/View/group")!.Children.ToList();

        Assert.Equal([1.15f, 1f, 1f], copies.Select(copy => copy.Scale.X));
        Assert.DoesNotContain(copies.SelectMany(copy => copy.Subtree()), node => node.Active && node.Name is "red" or "time" or "effect");
    }
}
