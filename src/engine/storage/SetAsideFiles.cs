namespace Mokko.Engine;

/// <summary>The stored files that were found damaged and set aside in this run, for the game to tell the player.</summary>
public sealed class SetAsideFiles
{
    private readonly List<string> untold = [];

    /// <summary>The paths set aside since the last call, in order.</summary>
    public static List<string> TakeUntold()
    {
        var files = Host.Current.Get<SetAsideFiles>();
        lock (files.untold)
        {
            var taken = files.untold.ToList();
            files.untold.Clear();
            return taken;
        }
    }

    /// <summary>Notes a file on the host of this thread; a background thread without one has nobody to tell.</summary>
    internal static void Note(string path)
    {
        if (Host.CurrentOrNull?.Get<SetAsideFiles>() is not { } files) return;
        lock (files.untold) files.untold.Add(path);
    }
}
