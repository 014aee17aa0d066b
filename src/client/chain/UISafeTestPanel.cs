using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Asks for the wallet password and hands each answer to its opener, which closes it. Nothing opens it yet, and nothing
/// reads the password.
/// </summary>
public sealed class UISafeTestPanel : ChainPanel<UISafeTestPanelData>
{
    [Bind] private Button btn_cancel = null!;
    [Bind] private Button btn_confirm = null!;
    [Bind] private Button btn_close = null!;

    protected override void OnInit(IUIData? uiData)
    {
        base.OnInit(uiData);
        btn_confirm.Clicked += OnConfirm;
        btn_close.Clicked += OnClosePanel;
        btn_cancel.Clicked += OnClosePanel;
    }

    public void OnConfirm() => mData.confirmAction?.Invoke();

    public new void OnClosePanel() => mData.cancelAction?.Invoke();

    /// <summary>Does nothing: no password is checked here.</summary>
    public void ShowWarning() { }
}
