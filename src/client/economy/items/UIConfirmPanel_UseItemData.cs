namespace Game.Mokko;

public sealed class UIConfirmPanel_UseItemData : UIConfirmPanelData
{
    /// <summary>The name of the item's sprite.</summary>
    public string ItemPath { get; init; } = "";

    public string ItemNum { get; init; } = "";
}
