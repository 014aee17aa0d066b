namespace Mokko.Engine;

/// <summary>Where an <see cref="AssetLibrary"/> gets its files.</summary>
public interface IAssetSource
{
    AssetFile? Find(string kind, string location);

    IEnumerable<string> Locations(string kind);
}
