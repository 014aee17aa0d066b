using Zarquet;

namespace Game.Mokko;

/// <summary>A message with one thing to do about it. Opened again while it is open, it keeps its first data.</summary>
public sealed class UIConfirmPanel_OneBtn : UIPanel<UIConfirmPanel_OneBtnData>
{
    [Bind] private SetText text_title = null!;
    [Bind] private SetText text_des = null!;
    [Bind] private SetText text_confirm = null!;
    [Bind] private Button btn_confirm = null!;
    [Bind] private Button btn_close = null!;

    protected override void OnInit(IUIData? uiData)
    {
        Reword(text_title, Data.id_title);
        Reword(text_des, Data.id_des);
        Reword(text_confirm, Data.id_confirm);
        btn_confirm.Clicked += Data.OnConfrimBtnClick;
        btn_close.Clicked += Data.OnCloseBtnClick;
        btn_close.Clicked += CloseSelf;
    }

    private static void Reword(SetText label, int id)
    {
        if (id == 0) return;
        label.id = id;
        label.RefreshText();
    }
}
