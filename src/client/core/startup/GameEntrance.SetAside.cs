using System.Collections;
using System.Globalization;
using Game.Mokko;

// Tells the player of stored files that were found damaged and set aside, at start and whenever one is read later.
public sealed partial class GameEntrance
{
    private const float SetAsideCheckSeconds = 1;

    private IEnumerator TellOfSetAsideFiles()
    {
        while (true)
        {
            if (SetAsideFiles.TakeUntold() is { Count: > 0 } files)
            {
                var names = string.Join(", ", files.Select(Path.GetFileName).Distinct());
                var text = string.Format(CultureInfo.InvariantCulture, DataManager.Instance.getLanguageJson(Texts.SetAsideFiles), names);
                Log.Warning(text);
                TipManager.Instance.ShowToast(text);
            }

            yield return Wait.Seconds(SetAsideCheckSeconds);
        }
    }
}
