/*
 * Gives engine tests a host of their own, with in-memory assets and a temporary data folder. The
 * constructor builds the host before the canvas node, and Dispose takes both host and folder away.
 */
namespace Mokko.Tests;

/// <summary>A fresh headless host with an empty scene, a canvas and content given as text.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        var folder = Directory.CreateTempSubdirectory("mokko-test-").FullName;
        // Both assemblies are listed so that templates can name scripts from them, such as the
        // tests' own ClipListener.
        var options = new HostOptions { DataFolder = folder, Scripts = [typeof(EngineTest).Assembly, typeof(SetText).Assembly] };
        Host = new HeadlessHost(options);
        Host.Assets = new AssetLibrary(Files);
        Canvas = new Node("Canvas").Add<Canvas>().Node;
    }

    protected HeadlessHost Host { get; }
    protected MemoryAssets Files { get; } = new();
    protected Node Canvas { get; }

    public virtual void Dispose()
    {
        // The host is shut down first, so that it no longer uses the folder when that is deleted.
        Host.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
