using System.Collections;

namespace Game.Mokko;

// The burst after a recycle, and the question asked before one.
public sealed partial class UIRecycleQuibPanel
{
    private const float FlySeconds = 0.5f;
    private const float BoomSeconds = 0.3f;

    /// <summary>For the question before a recycle: puts up the mask, and remembers a "not again today".</summary>
    public bool OnConfirmRecycle(bool notAgainToday)
    {
        fullScreenMask.Active = true;
        if (notAgainToday) Preferences.SetInt(TODAY_NOT_SHOW_KEY, DataManager.Instance.ServerTime.DayOfYear);
        return true;
    }

    public bool OnCancelRecycle(bool notAgainToday) => true;

    private IEnumerator Celebrate(string countBefore)
    {
        permutateFly.Active = true;
        yield return Wait.Seconds(FlySeconds);
        Refresh();
        gemPar.Active = false;
        gemPar.Active = true;
        if (countTxt.Value != countBefore) gemNumBoom.Active = true;
        yield return Wait.Seconds(BoomSeconds);
        permutateFly.Active = gemNumBoom.Active = false;
    }
}
