using System.Text.Json;

namespace GameLogic;

/// <summary>The names of the package files that the app carries inside itself, as the packer lists them.</summary>
public sealed record BuildinFileManifest(IReadOnlyList<string> BuildinFiles)
{
    /// <summary>Reads the list. Without one, everything counts as not built in and is downloaded when needed.</summary>
    public static BuildinFileManifest Load()
    {
        var path = Path.Combine(PackageManager.Current.BuiltInFolder, PackageManifest.BuiltInListFileName);
        try
        {
            return JsonSerializer.Deserialize<BuildinFileManifest>(File.ReadAllBytes(path)) is { BuildinFiles: not null } list
                ? list
                : throw new JsonException("It lists no files.");
        }
        catch (Exception problem) when (problem is JsonException || AtomicFile.IsFileProblem(problem))
        {
            Log.Error($"{path} cannot be read: {problem.Message}");
            return new([]);
        }
    }
}
