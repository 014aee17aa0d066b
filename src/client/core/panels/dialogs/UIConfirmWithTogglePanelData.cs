namespace Game.Mokko;

/// <summary>Each action is told whether the box is ticked, and answers whether the dialog should close.</summary>
public sealed class UIConfirmWithTogglePanelData : ChoiceDialogData
{
    public string ToggleDesc { get; init; } = "";
    public bool DefaultToggle { get; init; }
    public Func<bool, bool>? OnConfirmBtnClick { get; init; }
    public Func<bool, bool>? OnCancelBtnClick { get; init; }
}
