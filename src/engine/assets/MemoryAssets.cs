/*
 * Keeps files in memory by kind and location and asks the fallback, if there is one, only for
 * those it lacks.
 */
using System.Text;

namespace Mokko.Engine;

/// <summary>Files given as text, in front of those of another source.</summary>
public sealed class MemoryAssets(IAssetSource? fallback = null) : IAssetSource
{
    private readonly Dictionary<(string Kind, string Location), AssetFile> files = [];

    public MemoryAssets Add(string kind, string location, string text)
    {
        // Adding the same kind and location again replaces the earlier text.
        files[(kind, location)] = new AssetFile(kind, location, $"{kind}/{location}", Encoding.UTF8.GetBytes(text));
        return this;
    }

    public AssetFile? Find(string kind, string location) =>
        files.GetValueOrDefault((kind, location)) ?? fallback?.Find(kind, location);

    /// <summary>
    /// Union drops repeats, so a location that both sources hold is listed once.
    /// </summary>
    public IEnumerable<string> Locations(string kind) =>
        files.Keys.Where(key => key.Kind == kind).Select(key => key.Location).Union(fallback?.Locations(kind) ?? []);
}
