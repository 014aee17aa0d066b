/*
 * Gives each test its own asset store over the shared kit, builds markup in it and feeds input to
 * the host. Every helper that queues input also steps the host, so its effects can be checked on
 * return.
 */
using Mokko.Packer;

namespace Mokko.Tests;

/// <summary>An empty scene with the real kit, played through the input queue.</summary>
public abstract class ControlTest : EngineTest
{
    private static readonly ContentFolder Content = ContentFolder.Read(Repository.Content);

    private int layouts;

    protected ControlTest() => Host.Assets = new AssetLibrary(Layouts = new MemoryAssets(Content));

    protected InputQueue Queue => Host.Get<InputQueue>();

    private MemoryAssets Layouts { get; }

    protected Node Build(string layout)
    {
        // A new name each time, so that several layouts in one test stay apart.
        var name = $"Case{layouts++}";
        Layouts.Add(Template.Kind, name, $"""<Node anchor="fill">{layout}</Node>""");
        var node = Host.Assets.Require<Template>(name).Instantiate(Canvas);
        // Lays the nodes out before a caller reads their ScreenRect.
        Host.Step();
        return node;
    }

    protected T Build<T>(string layout) where T : class => Build(layout).GetInChildren<T>()!;

    protected void Tap(Node node) => Tap(node.ScreenRect.Center);

    protected void Tap(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to)
    {
        // Press and release fall in separate steps; the release point alone carries the movement.
        Queue.Press(from);
        Host.Step();
        Queue.Release(to);
        Host.Step();
    }

    protected void Press(Key key, KeyModifiers modifiers = default)
    {
        Queue.KeyDown(key, modifiers);
        Queue.KeyUp(key);
        Host.Step();
    }

    protected void Type(string text)
    {
        Queue.Type(text);
        Host.Step();
    }
}
