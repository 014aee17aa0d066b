using System.Text;

namespace Mokko.Engine;

/// <summary>
/// A package's files on the device: those built in and those downloaded. A downloaded version counts only from the moment
/// that the small "active" file names it, which is written last.
/// </summary>
internal sealed class PackageStore(string package, string builtInFolder, string cacheFolder)
{
    private const string ActiveFileName = "active";

    private string builtInVersion = "";

    /// <summary>Who says which files the app carries. Without one, the built-in folder is looked at.</summary>
    public IBuiltInQuery? Query { get; set; }

    private string ActivePath => Path.Combine(cacheFolder, ActiveFileName);

    /// <summary>The last version that was downloaded whole, or else the built-in one.</summary>
    public PackageContent OpenLastGood()
    {
        builtInVersion = PackageContent.ReadVersion(builtInFolder, package);
        return AtomicFile.Read(ActivePath, OpenDownloaded) ?? PackageContent.Open(builtInFolder, package);
    }

    /// <summary>Whether a sound copy of the bundle is on the device.</summary>
    public bool Has(Bundle bundle)
    {
        try
        {
            var path = SafeName.Combine(FolderOf(bundle), bundle.FileName);
            return File.Exists(path) && bundle.Matches(File.ReadAllBytes(path));
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            return false;
        }
    }

    /// <summary>Keeps a downloaded bundle and answers its path; throws when it is not sound. Safe on any thread.</summary>
    public string Add(Bundle bundle, byte[] bytes)
    {
        if (!bundle.Matches(bytes)) throw new InvalidDataException("The download does not match its hash.");
        var path = SafeName.Combine(cacheFolder, bundle.FileName);
        AtomicFile.Write(path, bytes);
        return path;
    }

    /// <summary>Makes a version whose bundles are all here the one that later starts open too.</summary>
    public PackageContent Activate(PackageManifest manifest)
    {
        var content = Read(manifest);
        AtomicFile.Write(Path.Combine(cacheFolder, manifest.FileName), manifest.Bytes);
        AtomicFile.Write(ActivePath, Encoding.UTF8.GetBytes($"{manifest.Version} {builtInVersion}"));
        DeleteAllBut([ActiveFileName, manifest.FileName, .. manifest.Bundles.Select(bundle => bundle.FileName)]);
        return content;
    }

    private PackageContent? OpenDownloaded(byte[] active)
    {
        if (Encoding.UTF8.GetString(active).Split(' ') is not [var version, var downloadedOver])
        {
            throw new InvalidDataException("It does not name two versions.");
        }

        // What another build downloaded may be older than what this one carries.
        return downloadedOver == builtInVersion
            ? Read(PackageContent.ReadManifest(cacheFolder, package, PackageManifest.ParseVersion(version)))
            : null;
    }

    private PackageContent Read(PackageManifest manifest) =>
        new(manifest, bundle => PackageContent.ReadBundle(FolderOf(bundle), bundle));

    // The cache comes first, so that a download can stand in for a built-in file that is damaged.
    private string FolderOf(Bundle bundle) =>
        !File.Exists(Path.Combine(cacheFolder, bundle.FileName)) && (Query?.Query(package, bundle.FileName) ?? true)
            ? builtInFolder
            : cacheFolder;

    private void DeleteAllBut(HashSet<string> kept)
    {
        try
        {
            foreach (var path in Directory.GetFiles(cacheFolder).Where(path => !kept.Contains(Path.GetFileName(path))))
            {
                File.Delete(path);
            }
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            // They only take up room, and the next update tries again.
            Log.Warning($"Old files of {package} could not be deleted: {problem.Message}");
        }
    }
}
