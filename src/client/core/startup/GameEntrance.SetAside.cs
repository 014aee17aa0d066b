using System.Globalization;
using Game.Mokko;

// Tells the player of stored files that were found damaged and set aside, at start and whenever one is read later, and
// whether the copy kept beside each stood in for it, and whether that copy may be older than the last write.
public sealed partial class GameEntrance
{
    private static void TellOfSetAsideFiles()
    {
        if (SetAsideFiles.TakeUntold() is not { Count: > 0 } files) return;
        var text = string.Join("\n", files
            .GroupBy(TextOf)
            .OrderBy(group => group.Key)
            .Select(group => Tell(group.Key, group)));
        Log.Warning(text);
        TipManager.Instance.ShowToast(text);
    }

    private static int TextOf(SetAsideFile file) =>
        !file.IsReplaced ? Texts.SetAsideFiles : file.IsOlder ? Texts.SetAsideFilesOlderCopy : Texts.SetAsideFilesReplaced;

    private static string Tell(int textId, IEnumerable<SetAsideFile> files)
    {
        var names = string.Join(", ", files.Select(file => Path.GetFileName(file.Path)).Distinct());
        return string.Format(CultureInfo.InvariantCulture, DataManager.Instance.getLanguageJson(textId), names);
    }
}
