/*
 * Carries the texts that UINoInternetPanel shows, empty unless the opener sets them.
 */
namespace Game.Mokko;

public sealed class UINoInternetData : NoticeDialogData
{
    public string titleTxt { get; init; } = "";
    public string descTxt { get; init; } = "";
    public string okTxt { get; init; } = "";
}
