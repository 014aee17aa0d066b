/*
 * Loads each content file outside the tables and the kit, and turns whatever that throws into one
 * report for the file. Sprites are also drawn and templates searched for faults; for other kinds,
 * loading is the whole check.
 */
using Mokko.Packer;

namespace Mokko.DevTools;

public sealed partial class ContentCheck
{
    // Enough to run every drawing command of a picture.
    private const float ProofScale = 0.25f;

    /// <summary>
    /// Several types may share a kind. A kind without a type gives an empty sequence, not an
    /// exception, and so ends in the null case below.
    /// </summary>
    private static readonly ILookup<string, Type> AssetTypes = new[] { typeof(Host).Assembly, typeof(Texts).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsClass && AssetLibrary.IsAssetType(type))
        .ToLookup(type => (string)type.GetProperty(nameof(Sprite.Kind))!.GetValue(null)!);

    private void CheckAssets()
    {
        foreach (var file in content.Items.Select(item => item.File).Where(file => file.Kind != ContentFolder.TablesKind))
        {
            if (!IsKit(file) && FaultOf(file, () => CheckAsset(file)) is { } fault) Report(fault);
        }
    }

    private void CheckAsset(AssetFile file)
    {
        // Types are tried lazily, and the first that yields an asset ends the search.
        switch (AssetTypes[file.Kind].Select(type => library.Load(type, file.Location)).FirstOrDefault(asset => asset != null))
        {
            case Sprite sprite:
                sprite.ToTexture(ProofScale).Dispose();
                break;
            case Template template:
                CheckTemplate(template);
                break;
            case null:
                Report(file.Source, 1, "Nothing in the game reads this kind of file here.");
                break;
        }
    }
}
