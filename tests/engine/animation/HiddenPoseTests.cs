using SkiaSharp;

namespace Mokko.Tests;

// Where nobody can see a figure, its clips play on but its pose is laid only now and then; once it may be seen again,
// the pose is the one of that moment.
public sealed class HiddenPoseTests : AnimationTest
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
    private readonly Skeleton skeleton;

    public HiddenPoseTests() => skeleton = Build<Skeleton>("""skeleton="Moves" animation="idle" realTime="true" size="100" """, """
        <Skeleton>
          <Clip name="idle" length="1" loop="true" ease="linear"><Track node="Body" y="0; 10"/></Clip>
        </Skeleton>
        """);

    [Theory]
    [InlineData("away from the camera")]
    [InlineData("under a cover")]
    [InlineData("in a world that no camera shows")]
    public void APoseWhereNobodySeesItIsLaidOnlyNowAndThen(string where)
    {
        var showAgain = Hide(where);
        Draw();
        var laid = Body.AnchoredPosition.Y;

        Host.Step(0.2);
        Draw();
        Host.Step(0.2);
        Assert.Equal(laid, Body.AnchoredPosition.Y);
        Host.Step(0.2);
        Assert.Equal(106, Body.AnchoredPosition.Y, 0.01f);
        // Code that moves it on by hand sees where that leaves it.
        skeleton.Advance(0.05f);
        Assert.Equal(106.5f, Body.AnchoredPosition.Y, 0.01f);

        // Once a cover or a camera is switched, the very next frame shows it; a move of the camera shows in the picture.
        showAgain();
        if (where == "away from the camera") Draw();
        Host.Step(0.1);
        Assert.Equal(107.5f, Body.AnchoredPosition.Y, 0.01f);
        Host.Step(0.1);
        Assert.Equal(108.5f, Body.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void AFigureNearTheEdgeOfTheViewIsPosedAsItComesIn()
    {
        Hide("away from the camera");
        Figure.Position = new Vector2(10, 0);
        Draw();

        Host.Step(0.1);
        Assert.Equal(101, Body.AnchoredPosition.Y, 0.01f);
    }

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    // Answers what shows it again.
    private Action Hide(string where)
    {
        if (where == "under a cover")
        {
            Files.Add("templates", "Paper", "<Box color='#000080' anchor='fill' script='StillLayer'/>");
            var paper = Host.Assets.Require<Template>("Paper").Instantiate(Canvas);
            return () => paper.Active = false;
        }
        var camera = new Node("MapCamera").Add(new Camera { Shows = Layer.World, WorldHeight = 16 }).Node;
        Figure.SetParent(new Node("World") { Layer = Layer.World });
        if (where == "in a world that no camera shows")
        {
            camera.Active = false;
            return () => camera.Active = true;
        }
        Figure.Position = new Vector2(1000, 0);
        return () => camera.Position = Figure.Position;
    }

    private void Draw()
    {
        for (var i = 0; i < 3; i++)
        {
            Host.Stage.Invalidate();
            Renderer.Draw(surface, Viewport.Native);
        }
    }
}
