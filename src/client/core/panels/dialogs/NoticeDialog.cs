using Zarquet;

namespace Game.Mokko;

/// <summary>
/// A message that either button closes, after the opener's action when its record is a <see cref="NoticeDialogData"/>.
/// Its style is "notice".
/// </summary>
public abstract class NoticeDialog<TData> : UIPanel<TData> where TData : class, IUIData, new()
{
    [Bind] protected Text titleText = null!;
    [Bind] private Button okBtn = null!;
    [Bind] private Button closeBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        okBtn.Clicked += () => CloseAfter((Data as NoticeDialogData)?.OnOKClick, OnOKClick);
        closeBtn.Clicked += () => CloseAfter((Data as NoticeDialogData)?.OnCloseClick, OnCloseClick);
    }

    /// <returns>Whether the dialog should close; one that stays open has shown something else.</returns>
    protected virtual bool OnOKClick() => true;

    /// <inheritdoc cref="OnOKClick"/>
    protected virtual bool OnCloseClick() => true;

    private void CloseAfter(Action? action, Func<bool> own)
    {
        Log.Guard(action);
        if (own()) CloseSelf();
    }
}
