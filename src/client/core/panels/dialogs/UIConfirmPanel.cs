using Zarquet;

namespace Game.Mokko;

/// <summary>The everyday question. Opened again while it is open, it takes the new texts and actions.</summary>
public sealed class UIConfirmPanel : ChoiceDialog<UIConfirmPanelData>
{
    protected override void OnOpen(IUIData? uiData) => Ask(Data.TitleTxt, Data.DescTxt, Data.ConfirmTxt, Data.CancelTxt);

    protected override bool OnConfirmClick() => Data.OnConfirmBtnClick?.Invoke() ?? true;

    protected override bool OnCancelClick() => Data.OnCancelBtnClick?.Invoke() ?? true;

    protected override bool OnCloseClick() => Data.OnCloseBtnClick?.Invoke() ?? true;
}
