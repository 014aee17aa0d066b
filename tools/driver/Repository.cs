/*
 * Finds the checkout's root once, by climbing from the running binaries, and resolves the content
 * folder and searches of the client's code against it.
 */
using System.Text.RegularExpressions;

namespace Mokko;

/// <summary>The checkout that the tools were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    /// <summary>The first line of the client's code that matches, among the files that contain the hint.</summary>
    public static (string File, int Line)? FindInClient(string hint, string linePattern)
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(Root, "src", "client"), "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(path);
            if (code.Contains(hint, StringComparison.Ordinal) && Regex.Match(code, linePattern) is { Success: true } match)
            {
                return (Path.GetRelativePath(Root, path).Replace('\\', '/'), code.AsSpan(0, match.Index).Count('\n') + 1);
            }
        }
        return null;
    }

    private static string FindRoot()
    {
        // The nearest folder upwards that holds the solution file wins, so a checkout nested
        // inside another finds its own root.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Mokko.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools run only from inside a checkout.");
    }
}
