/*
 * Downloads missing JSON and asset packages when the player asks for it, and shows the progress.
 * OpenRecheck resets the tip to its intro, and StartRecheck runs the Recheck routine, which
 * fetches JSON first, then assets, and ends with the finished text. The routine handle is shared
 * with OnCloseTip, so closing the tips stops a running check.
 */
using System.Collections;
using System.Globalization;

namespace Game.Mokko;

// The resource re-check: fetches whatever the start-up's download left out.
public sealed partial class UILoginNewPanel
{
    private const string Check = "Check";
    private const float NothingMissingSeconds = 0.5f;
    private const float RecheckRestSeconds = 1;

    [Bind] private Button btn_resCheck = null!;
    [Bind] private Button btn_yesCheck = null!;
    [Bind] private Button btn_endCheck = null!;
    [Bind] private Node recheckIntroPart = null!;
    [Bind] private Node recheckSearchPart = null!;
    [Bind] private Image recheckBar = null!;
    [Bind] private Text recheckPercentTxt = null!;
    [Bind] private SetText recheckEndTxt = null!;
    [Bind] private Animator recheckAnimator = null!;

    private Routine? recheckResCoroutine;
    private float _recheckProgress;

    /// <summary>
    /// The setter keeps the bar and the text in step: 0.256 fills about a quarter and reads as
    /// 25.60 percent. The invariant culture keeps the decimal point the same on every device.
    /// </summary>
    public float RecheckProgress
    {
        get => _recheckProgress;
        private set
        {
            _recheckProgress = value;
            recheckBar.FillAmount = value;
            recheckPercentTxt.Value = value.ToString("P2", CultureInfo.InvariantCulture);
        }
    }

    private void RegisterRecheckBtn()
    {
        btn_resCheck.SetAction(OpenRecheck);
        btn_yesCheck.SetAction(StartRecheck);
        btn_endCheck.SetAction(EndRecheck);
    }

    private void OpenRecheck()
    {
        ActiveTip(Tip.Recheck);
        recheckIntroPart.Active = true;
        recheckSearchPart.Active = false;
        // A fill still running from an earlier check would overwrite the zero set next.
        recheckBar.KillTweens();
        RecheckProgress = 0;
        ShowRecheckState(Texts.RecheckRunning);
    }

    private void StartRecheck()
    {
        recheckIntroPart.Active = false;
        recheckSearchPart.Active = true;
        // A finished Recheck leaves the animator disabled, so a second run has to enable it again.
        recheckAnimator.Enabled = true;
        recheckAnimator.SetBool(Check, true);
        recheckResCoroutine?.Stop();
        recheckResCoroutine = this.StartRoutine(Recheck());
    }

    private void EndRecheck()
    {
        recheckAnimator.Enabled = true;
        OnCloseTip();
    }

    private IEnumerator Recheck()
    {
        var download = new ContentDownload();
        // FetchMissing does not touch the bar for a package with a TotalCount of 0, so this tween
        // fills it when there is nothing to load.
        if (download.IsEmpty) yield return recheckBar.TweenValue(0, 1, NothingMissingSeconds, value => RecheckProgress = value);
        yield return FetchMissing(download, download.Json);
        yield return FetchMissing(download, download.Assets);
        yield return Wait.Seconds(RecheckRestSeconds);
        recheckAnimator.Enabled = false;
        ShowRecheckState(Texts.RecheckFinished);
    }

    private IEnumerator FetchMissing(ContentDownload all, PackageDownloader package)
    {
        if (package.TotalCount == 0) yield break;
        package.Start();
        while (!package.IsDone)
        {
            yield return null;
            // Reads the progress of the whole download, not of this package alone. Coming after
            // the yield, it also runs in the frame in which the package turns out to be done,
            // before the loop ends.
            RecheckProgress = all.Fraction;
        }
    }

    private void ShowRecheckState(int textId)
    {
        recheckEndTxt.id = textId;
        recheckEndTxt.RefreshText();
    }
}
