/*
 * Turns plain arguments into the data object of one of four confirm dialogs and opens that dialog
 * through UIKit on the PopUI level. The methods return at once and give no result; the player's
 * answer comes later through the callbacks, which are handed on unwrapped. Only the confirm
 * callback is required, and the others may be null.
 */
using Zarquet;

namespace Game.Mokko;

// The confirm dialogs. An action answers whether its dialog should close.
public sealed partial class UIManager
{
    /// <summary>
    /// The title comes before onClose, so a caller that wants a close callback but no title has to
    /// name the argument.
    /// </summary>
    public void OpenConfirmPanel(
        string description, string confirmText, string cancelText,
        Func<bool> onConfirm, Func<bool>? onCancel = null, string title = "", Func<bool>? onClose = null) =>
        UIKit.OpenPanel<UIConfirmPanel>(UILevel.PopUI, new UIConfirmPanelData
        {
            TitleTxt = title,
            DescTxt = description,
            ConfirmTxt = confirmText,
            CancelTxt = cancelText,
            OnConfirmBtnClick = onConfirm,
            OnCancelBtnClick = onCancel,
            OnCloseBtnClick = onClose,
        });

    /// <summary>
    /// The callbacks take a bool here as well as returning one, so those written for
    /// OpenConfirmPanel do not fit. There is no close callback to pass.
    /// </summary>
    public void OpenConfirmWithTogglePanel(
        string description, string confirmText, string cancelText, string toggleText,
        Func<bool, bool> onConfirm, Func<bool, bool>? onCancel = null, string title = "") =>
        UIKit.OpenPanel<UIConfirmWithTogglePanel>(UILevel.PopUI, new UIConfirmWithTogglePanelData
        {
            TitleTxt = title,
            DescTxt = description,
            ConfirmTxt = confirmText,
            CancelTxt = cancelText,
            ToggleDesc = toggleText,
            OnConfirmBtnClick = onConfirm,
            OnCancelBtnClick = onCancel,
        });

    /// <summary>
    /// There is no title argument, so onClose follows onCancel directly, unlike in
    /// OpenConfirmPanel. The count is text and is shown as the caller formatted it.
    /// </summary>
    public void OpenConfirmPanel_UseItem(
        string description, string confirmText, string cancelText, string itemPath, string itemCount,
        Func<bool> onConfirm, Func<bool>? onCancel = null, Func<bool>? onClose = null) =>
        UIKit.OpenPanel<UIConfirmPanel_UseItem>(UILevel.PopUI, new UIConfirmPanel_UseItemData
        {
            DescTxt = description,
            ConfirmTxt = confirmText,
            CancelTxt = cancelText,
            ItemPath = itemPath,
            ItemNum = itemCount,
            OnConfirmBtnClick = onConfirm,
            OnCancelBtnClick = onCancel,
            OnCloseBtnClick = onClose,
        });

    /// <summary>
    /// Takes the tag both as a ready text and as an id; the two are passed on without a check that
    /// they belong together.
    /// </summary>
    public void OpenEnergySwitchConfirmPanel(
        string description, string confirmText, string cancelText, string tagDescription, int tagId,
        Func<bool> onConfirm, Func<bool>? onCancel = null) =>
        UIKit.OpenPanel<UIEnergySwitchConfirmPanel>(UILevel.PopUI, new UIEnergySwitchConfirmPanelData
        {
            DescTxt = description,
            ConfirmTxt = confirmText,
            CancelTxt = cancelText,
            DescTagTxt = tagDescription,
            tagID = tagId,
            OnConfirmBtnClick = onConfirm,
            OnCancelBtnClick = onCancel,
        });
}
