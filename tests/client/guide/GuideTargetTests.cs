/*
 * Checks how GuideTarget.Resolve turns a step's path into a target node and the area around it.
 * The constructor shows one small screen under the panel name that most of the paths begin with,
 * and the tests resolve paths against it, some after changing a node's scale or hiding the screen.
 * PathFrom turns the nodes found back into child paths, so that results compare as plain strings.
 * Null means that the path leads to nothing at present.
 */
using Game.Mokko.Guide;

namespace Mokko.Tests;

/// <summary>How a step's path leads to the control it points at, on a small screen of the shape the panels have.</summary>
public sealed class GuideTargetTests : ClientTest
{
    /// <summary>
    /// The two hidden cells share the name that the list path uses, and the shown one is called
    /// Third, so a lookup by name alone cannot give the expected button. The growing node starts at
    /// half its scale.
    /// </summary>
    private const string Screen = """
        <Node anchor="fill">
          <Node name="Root" anchor="fill">
            <Node name="ESCV">
              <Node name="Container">
                <Node name="UIChatMomentsFinishedItem(Clone)" active="false"><Node name="PlayerRoot"><Button name="event_btn" style="mint"/></Node></Node>
                <Node name="UIChatMomentsFinishedItem(Clone)" active="false"><Node name="PlayerRoot"><Button name="event_btn" style="mint"/></Node></Node>
                <Node name="Third"><Node name="PlayerRoot"><Button name="event_btn" style="mint"/></Node></Node>
              </Node>
            </Node>
            <Button name="buyBtn" style="mint" size="200,90"/>
            <Node name="buyBtnPlaceHolder" size="320,120"/>
            <Button name="hidden" style="coral" active="false"/>
            <Node name="growing" size="100,100" scale="0.5,0.5"/>
          </Node>
        </Node>
        """;

    private readonly Node screen;

    public GuideTargetTests()
    {
        screen = Show(Screen);
        screen.Name = "UISamplePanel";
    }

    /// <summary>
    /// The fourth part of a path names the area; without it the area is the target itself. A hidden
    /// control still resolves when waitForActive is false, and gives null when it is true.
    /// </summary>
    [Theory]
    [InlineData("UISamplePanel==Root/buyBtn", false, "Root/buyBtn", "Root/buyBtn")]
    [InlineData("UISamplePanel==Root/buyBtn==x==Root/buyBtnPlaceHolder", false, "Root/buyBtn", "Root/buyBtnPlaceHolder")]
    // The first cells of the list are hidden: the first one shown holds the button.
    [InlineData("UISamplePanel==Root/ESCV/Container/UIChatMomentsFinishedItem(Clone)/PlayerRoot/event_btn==active", true,
        "Root/ESCV/Container/Third/PlayerRoot/event_btn", "Root/ESCV/Container/Third/PlayerRoot/event_btn")]
    [InlineData("UISamplePanel==Root/hidden", false, "Root/hidden", "Root/hidden")]
    [InlineData("UISamplePanel==Root/hidden", true, null, null)]
    [InlineData("UISamplePanel==Root/growing==scale", false, null, null)]
    [InlineData("UISamplePanel==Root/buyBtn==somethingElse", false, null, null)]
    [InlineData("UISamplePanel==Root/missing", false, null, null)]
    [InlineData("UIMailPanel==Root/CloseBtn", false, null, null)]
    [InlineData("UISamplePanel", false, null, null)]
    public void APathLeadsToItsControlAndArea(string path, bool waitForActive, string? target, string? area)
    {
        var found = GuideTarget.Resolve(path, waitForActive);

        // The null-conditional chain skips PathFrom when nothing was found, so a null result
        // compares as a pair of nulls.
        Assert.Equal((target, area), (found?.Target.PathFrom(screen), found?.Area.PathFrom(screen)));
    }

    [Fact]
    public void AScalingTargetIsFoundOnceItHasGrown()
    {
        // A scale of 0.95 already counts as grown, while the 0.5 in the markup gives null.
        screen.Find("Root/growing")!.Scale = new Vector2(0.95f, 0.95f);

        Assert.NotNull(GuideTarget.Resolve("UISamplePanel==Root/growing==scale", waitForActive: true));
    }

    [Fact]
    public void AClosedPanelHasNoTargets()
    {
        screen.Active = false;

        Assert.Null(GuideTarget.Resolve("UISamplePanel==Root/buyBtn", waitForActive: false));
    }
}

internal static class NodePaths
{
    /// <summary>The child path from an ancestor, as a step's path writes it.</summary>
    public static string PathFrom(this Node node, Node ancestor)
    {
        var names = new List<string>();
        // Walks up from the node and puts each name in front, leaving the ancestor's own name out.
        // If the ancestor is not above the node, the walk ends at the root and the path holds all
        // the names up to it.
        for (var at = node; at != null && at != ancestor; at = at.Parent) names.Insert(0, at.Name);
        return string.Join('/', names);
    }
}
