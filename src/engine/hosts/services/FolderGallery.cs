/*
 * Hands each save to the host as background work that writes a PNG under the root folder, one
 * subfolder to an album, then logs the outcome and answers with the path, or with null on failure.
 */
namespace Mokko.Engine;

/// <summary>A gallery whose albums are folders.</summary>
public sealed class FolderGallery(string folder) : IGallery
{
    private const string Extension = ".png";

    public bool MayWrite => true;

    public bool RequestWrite() => true;

    public void Save(byte[] png, string album, string name, Action<string?> done) => Host.Current.Background(
        _ => Task.FromResult(Write(png, SafeName.Combine(folder, album), name)),
        path =>
        {
            Log.Info($"Saved the picture as {path}");
            done(path);
        },
        problem =>
        {
            Log.Warning($"The picture could not be saved: {problem.Message}");
            done(null);
        });

    private static string Write(byte[] png, string album, string name)
    {
        // Dots and slashes become dashes too, so "my.cat.png" gives the stem "my-cat".
        var stem = string.Concat(name.Replace(Extension, "").Select(c => char.IsLetterOrDigit(c) || c is ' ' or '_' ? c : '-'));
        var path = SafeName.Combine(album, stem + Extension);
        // Numbers start at 2: with "cat.png" taken, the next is "cat (2).png".
        for (var number = 2; File.Exists(path); number++) path = SafeName.Combine(album, $"{stem} ({number}){Extension}");
        AtomicFile.Write(path, png);
        return path;
    }
}
