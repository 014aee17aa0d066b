/*
 * Carries the title, question and button texts of a choice dialog, each empty unless set.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>The texts of a question.</summary>
public abstract class ChoiceDialogData : IUIData
{
    public string TitleTxt { get; init; } = "";
    public string DescTxt { get; init; } = "";
    public string ConfirmTxt { get; init; } = "";
    public string CancelTxt { get; init; } = "";
}
