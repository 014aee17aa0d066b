using Game.Mokko;

namespace GameLogic.Map;

// A building whose function is still locked stands with a padlock where its name will be, and the level that opens it;
// a tap on it still opens nothing.
public sealed partial class PathMove
{
    [Bind] public Node? lockMark;
    [Bind] public Text? lockWords;

    private void ShowLock()
    {
        if (lockMark == null) return;
        var locked = !IsUnlocked;
        lockMark.Active = locked;
        if (!locked || lockWords == null) return;
        var level = DataManager.Instance.getJson<FunctionlockJson>((int)generalFuncType)?.showunlock ?? 0;
        lockWords.Node.Parent!.Active = level > 0;
        if (level > 0) lockWords.Value = Texts.UnlockAtLevel.ToLanguage(level);
    }
}
