/*
 * Handles renaming on the companion profile. The first press of the rename button swaps the name
 * for an empty field; the second closes the edit and, if something was typed, asks for
 * confirmation. Confirming sends the request and a success writes the name into the records, while
 * cancelling shows the old name again. A press on the cover button leaves editing without asking.
 * The changeName flag tells the two presses apart, so each way in or out of editing has to flip it
 * exactly once.
 */
using GameLogic;
using Message;
using Zarquet;

namespace Game.Mokko;

// Renaming: the name becomes a field, and a second press asks whether to spend the rename item on what was typed.
public sealed partial class UIInfoDetailPanel
{
    /// <summary>The rename button while the name is shown.</summary>
    private const string changeNamePath1 = "Texture/MokkoInfoDetail/interface_wexomanage_icon3";
    /// <summary>The rename button while the name is typed.</summary>
    private const string changeNamePath2 = "Texture/MokkoInfoDetail/interface_wexomanage_icon7";
    /// <summary>
    /// Counted in UTF-16 units, as string.Length does, so a single emoji made of a surrogate pair
    /// already reaches it.
    /// </summary>
    private const int ShortestName = 2;
    private const float CaretWidth = 4;

    /// <summary>True while the name is shown rather than edited.</summary>
    private bool changeName;

    private static ConfigJson Renaming => DataManager.Instance.Config(Tuning.Renaming);

    /// <summary>
    /// valuegroup2 holds the item id first and the amount second, so the row needs at least two
    /// values.
    /// </summary>
    private static int PriceItem => Renaming.valuegroup2[0];

    private static int Price => Renaming.valuegroup2[1];

    private void OnChangeName()
    {
        if (GameConfig.Instance.submissionPackage && !CTools.CheckStringOnlyChineseAndNumbers(if_name.Value))
        {
            ShowTip(Texts.NameIllegal);
            return;
        }

        // Checked on both presses. The early return leaves changeName as it was, so the panel
        // stays in the state it was in.
        if (Player.GetItemCount(PriceItem) < Price)
        {
            UIManager.Instance.OpenConfirmPanel(
                Texts.TooFewRenameItems.ToLanguage(), Texts.GetMore.ToLanguage(), Texts.Cancel.ToLanguage(),
                () => true, () => true);
            return;
        }

        // The flag still holds the state before the press here; it flips only after the branch has
        // run.
        if (changeName) StartEditing();
        else FinishEditing();
        changeName = !changeName;
    }

    private void StartEditing()
    {
        changeNameIcon.Sprite = Zibbets.Load<Sprite>(changeNamePath2);
        CTools.SetLocalScale(text_name.Node, false);
        CTools.SetLocalScale(if_name.Node, true);
        // Set without notifying, so OnNickNameValueChange does not run and disable the button for
        // an empty name. A second press straight away therefore ends the edit.
        if_name.SetWithoutNotify("");
        if_name.Caret.Thickness = CaretWidth;
        if_name.Focus();
        CTools.SetLocalScale(btn_nameCover.Node, true);
        if_name.Node.MoveToFront();
        btn_changeName.Node.MoveToFront();
    }

    private void FinishEditing()
    {
        CTools.SetLocalScale(btn_nameCover.Node, false);
        if_name.Node.MoveToFront();
        btn_changeName.Node.MoveToFront();
        changeNameIcon.Sprite = Zibbets.Load<Sprite>(changeNamePath1);
        // Nothing typed means nothing to ask or spend. Otherwise the field stays in view until a
        // dialog callback calls ShowNameText.
        if (if_name.Value.Length == 0)
        {
            ShowNameText();
            return;
        }

        var item = DataManager.Instance.getJson<ItemJson>(PriceItem);
        UIManager.Instance.OpenConfirmPanel_UseItem(
            Texts.RenameQuestionFor.ToLanguage(if_name.Value), Texts.Confirm.ToLanguage(), Texts.Cancel.ToLanguage(),
            item?.icon ?? "", $"{Price}", ActionConfirm_NameItemEnough, ActionCancel_NameItemEnough, ActionCancel_NameItemEnough);
    }

    private bool ActionConfirm_NameItemEnough()
    {
        // Id and name are captured before sending, so the reply is applied to the companion and
        // text that were sent, even if either changes meanwhile.
        if (Player.PlayingMokkos is not [var playing, ..]) return true;
        var nickname = if_name.Value;
        HttpRequest.Send(MessageType.ChangeMokkoNickName, new ChangeMokkoNickNameRequest { MokkoID = playing, Nickname = nickname })
            .For(this)
            .OnSuccess(() => Renamed(playing, nickname))
            .Finally(ShowNameText);
        return true;
    }

    private bool ActionCancel_NameItemEnough()
    {
        ShowNameText();
        return true;
    }

    private void Renamed(uint mokkoId, string nickname)
    {
        // The shown record may be a different object from the model's, since a refresh replaces
        // records, so both get the name.
        if (Player.GetMokkoInfoByID(mokkoId) is { } record) record.Nickname = nickname;
        if (mainMokkoInfo?.MokkoID == mokkoId) mainMokkoInfo.Nickname = nickname;
        text_name.Value = nickname;
    }

    private void OnClickNameCoverBtn()
    {
        ShowNameText();
        CTools.SetLocalScale(btn_nameCover.Node, false);
        if_name.Node.MoveToBack();
        changeNameIcon.Sprite = Zibbets.Load<Sprite>(changeNamePath1);
        btn_changeName.Interactable = true;
        // StartEditing brings the cover in and FinishEditing takes it away, so this flip goes from
        // editing back to shown.
        changeName = !changeName;
    }

    private void ShowNameText()
    {
        if_name.Unfocus();
        CTools.SetLocalScale(text_name.Node, true);
        CTools.SetLocalScale(if_name.Node, false);
        // Typing may have left the button disabled by a short name; without this the next rename
        // could not start.
        btn_changeName.Interactable = true;
    }

    // Typing that breaks a rule is taken back at once, so the field always holds a name that may be sent.
    private void OnNickNameValueChange(string typed)
    {
        var name = typed;
        if (FaultOf(name) is { } fault) ShowTip(fault);
        while (FaultOf(name) != null) name = name[..^(char.IsLowSurrogate(name[^1]) ? 2 : 1)];
        if (name != typed) if_name.SetWithoutNotify(name);
        btn_changeName.Interactable = name.Length >= ShortestName;
    }

    private static void OnIfNameEndEdit(string name)
    {
        if (name.Length == 1) ShowTip(Texts.NameTooShort);
    }

    private static int? FaultOf(string name)
    {
        // A short name is no fault while typing; the disabled button holds it back, and
        // OnIfNameEndEdit gives the tip for one unit.
        if (name.Length < ShortestName) return null;
        if (!CTools.CheckNameLegality(name)) return Texts.NameIllegal;
        return CTools.CheckInputIsOutOfMax(name) ? Texts.NameTooLong : null;
    }

    private static void ShowTip(int text) => UIManager.Instance.ShowTips(text.ToLanguage());
}
