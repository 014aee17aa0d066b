/*
 * Adds a tick box to the choice dialog. The check mark node's active flag is the only store of its
 * state, so picture and value cannot differ. Each opening resets it from the data, and confirm and
 * cancel pass it on.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A question with a box to tick.</summary>
public sealed class UIConfirmWithTogglePanel : ChoiceDialog<UIConfirmWithTogglePanelData>
{
    [Bind] private Text toggleDesc = null!;
    [Bind] private Node checkMark = null!;
    [Bind] private Button toggleBG = null!;

    public bool ToggleState
    {
        get => checkMark.Active;
        set => checkMark.Active = value;
    }

    protected override void OnInit(IUIData? uiData)
    {
        // The base call wires the confirm, cancel and close buttons.
        base.OnInit(uiData);
        toggleBG.Clicked += () => ToggleState = !ToggleState;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Ask(Data.TitleTxt, Data.DescTxt, Data.ConfirmTxt, Data.CancelTxt);
        toggleDesc.Value = Data.ToggleDesc;
        ToggleState = Data.DefaultToggle;
    }

    protected override bool OnConfirmClick() => Data.OnConfirmBtnClick?.Invoke(ToggleState) ?? true;

    protected override bool OnCancelClick() => Data.OnCancelBtnClick?.Invoke(ToggleState) ?? true;
}
