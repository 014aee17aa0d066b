/*
 * Copies the whole content tree into a temporary folder on construction, so that Write and Replace
 * work on the copy. Paths are relative to the content root, and disposing the copy disposes its
 * folder.
 */
namespace Mokko;

/// <summary>A copy of the content as it is written, to be changed. Paths are like "texts/core.json".</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TempFolder folder = new();

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, MakeRoomFor(Path.GetRelativePath(Repository.Content, file)));
        }
    }

    public string Folder => folder.Path;

    public void Write(string path, string text) => File.WriteAllText(MakeRoomFor(path), text);

    public void Replace(string path, string oldText, string newText)
    {
        var text = File.ReadAllText(folder.Inside(path));
        // A missing old text fails here rather than passing as a change that did nothing. The
        // match is case-sensitive, and each occurrence is replaced.
        if (!text.Contains(oldText, StringComparison.Ordinal)) throw new GameException($"{path} does not contain {oldText}.");
        Write(path, text.Replace(oldText, newText, StringComparison.Ordinal));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// File.Copy and File.WriteAllText don't create missing parent folders, so both go through
    /// here.
    /// </summary>
    private string MakeRoomFor(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder.Inside(path))!);
        return folder.Inside(path);
    }
}
