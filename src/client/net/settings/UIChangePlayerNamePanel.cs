/*
 * Fills a two-choice dialog from the caller's texts and passes each click on to the caller's
 * callback, whose result it returns.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>Asks before a rename, and shows what it costs.</summary>
public sealed class UIChangePlayerNamePanel : ChoiceDialog<UIChangePlayerNamePanelData>
{
    private const int PriceEntry = 1;

    [Bind] private Text priceTxt = null!;

    /// <summary>In diamonds.</summary>
    public static uint Price => (uint)DataManager.Instance.Config(Tuning.Renaming).valuegroup2[PriceEntry];

    protected override void OnOpen(IUIData? uiData)
    {
        // Reads the same property that the settings panel charges by, so the shown and the paid
        // price agree.
        priceTxt.Value = $"X{Price}";
        Ask(Data.TitleTxt, Data.DescTxt, Data.ConfirmTxt, Data.CancelTxt);
    }

    /// <summary>
    /// A missing callback counts as true. BuyName gives false when the payment is refused.
    /// </summary>
    protected override bool OnConfirmClick() => Data.OnConfirmBtnClick?.Invoke() ?? true;

    protected override bool OnCancelClick() => Data.OnCancelBtnClick?.Invoke() ?? true;
}
