/*
 * Gives the scrolling tests their templates, a way to build a widget from XML, and pointer
 * gestures made of queued input and host frames. The gestures build on Pull, and differ in whether
 * the pointer rests before LetGo: Fling does not wait, Drag does.
 */
namespace Mokko.Tests;

/// <summary>A host with the shared list widgets, and gestures that start in the middle of the screen.</summary>
public abstract class ScrollingTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Bounds.Center;

    protected ScrollingTest()
    {
        foreach (var kit in new[] { "Kit/Colors", "Kit/Lists" })
        {
            // Registered before a test calls Build, so that its XML can use the shared widgets.
            Files.Add(Template.Kind, kit, File.ReadAllText(Path.Combine(Repository.Root, $"content/templates/shared/{kit}.xml")));
        }
    }

    protected InputQueue Pointer => Host.Get<InputQueue>();

    protected T Build<T>(string xml) where T : class
    {
        Files.Add(Template.Kind, "Sample", xml);
        var built = Host.Assets.Require<Template>("Sample").Instantiate<T>(Canvas);
        // One frame runs before the widget is handed over, so tests start from a view that has
        // been through an update.
        Host.Step();
        return built;
    }

    /// <summary>Drags in ten frames and keeps the button down.</summary>
    protected void Pull(float x, float y)
    {
        Pointer.Press(Middle);
        Host.Step();
        for (var step = 1; step <= 10; step++)
        {
            // Each place is reckoned from Middle and not from the last one, so rounding does not
            // add up. Pull(0, 200) moves 20 a frame.
            Pointer.Move(Middle + new Vector2(x, y) * step / 10);
            Host.Step();
        }
    }

    protected void Fling(float x, float y)
    {
        Pull(x, y);
        LetGo();
    }

    protected void Drag(float x, float y)
    {
        Pull(x, y);
        // Resting before the release lets the pointer's speed die away, so the list stays where it
        // was dragged.
        Host.Advance(0.5);
        LetGo();
    }

    protected void LetGo()
    {
        // Released where the pointer already is, so the release adds no movement of its own.
        Pointer.Release(Input.PointerPosition);
        Host.Step();
    }

    protected void Tap()
    {
        Pointer.Press(Middle);
        Host.Step();
        LetGo();
    }

    protected void Wheel(float notches)
    {
        Pointer.Wheel(Middle, notches);
        Host.Advance(0.5);
    }

    protected void AssertNothingMoreIsDrawn()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(8, 8));
        // Drawing clears what is waiting to be drawn, so a dirty stage afterwards means that
        // something is still changing. Only the flag is read, so a tiny surface will do.
        Renderer.Draw(surface, Viewport.Native);
        Host.Advance(0.2);
        Assert.False(Host.Stage.IsDirty);
    }
}
