/*
 * Handles a tap on the building. OnClickSelf, which Start hooks to the button, checks the lock,
 * posts a log event and calls Open, which picks the panel by openPanelName. A locked building is
 * logged under a fixed word and opens nothing.
 */
using Game.Mokko;
using Message;
using UI.Setting;
using UI.UIHome;
using Zarquet;

namespace GameLogic.Map;

// A tap is logged, then opens the building's module. The market and the lab lead nowhere yet, so their taps are only logged.
public sealed partial class PathMove
{
    private const string FunctionLocked = "FunctionLocked";

    public void OnClickSelf()
    {
        if (!IsUnlocked)
        {
            OnClickLogEvent(FunctionLocked);
            return;
        }
        OnClickLogEvent(openPanelName);
        Open();
    }

    /// <summary>
    /// Posted with ShowNothing as its tip type, since the player did not ask for this request. It
    /// is static, so a click can be logged without a building.
    /// </summary>
    public static void OnClickLogEvent(string text) => HttpRequest.Instance.Post(
        MessageType.LogEvent,
        new LogEventRequest { Type = LogEventType.MainSceneFunctionClick, ParamStr = text },
        tiptype: UIManager.TipType.ShowNothing);

    private void Open()
    {
        // A name without a case falls through silently, so a new building needs its own case here
        // before a tap opens anything.
        switch (openPanelName)
        {
            case Buildings.Mail:
                UIKit.OpenPanel<UIMailPanel>();
                break;
            case Buildings.Settings:
                UIKit.OpenPanel<UISettingPanel>();
                break;
            case Buildings.Home:
                UIManager.Instance.OpenUIHomePanel();
                break;
            case Buildings.Shop:
                UIKit.OpenPanel<UIShopPanel>();
                break;
            case Buildings.Companions:
                OpenCompanions();
                break;
            case Buildings.Bag:
                UIKit.OpenPanel<UIPropPanel>();
                break;
            case Buildings.Photos:
                UIKit.OpenPanel<UIScarpBooKMainPanel>(
                    new UIScarpBooKMainPanelData { enterType = E_OpenScarpBookType.None });
                break;
            case Buildings.Moments:
                UIKit.OpenPanel<UIChatMomentsPanel>();
                break;
        }
    }

    private static void OpenCompanions()
    {
        // The panel is opened before the two messages go out, so that whatever it subscribes while
        // opening can hear them.
        UIKit.OpenPanel<UIInfoDetailPanel>();
        Bus.Send(Const.LINEITEM2TAGUPDATE_REFRESHQUIBLIST);
        Bus.Send(Const.CLOSE2QUIBITEM_UNSELECT);
    }
}
