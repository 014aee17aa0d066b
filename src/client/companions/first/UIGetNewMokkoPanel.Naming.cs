/*
 * Carries the companion's name from typing or a random suggestion to the server. InitNaming builds
 * the NameForm and wires the field and buttons, so it must run before anything else here uses
 * form. A change that passes validation is kept on the offer, and the confirm button posts it.
 * Only a success reaches OnNamed, which stores the name and goes on to the confirming step in
 * OnConnectUp.
 */
using Message;

namespace Game.Mokko;

public sealed partial class UIGetNewMokkoPanel
{
    [Bind] private InputField if_name = null!;
    [Bind] private Button btn_setMokkoName = null!;
    [Bind] private Button btn_randomName = null!;
    [Bind] private Text text_wrongNameTip = null!;

    private NameForm form = null!;

    // The first and the last text id of each half of a suggested name.
    private List<int> _defaultFirstName = [];
    private List<int> _defaultLastName = [];

    /// <summary>
    /// Needs both ids in the list; a shorter one throws.
    /// </summary>
    private static string AnyText(List<int> range) => Chance.Range(range[0], range[1] + 1).ToLanguage();

    private void InitNaming()
    {
        form = new NameForm(if_name, btn_setMokkoName, text_wrongNameTip);
        if_name.Changed += OnIfNameValveChange;
        if_name.EditEnded += NameForm.OnIfNameEndEdit;
        btn_setMokkoName.Clicked += OnSetMokkoName;
        btn_randomName.Clicked += OnClickRandomName;
        var names = DataManager.Instance.Config(Tuning.TipsAndNames);
        (_defaultFirstName, _defaultLastName) = (names.valuegroup2, names.valuegroup3);
    }

    private void ShowStateGiveName()
    {
        bgAni.SetBool("SetName", true);
        bgAni.SetBool("ReConnect", Data.reConnect);
        form.ShowHint(Texts.FirstNameHint);
        this.After(UIdelayTime, () =>
        {
            GameStartUI.Active = true;
            uiAni.SetInt("SetNameInt", 1);
            SetCaret();
        });
    }

    /// <summary>
    /// Focus waits for the length of the intro clip, on top of the UIdelayTime that has already
    /// passed.
    /// </summary>
    private void SetCaret() => this.After(CTools.GetAnimatorLength(uiAni, "GameStartUIPhase1Intro"), if_name.Focus);

    private void OnClickRandomName() => if_name.Value = AnyText(_defaultFirstName) + AnyText(_defaultLastName);

    private void OnIfNameValveChange(string candidate)
    {
        // A name that is still too short leaves the offer's nickname as it was.
        if (!form.Validate()) return;
        // Read from the field, not from candidate, because Validate may have cut the text.
        Offer.mNickname = if_name.Value;
        form.ShowHint(Texts.FirstNameHint);
    }

    private void OnSetMokkoName()
    {
        var name = if_name.Value;
        // Turned off before the checks, so a second click cannot send the name twice. After a
        // failed check it stays off until a change of the text validates again.
        form.SetClickable(false);
        if (!CTools.CheckNameLegality(name)) form.ShowRules();
        else if (form.PassesSubmissionCheck()) SendName(name);
    }

    // A refused name must be changed first; one that got no answer may be sent again.
    private void SendName(string name) => HttpRequest.Instance
        .Post(MessageType.NameFirstMokko, new NameFirstMokkoRequest { Nickname = name }, hideLogError: true)
        .For(this)
        .OnSuccess(() => OnNamed(name))
        .OnFailure(() => form.Validate())
        .OnRefused(_ => form.SetClickable(false));

    private void OnNamed(string name)
    {
        GameMokko.Interface.GetModel<UserInfoModel>().NickName = Offer.mNickname = name;
        OnConnectUp();
    }
}
