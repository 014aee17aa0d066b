namespace Game.Mokko;

// The pop-ups that the panel carries itself, because they are needed before the panel manager can load any.
public sealed partial class UILoginNewPanel
{
    /// <summary>Run when the player agrees to download over mobile data.</summary>
    public Action? downloadFunc;

    [Setting] private SoundClip? tipSound = null;
    [Bind] private Node TipPart = null!;
    [Bind] private List<Node> tips = null!;
    [Bind] private List<Button> tipClosers = null!;
    [Bind] private Button btn_help = null!;
    [Bind] private Button btn_yesDownload = null!;
    [Bind] private Button btn_noDownload = null!;
    [Bind] private Node downloadLaterNote = null!;
    [Bind] private Node commonPopUp = null!;
    [Bind] private Text commonTitleTxt = null!;
    [Bind] private Text commonDesTxt = null!;
    [Bind] private Text commonYesTxt = null!;
    [Bind] private Text commonNoTxt = null!;
    [Bind] private Button commonYesBtn = null!;
    [Bind] private Button commonNoBtn = null!;

    /// <summary>The places in <see cref="tips"/>.</summary>
    private enum Tip
    {
        Announcements = 0,
        Recheck = 1,
        Settings = 2,
        Help = 3,
        AskDownload = 6,
    }

    /// <summary>The start-up waits for a yes, so nothing else closes this tip.</summary>
    public void OpenAskDownloadTip()
    {
        btn_yesDownload.SetAction(OnAgreeToDownload);
        btn_noDownload.SetAction(() => downloadLaterNote.Active = true);
        downloadLaterNote.Active = false;
        ActiveTip(Tip.AskDownload);
    }

    /// <summary>Asks a question with two answers, either of which closes it.</summary>
    public void OpenCommonTipPopUp(string title, string description, string yes, string no, Action? onYes, Action? onNo)
    {
        commonTitleTxt.Value = title;
        commonDesTxt.Value = description;
        commonYesTxt.Value = yes;
        commonNoTxt.Value = no;
        commonYesBtn.SetAction(() => Answer(onYes));
        commonNoBtn.SetAction(() => Answer(onNo));
        commonPopUp.Active = true;
    }

    private void RegisterTipBtn()
    {
        foreach (var closer in tipClosers) closer.SetAction(OnCloseTip);
        btn_help.SetAction(() => ActiveTip(Tip.Help));
    }

    private void ActiveTip(Tip tip)
    {
        TipPart.Active = tips[(int)tip].Active = true;
        Audio.PlayEffect(tipSound);
    }

    private void OnCloseTip()
    {
        foreach (var tip in tips) tip.Active = false;
        recheckResCoroutine?.Stop();
    }

    private void OnAgreeToDownload()
    {
        downloadFunc?.Invoke();
        OnCloseTip();
    }

    private void Answer(Action? action)
    {
        commonPopUp.Active = false;
        action?.Invoke();
    }
}
