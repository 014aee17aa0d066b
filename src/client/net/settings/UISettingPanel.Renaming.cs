/*
 * Lets the player edit, check and pay for a new name. StartRenaming swaps the label for the input
 * field, OnNameChanged cuts each input back to an allowed one, and OnRenameBtnClick makes the last
 * checks before AskToRename opens the dialog. Confirming there runs BuyName, which takes the price
 * and sends the request. ShowName ends the editing and brings back the stored name.
 */
using System.Text;
using Game.Mokko;
using GameLogic;
using Message;
using Zarquet;

namespace UI.Setting;

public sealed partial class UISettingPanel
{
    [Bind] private Text nameText = null!;
    [Bind] private InputField nameInput = null!;
    [Bind] private Button startRenameBtn = null!;
    [Bind] private Button renameBtn = null!;

    private void InitRenaming()
    {
        nameInput.Changed += OnNameChanged;
        nameInput.Submitted += _ => OnRenameBtnClick();
        startRenameBtn.Clicked += StartRenaming;
        renameBtn.Clicked += OnRenameBtnClick;
    }

    /// <summary>
    /// Drops whatever was typed. The field is set without notice, so OnNameChanged does not run for
    /// the stored name.
    /// </summary>
    private void ShowName()
    {
        nameText.Value = _userInfoModel.NickName;
        nameInput.SetWithoutNotify(_userInfoModel.NickName);
        SetRenaming(false);
    }

    private void StartRenaming()
    {
        SetRenaming(true);
        nameInput.Focus();
        nameInput.SelectAll();
    }

    private void SetRenaming(bool renaming)
    {
        nameInput.Node.Active = renameBtn.Node.Active = renaming;
        nameText.Node.Active = startRenameBtn.Node.Active = !renaming;
    }

    // One tip, however much of a pasted text has to go.
    private void OnNameChanged(string name)
    {
        if (FaultOf(name) is not { } fault) return;
        // Cuts from the end until no fault is left. The empty name must pass FaultOf, since
        // nothing more could be cut from it.
        while (FaultOf(name) != null)
        {
            // Takes a whole code point at a time: an emoji of two UTF-16 units gives length 2, so
            // no half of a pair stays behind.
            Rune.DecodeLastFromUtf16(name, out _, out var length);
            name = name[..^length];
        }

        nameInput.SetWithoutNotify(name);
        UIManager.Instance.ShowTips(fault.ToLanguage());
    }

    /// <summary>
    /// Legality is tested first, so a name that is both illegal and too long is reported as
    /// illegal. Null means no fault.
    /// </summary>
    private static int? FaultOf(string name) =>
        !CTools.CheckNameLegality(name) ? Texts.NameIllegal : CTools.CheckInputIsOutOfMax(name) ? Texts.NameTooLong : null;

    private void OnRenameBtnClick()
    {
        // A blank name gets a tip, while an unchanged one ends silently, with no dialog and no
        // cost.
        var name = nameInput.Value;
        if (string.IsNullOrWhiteSpace(name)) UIManager.Instance.ShowTips(Texts.NameEmpty.ToLanguage());
        else if (GameConfig.Instance.submissionPackage && !CTools.CheckStringOnlyChineseAndNumbers(name))
            UIManager.Instance.ShowTips(Texts.NameIllegal.ToLanguage());
        else if (name != _userInfoModel.NickName) AskToRename(name);
    }

    private void AskToRename(string name) => UIKit.OpenPanel<UIChangePlayerNamePanel>(new UIChangePlayerNamePanelData
    {
        DescTxt = DataManager.Instance.GetLanguageTextByID(Texts.RenameQuestion, name),
        ConfirmTxt = Texts.RenameConfirm.ToLanguage(),
        CancelTxt = Texts.RenameCancel.ToLanguage(),
        OnConfirmBtnClick = () => BuyName(name),
        OnCancelBtnClick = () =>
        {
            FillTexts();
            return true;
        },
    });

    // The model takes the name even when the panel is gone by the time of the reply.
    private bool BuyName(string name)
    {
        // When OnCostMoney refuses the price, nothing is sent and the dialog's confirm handler
        // gets false.
        if (!_userInfoModel.OnCostMoney(CostMoneyType.Diamond, UIChangePlayerNamePanel.Price)) return false;
        HttpRequest.Send(MessageType.ChangeNicknameAndPic, new ChangeNicknameAndPicRequest { Nickname = name }).OnSuccess(() =>
        {
            _userInfoModel.NickName = name;
            // Redraws the name and ends the editing, but only if the panel still exists.
            if (IsAlive) ShowPage(personalPage);
        });
        return true;
    }
}
