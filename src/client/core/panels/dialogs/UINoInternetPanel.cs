/*
 * Shows the opener's texts unchanged and signals on the bus when it opens and closes.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>Says that the connection is lost.</summary>
public sealed class UINoInternetPanel : NoticeDialog<UINoInternetData>
{
    [Bind] private Text descText = null!;
    [Bind] private Text okText = null!;

    protected override void OnOpen(IUIData? uiData)
    {
        titleText.Value = Data.titleTxt;
        descText.Value = Data.descTxt;
        okText.Value = Data.okTxt;
        // OnClose sends the matching true, so the two calls must keep the same key.
        Bus.Send(Const.EVENT_METAVEREFFECT_KEY, false);
    }

    protected override void OnClose() => Bus.Send(Const.EVENT_METAVEREFFECT_KEY, true);
}
