using Zarquet;

namespace Game.Mokko;

/// <summary>A text id of 0 keeps the template's text.</summary>
public sealed class UIConfirmPanel_OneBtnData : IUIData
{
    /// <summary>The dialog stays open unless this closes it.</summary>
    public Action? OnConfrimBtnClick { get; init; }

    public Action? OnCloseBtnClick { get; init; }
    public int id_title { get; init; }
    public int id_des { get; init; }
    public int id_confirm { get; init; }
}
