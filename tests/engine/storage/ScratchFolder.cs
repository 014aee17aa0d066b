/*
 * Gives a test a new folder of its own, with helpers that read and write files by relative name,
 * and deletes it with its contents on disposal.
 */
namespace Mokko.Tests;

/// <summary>A temporary folder that goes when the test is over.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mokko-test-").FullName;

    /// <summary>
    /// The Path property hides the class of that name here, hence the full name.
    /// </summary>
    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public ScratchFolder Write(string name, string text)
    {
        new FileInfo(PathOf(name)).Directory!.Create();
        File.WriteAllText(PathOf(name), text);
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
