namespace Game.Mokko;

/// <summary>Each action answers whether the dialog should close; a button without one just closes it.</summary>
public class UIConfirmPanelData : ChoiceDialogData
{
    public Func<bool>? OnConfirmBtnClick { get; init; }
    public Func<bool>? OnCancelBtnClick { get; init; }
    public Func<bool>? OnCloseBtnClick { get; init; }
}
