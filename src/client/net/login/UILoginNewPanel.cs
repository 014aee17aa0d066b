using GameLogic;
using Zarquet;

namespace Game.Mokko;

/// <summary>The title screen. It stands in the login scene, outside the panel manager, and is only ever hidden.</summary>
public sealed partial class UILoginNewPanel : UIPanel
{
    [Bind] private Text versionTxt = null!;
    [Bind] private Node buttonPart = null!;
    [Bind] private Node infoPart = null!;
    [Bind] private Node loadingPart = null!;
    [Bind] private Node tipsTxt = null!;
    [Bind] private Button btn_userAgreement = null!;
    [Bind] private Button btn_privacyProtectionAgreement = null!;

    /// <summary>Text ids of the login tips that the tables list.</summary>
    public IReadOnlyList<int> TipIds { get; private set; } = [];

    /// <summary>Makes the panel ready, once the tables can be read.</summary>
    public void UpdatePanel()
    {
        InitData();
        RegisterBtn();
        RefreshView();
        ShowBtns(false);
        this.Listen(Const.SETTING2ALL_CHANGELANGUAGE, RefreshWrittenTexts);
    }

    // What the panel writes itself rather than through a text id of its layout.
    private void RefreshWrittenTexts()
    {
        versionTxt.Value = Texts.GameVersion.ToLanguage(Const.Version);
        ShowAccountLabel(shownAccount.Name, shownAccount.WithPrefix);
    }

    /// <summary>Reads every language text again, as after new tables have come.</summary>
    public void RefreshAllTxt()
    {
        foreach (var text in Node.AllInChildren<SetText>(includeInactive: true)) text.RefreshText();
    }

    /// <summary>True for the idle state with its buttons; false for the waiting state with the progress bar.</summary>
    public void ShowBtns(bool isIdle)
    {
        buttonPart.Active = infoPart.Active = btn_enter.Node.Active = isIdle;
        loadingPart.Active = tipsTxt.Active = !isIdle;
        btn_enter_account.Node.Active = signInLostNote.Active = false;
        ShowAccountLabel(null);
    }

    private void InitData() => TipIds = DataManager.Instance.Config(Tuning.TipsAndNames).valuegroup1;

    private void RegisterBtn()
    {
        btn_userAgreement.SetAction(OpenPolicyPage);
        btn_privacyProtectionAgreement.SetAction(OpenPolicyPage);
        RegisterTipBtn();
        RegisterAnnouncementBtn();
        RegisterRecheckBtn();
        RegisterSettingsBtn();
        RegisterLoginBtn();
    }

    private void RefreshView()
    {
        RefreshSettings();
        RefreshWrittenTexts();
        btn_userAgreement.Node.GetInChildren<SetText>()?.RefreshText();
        btn_privacyProtectionAgreement.Node.GetInChildren<SetText>()?.RefreshText();
        annoBtn1 = Zibbets.Load<Sprite>("LoginNewPic_Interface_prizedraw_tab_acquiesce");
        annoBtn2 = Zibbets.Load<Sprite>("LoginNewPic_Interface_prizedraw_tab_select");
    }

    private static void OpenPolicyPage() => Host.Current.OpenUrl(GameConfig.Instance.PolicyPage);
}
