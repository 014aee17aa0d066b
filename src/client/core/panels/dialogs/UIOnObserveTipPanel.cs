using Zarquet;

namespace Game.Mokko;

/// <summary>Asks before the playing companion is taken off the main screen. The opener's actions close it.</summary>
public sealed class UIOnObserveTipPanel : ChoiceDialog<UIOnObserveTipPanelData>
{
    private UIOnObserveTipPanelData first = null!;

    protected override void OnInit(IUIData? uiData)
    {
        base.OnInit(uiData);
        first = Data;
        Ask("", first.des, Texts.Confirm.ToLanguage(), Texts.Cancel.ToLanguage());
    }

    protected override bool OnConfirmClick()
    {
        if (first.onConfirmAction?.Invoke() == true) GameMokko.Interface.GetModel<UserInfoModel>().EmptyPlayingMokko();
        return false;
    }

    protected override bool OnCancelClick() => LeaveToOpener(first.onCancelAction);

    protected override bool OnCloseClick() => LeaveToOpener(first.onCloesAction);

    // With no action to close it, the dialog would lock the screen.
    private static bool LeaveToOpener(Func<bool>? action)
    {
        action?.Invoke();
        return action == null;
    }
}
