using System.Globalization;
using Game.Mokko;

// Tells the player of stored files that were found damaged and set aside, at start and whenever one is read later.
public sealed partial class GameEntrance
{
    private static void TellOfSetAsideFiles()
    {
        if (SetAsideFiles.TakeUntold() is not { Count: > 0 } files) return;
        var names = string.Join(", ", files.Select(Path.GetFileName).Distinct());
        var text = string.Format(CultureInfo.InvariantCulture, DataManager.Instance.getLanguageJson(Texts.SetAsideFiles), names);
        Log.Warning(text);
        TipManager.Instance.ShowToast(text);
    }
}
