using Zarquet;

namespace Mokko.Tests;

/// <summary>The client's real content, tables and panel manager, in English, with no server and no start-up.</summary>
public abstract class ClientTest : IDisposable
{
    protected Game Game { get; } = Game.StartBare(new() { Language = "en" });

    protected HeadlessHost Host => Game.Host;

    /// <summary>A parent the size of the screen, below all panels.</summary>
    protected static Node Canvas => UIRoot.Instance.LayerOf(UILevel.Bg)!;

    /// <summary>Builds a template, given as text, on the canvas under its own name. It may use the whole kit.</summary>
    protected Node Show(string xml)
    {
        var file = new MemoryAssets().Add(Template.Kind, "Sample", xml).Find(Template.Kind, "Sample")!;
        var template = Template.Read(file, Host.Assets)!;
        return template.Instantiate(Canvas, template.Name);
    }

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
