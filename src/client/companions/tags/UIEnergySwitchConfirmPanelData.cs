/*
 * Carries a tag's line, hidden when empty, and the id that picks the ball's picture.
 */
namespace Game.Mokko;

public sealed class UIEnergySwitchConfirmPanelData : UIConfirmPanelData
{
    public string DescTagTxt { get; init; } = "";
    public int tagID { get; init; }
}
