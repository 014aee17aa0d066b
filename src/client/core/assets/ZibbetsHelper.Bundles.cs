namespace GameLogic;

// Answers for a manager that loads bundles through the game. Ours reads them as they are stored, and never asks.
public sealed partial class ZibbetsHelper
{
    private const ulong BundleOffset = 32;
    private const uint ReadBufferSize = 1024;

    public bool QueryStreamingAssets(string packageName, string fileName) => false;

    public ulong LoadFromFileOffset(string filePath) => BundleOffset;

    public uint GetManagedReadBufferSize() => ReadBufferSize;

    public byte[] LoadFromMemory(string filePath) => throw ReadAsStored();

    public Stream LoadFromStream(string filePath) => throw ReadAsStored();

    public byte[] LoadAssetBundle(string filePath) => throw ReadAsStored();

    public Operation LoadAssetBundleAsync(string filePath) => throw ReadAsStored();

    private static NotImplementedException ReadAsStored() => new("Bundles are read as stored, by the package manager itself.");
}
