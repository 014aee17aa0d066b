using Zarquet;

namespace Game.Mokko;

/// <summary>A message that either button closes, after the opener's action. Its style is "notice".</summary>
public abstract class NoticeDialog<TData> : UIPanel<TData> where TData : NoticeDialogData, new()
{
    [Bind] protected Text titleText = null!;
    [Bind] private Button okBtn = null!;
    [Bind] private Button closeBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        okBtn.Clicked += () => CloseAfter(Data.OnOKClick);
        closeBtn.Clicked += () => CloseAfter(Data.OnCloseClick);
    }

    private void CloseAfter(Action? action)
    {
        Log.Guard(action);
        CloseSelf();
    }
}
