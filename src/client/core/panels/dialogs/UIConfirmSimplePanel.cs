using Zarquet;

namespace Game.Mokko;

/// <summary>Says that a request did not get through.</summary>
public sealed class UIConfirmSimplePanel : NoticeDialog<UIConfirmSimpleData>
{
    protected override void OnOpen(IUIData? uiData) => CTools.SetText(titleText, Texts.RequestFailed);
}
