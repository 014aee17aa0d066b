using Zarquet;

namespace Game.Mokko;

/// <summary>A question with confirm, cancel and close buttons. Its template is a <c>Dialog</c> in the style "choice".</summary>
public abstract class ChoiceDialog<TData> : UIPanel<TData> where TData : class, IUIData, new()
{
    [Bind] private Text title = null!;
    [Bind] private Text desc = null!;
    [Bind] private Text confirmTxt = null!;
    [Bind] private Text cancelTxt = null!;
    [Bind] private Button btn_confirm = null!;
    [Bind] private Button btn_cancel = null!;
    [Bind] private Button btn_close = null!;

    protected override void OnInit(IUIData? uiData)
    {
        btn_confirm.Clicked += () => CloseIf(OnConfirmClick());
        btn_cancel.Clicked += () => CloseIf(OnCancelClick());
        btn_close.Clicked += () => CloseIf(OnCloseClick());
    }

    /// <summary>Fills the dialog. Without a title it gets the common one, as an empty ribbon would look broken.</summary>
    protected void Ask(string titleText, string question, string confirmText, string cancelText)
    {
        title.Value = titleText.Length > 0 ? titleText : Texts.DialogTitle.ToLanguage();
        desc.Value = question;
        confirmTxt.Value = confirmText;
        cancelTxt.Value = cancelText;
    }

    /// <returns>Whether the dialog should close.</returns>
    protected abstract bool OnConfirmClick();

    /// <inheritdoc cref="OnConfirmClick"/>
    protected abstract bool OnCancelClick();

    /// <inheritdoc cref="OnConfirmClick"/>
    protected virtual bool OnCloseClick() => true;

    private void CloseIf(bool done)
    {
        if (done) CloseSelf();
    }
}
