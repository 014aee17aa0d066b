namespace Mokko;

/// <summary>A new, empty folder that is deleted with all in it, or a given folder that is kept.</summary>
public sealed class TempFolder : IDisposable
{
    private readonly bool kept;

    public TempFolder() => Path = Directory.CreateTempSubdirectory("mokko-").FullName;

    public TempFolder(string keptFolder)
    {
        Path = Directory.CreateDirectory(keptFolder).FullName;
        kept = true;
    }

    public string Path { get; }

    public string Inside(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (!kept && Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
