/*
 * Checks the CTools helpers that work on nodes, text, textures and lists. Tests build a small tree
 * from markup or directly, call a helper and inspect the nodes. Animations and routines move on
 * only when the test calls Game.Advance or Game.Step, so results are read after that.
 */
using Game.Mokko;

namespace Mokko.Tests;

public class NodeHelperTests : ClientTest
{
    [Fact]
    public void LinesAreEstimatedFromTheWidthsOfWords()
    {
        var label = Show("""<Text value="kept"/>""").Require<Text>();
        // Room for four m's and a little slack, so ten of them need 4 + 4 + 2, three lines. Words
        // wrap whole, and a typed backslash-n breaks a line like a real newline.
        label.Node.Width = label.WidthOf("mmmm") + 1;

        string[] texts = ["", "a\nb", @"a\nb", "i l", "mmm mmn", "mmmmmm", "mmmmmmmmmm"];
        Assert.Equal([1, 2, 2, 1, 2, 2, 3], texts.Select(text => CTools.GetLineCount(label, text)));
        // Measuring must leave the label's own text alone.
        Assert.Equal("kept", label.Value);
    }

    [Fact]
    public void TheSearchGoesDepthFirstAndSkipsWhatIsInactive()
    {
        var root = Show("""
            <Node name="time">
              <Node name="off" active="false"><Node name="time"/></Node>
              <Node name="on"><Node name="timeText"/></Node>
              <Node name="time"/>
            </Node>
            """);

        // The root has the searched name too but is not returned. The inexact search finds
        // timeText first, because the subtree of "on" is finished before the next sibling.
        Assert.Same(root.Find("time"), root.FindInChildren("time"));
        Assert.Same(root.Find("on/timeText"), root.FindInChildren("time", exactMatch: false));
        Assert.Same(root.Find("off/time"), root.FindInChildren("time", includeInactive: true));
    }

    [Fact]
    public void TheCentreDoesNotDependOnThePivot()
    {
        // With the pivot in the corner, the centre is the position plus half the size: 10 + 50 and
        // 20 + 25.
        var node = new Node("box") { Pivot = Vector2.Zero, Size = new(100, 50), Position = new(10, 20) };

        Assert.Equal(new Vector2(60, 45), node.GetCenterPosition());
    }

    [Fact]
    public void ABounceInterruptedByAnotherStillEndsAtRest()
    {
        var node = new Node("jelly", Canvas);
        CTools.JellyAnim(node);
        Game.Advance(0.4);
        Assert.Equal(1.3, node.Scale.X, 0.05);

        // The second bounce starts while the node is enlarged. Taking that scale as the resting
        // one would leave it near 1.3.
        CTools.JellyAnim(node);
        Game.Advance(1);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void OnlyAFigureInTheWorldHasItsDurationRounded()
    {
        var figure = Show("""<Node template="UITransitionPanel"/>""").Find("Curtain")!;
        Assert.Equal(1.25f, CTools.GetSkeletonAniDuration(figure, "Intro"));

        // The same animation lasts 1.25 s until the figure sits in the World layer, where it
        // becomes 1.
        figure.SetParent(new Node("World") { Layer = Layer.World });
        Assert.Equal(1, CTools.GetSkeletonAniDuration(figure, "Intro"));

        Game.ExpectError("dont Find Animation Jig");
        Assert.Equal(0, CTools.GetSkeletonAniDuration(figure, "Jig"));
    }

    [Fact]
    public void AScreenshotCanBeCopiedAndDisposed()
    {
        Show("""<Box color="#FF0000" anchor="fill"/>""");
        Texture? shot = null;
        Host.StartRoutine(CTools.TakeScreenShotAsTexture2D(texture => shot = texture));
        Game.Step();

        using var copy = CTools.TextureToTexture2D(shot!);
        // The source is disposed before the pixel is read, so the copy must own its pixels. The
        // far corner shows that the full size was copied.
        shot!.Dispose();

        Assert.Equal(new Color(1, 0, 0, 1), copy.GetPixel(Screen.Width - 1, Screen.Height - 1));
    }

    [Fact]
    public void AShuffleCanGiveEveryOrder()
    {
        var orders = new HashSet<string>();
        // With six equally likely orders, the chance that 100 shuffles miss any of them is below
        // one in ten million.
        for (var i = 0; i < 100; i++)
        {
            List<char> letters = [.. "abc"];
            CTools.Shuffle(letters);
            orders.Add(string.Concat(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }
}
