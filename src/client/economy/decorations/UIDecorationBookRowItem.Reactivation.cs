using Message;
using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

// Bringing a lost decoration back for decoration points.
public sealed partial class UIDecorationBookRowItem
{
    private void AskToReactivate(UserModule lost, int idx) => UIManager.Instance.OpenConfirmPanel(
        DecorationTexts.ReactivateQuestion.ToLanguage(), DecorationTexts.Confirm.ToLanguage(), DecorationTexts.Cancel.ToLanguage(),
        onConfirm: () => Reactivate(lost, idx),
        onCancel: () => true);

    /// <summary>Answers whether the dialog closes: short of points, it stays open with the ways to get more.</summary>
    private bool Reactivate(UserModule lost, int idx)
    {
        var cost = (uint)(DataManager.Instance.getJson<ItemJson>(lost.ModuleId)?.value3 ?? 0);
        if (_userInfoModel.ModulePoint < cost)
        {
            UIManager.Instance.OpenConfirmPanel(
                DecorationTexts.TooFewPointsToReactivate.ToLanguage(), DecorationTexts.ToTheDraw.ToLanguage(),
                DecorationTexts.ToDismantling.ToLanguage(),
                onConfirm: () =>
                {
                    DecorationDoors.OpenDrawShop();
                    return true;
                },
                onCancel: () =>
                {
                    UIKit.OpenPanel<UIBatchDismantlePanel>();
                    return true;
                });
            return false;
        }

        var id = lost.ModuleId;
        _userInfoModel.ReactiveMokkoModule(id);
        lost.Status = ModuleStatus.Unlocked;
        InitTag(id, idx);

        // Closing and opening again shows the part as owned, without the button.
        OnTagClick(id, idx, items[idx]);
        OnTagClick(id, idx, items[idx]);
        return true;
    }
}
