using Zarquet;

namespace Game.Mokko;

/// <summary>Asks before an item is spent, and shows the item and how many.</summary>
public sealed class UIConfirmPanel_UseItem : ChoiceDialog<UIConfirmPanel_UseItemData>
{
    [Bind] private Image img_item = null!;
    [Bind] private Text text_num = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        if (Zibbets.Load<Sprite>(SpriteFolders.Items + Data.ItemPath) is { } icon) img_item.Sprite = icon;
        text_num.Value = $"X{Data.ItemNum}";
        Ask(Data.TitleTxt, Data.DescTxt, Data.ConfirmTxt, Data.CancelTxt);
    }

    protected override bool OnConfirmClick() => Data.OnConfirmBtnClick?.Invoke() ?? true;

    protected override bool OnCancelClick() => Data.OnCancelBtnClick?.Invoke() ?? true;

    /// <summary>Closing always closes; what the caller answers is not asked.</summary>
    protected override bool OnCloseClick()
    {
        Data.OnCloseBtnClick?.Invoke();
        return true;
    }
}
