using Zarquet;

namespace Game.Mokko;

/// <summary>Asks a question about a tag, with the tag's line and the picture of its best experience ball.</summary>
public sealed class UIEnergySwitchConfirmPanel : ChoiceDialog<UIEnergySwitchConfirmPanelData>
{
    [Bind] private Text descTag = null!;
    [Bind] private Image Tag1 = null!;
    [Bind] private Node Quib = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        Ask(Data.TitleTxt, Data.DescTxt, Data.ConfirmTxt, Data.CancelTxt);
        descTag.Value = Data.DescTagTxt;
        descTag.Node.Active = Data.DescTagTxt.Length > 0;

        // Without a picture the words move up into its place.
        var ball = DataManager.Instance.GetEnergyCrystalSubTypeByID(Data.tagID);
        var picture = Zibbets.Load<Sprite>(Const.TagOfQuib_ICON_PATH + ball);
        Quib.Active = picture != null;
        if (picture != null) Tag1.Sprite = picture;
    }

    protected override bool OnConfirmClick() => Data.OnConfirmBtnClick?.Invoke() ?? true;

    protected override bool OnCancelClick() => Data.OnCancelBtnClick?.Invoke() ?? true;
}
