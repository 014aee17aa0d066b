/*
 * Opens the panel that the row's finish value names and moves the tutorial on without waiting for
 * the player to close it. SetData leads straight to RefreshView, which holds the choice; calling
 * RefreshView again would open the panel again. Collection gifts are gathered in
 * OpenCollectionGifts, and that step finishes even when there are none to show.
 */
using Message;
using UI.UICollection;
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>Opens a panel for the tutorial and moves on.</summary>
public sealed class UIPanelGuide : GuideObj
{
    /// <summary>A step's <c>finish</c>: which panel to open.</summary>
    public enum GuidePanelEnum
    {
        UIMokkoLifeTipPanel = 0,
        UIGuideSetMokkoNamePanel = 1,
        UICollectionGetPanel = 2,
    }

    /// <summary>
    /// Seconds between opening the naming panel and finishing the step; the timer does not depend
    /// on a name being entered.
    /// </summary>
    private const float NamingSeconds = 1;

    public override void SetData(GuideJson info, string targetPath, Action callBack)
    {
        base.SetData(info, targetPath, callBack);
        RefreshView();
    }

    public override void RefreshView()
    {
        switch ((GuidePanelEnum)Row.finish)
        {
            case GuidePanelEnum.UIMokkoLifeTipPanel:
                UIKit.OpenPanel<UIMokkoLifeTipPanel>(UILevel.PopUI, new UIMokkoLifeTipPanelDate(showNewest: true, uncheckedNum: 1));
                OnClickSelf();
                break;
            case GuidePanelEnum.UIGuideSetMokkoNamePanel:
                UIKit.OpenPanel<UIGuideSetMokkoNamePanel>();
                this.AfterReal(NamingSeconds, Finish);
                break;
            case GuidePanelEnum.UICollectionGetPanel:
                OpenCollectionGifts();
                Finish();
                break;
            default:
                // An unknown number is only logged: Finish is not called here.
                Log.Error($"Guide step {Row.id} opens no panel of number {Row.finish}.");
                break;
        }
    }

    private static void OpenCollectionGifts()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        // Only entries still marked new are shown, and gifts from friends are left out.
        var gifts = player.CollectionHistory.Where(entry => entry.IsNew && entry.Source != CollectionSource.FromFriendGift).ToList();
        // With nothing to show, no panel is opened, and the caller goes on to Finish.
        if (gifts.Count == 0) return;
        // Passed to the panel as TargetPos; without the main panel it falls back to the zero
        // position.
        var button = UIKit.GetPanel<MainScenePanel>()?.mainUI.CollectionBtn.Node.Position ?? Vector2.Zero;
        UIKit.OpenPanel<UICollectionGetPanel>(new UICollectionGetPanelData { Gifts = gifts, IsOpenInMainPanel = true, TargetPos = button });
    }
}
