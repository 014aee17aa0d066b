namespace Mokko.Engine;

/// <summary>The stored files that were found damaged and set aside in this run, for the game to tell the player.</summary>
public sealed class SetAsideFiles
{
    private readonly List<SetAsideFile> untold = [];
    private Action? noted;

    /// <summary>The files set aside since the last call, in order.</summary>
    public static List<SetAsideFile> TakeUntold()
    {
        var files = Host.Current.Get<SetAsideFiles>();
        var taken = files.untold.ToList();
        files.untold.Clear();
        return taken;
    }

    /// <summary>Calls the action in the frame after each file is set aside, for as long as the game runs.</summary>
    public static void WhenNoted(Action tell) => Host.Current.Get<SetAsideFiles>().noted += tell;

    /// <summary>Notes a file that was set aside elsewhere, such as by the local server, to be told like the game's own.</summary>
    public static void Add(string path) => Note(path, isReplaced: false);

    /// <summary>Notes a file on the host of this thread; a background thread without one has nobody to tell.</summary>
    internal static void Note(string path, bool isReplaced, bool isOlder = false)
    {
        if (Host.CurrentOrNull is not { } host) return;
        var files = host.Get<SetAsideFiles>();
        files.untold.Add(new(path, isReplaced, isReplaced && isOlder));
        if (files.noted is { } tell) host.Post(tell);
    }
}

/// <summary>
/// A damaged or missing file, and whether the copy kept beside it stood in; when that copy is not older, nothing was lost.
/// </summary>
public readonly record struct SetAsideFile(string Path, bool IsReplaced, bool IsOlder = false);
