namespace Mokko.Engine;

/// <summary>The unit of download: the assets of one kind and feature, laid end to end in one file.</summary>
public sealed record Bundle(string Kind, string Feature, string FileName, string Hash, IReadOnlyList<PackedAsset> Assets)
{
    public int Size { get; } = Assets.Sum(asset => asset.Size);

    /// <summary>Whether these are the very bytes that were packed.</summary>
    public bool Matches(ReadOnlySpan<byte> bytes) => bytes.Length == Size && ContentHash.Of(bytes) == Hash;

    /// <summary>An asset's tags are its kind, its feature and the folder of its location.</summary>
    public bool Tags(PackedAsset asset, string tag) =>
        tag == Kind || tag == Feature || (asset.Location.LastIndexOf('/') is > 0 and var end && asset.Location[..end] == tag);
}
