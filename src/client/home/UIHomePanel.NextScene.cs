/*
 * Leads from a finished scene to the next one. CheckLevelUp and CheckGoNextSceneLater both end in
 * CheckGoNextScene, which either gives up or starts the animation and opens the unlock panel. A
 * check that gives up is not repeated here: OnOpen listens for closing panels and schedules a new
 * one each time. ShowUnlockEffect is a separate step that greets the scene in CurSceneId.
 */
using Game.Mokko;
using Mokko.Engine;
using Zarquet;

namespace UI.UIHome;

// The level reward, and the move on to the next scene once this one is complete.
public sealed partial class UIHomePanel
{
    private const float NextSceneDelay = 1;
    private const float SceneChangeSeconds = 1;
    private const float ShrunkWorld = 0.9f;
    private const float BannerScale = 1.1f;

    /// <summary>
    /// Does nothing without a waiting reward. With one, the check for the next scene is scheduled
    /// only after the player closes the reward panel.
    /// </summary>
    public void CheckLevelUp()
    {
        if (_homeModel.HasHomeCollectionReward) OpenLevelUp(CheckGoNextSceneLater);
    }

    public void CheckGoNextSceneLater() => this.After(NextSceneDelay, CheckGoNextScene);

    /// <summary>Offers the next scene, unless one of the panels that must finish first is open or the player is editing.</summary>
    public void CheckGoNextScene()
    {
        Log.Info("CheckGoNextScene");
        if (!_homeModel.CheckNeedGoNextScene() || AnyBlockingPanel() || !IsOpenHere()) return;
        if (EditRoot.Node.Active)
        {
            Log.Info("In Edit mode, skip next scene");
            return;
        }

        StartUnlockNextSceneAnimation();
    }

    public void StartUnlockNextSceneAnimation()
    {
        FadeUI(false, false);
        // The mask stays on until the unlock panel calls onClick, which also brings back the
        // controls moved out above.
        mask.Active = true;
        buildPanel.Active = false;
        WorldManager?.objs.ScaleTo(ShrunkWorld, SceneChangeSeconds);
        UIKit.OpenPanel<UIHomeSceneUnlockPanel>(new UIHomeSceneUnlockPanel.PanelData
        {
            onClick = () =>
            {
                FadeUI(true, false);
                mask.Active = false;
            },
        });
    }

    /// <summary>The banner that greets a new scene.</summary>
    public void ShowUnlockEffect()
    {
        newSceneObject.Active = true;
        homeInfomationNameTxt.Value = (DataManager.Instance.Tables.Find<FurnitureHomeJson>(CurSceneId)?.name ?? 0).ToLanguage();
        var banner = newSceneObject.PlayClip(BannerClip);
        // Taking the handler off first keeps it attached once, even if PlayClip hands out the same
        // player again.
        banner.Completed -= HideBanner;
        banner.Completed += HideBanner;
        if (WorldManager == null) return;
        // The background starts at 1.1 times its size and settles to 1 within a second.
        WorldManager.background.Scale = new Vector2(BannerScale);
        WorldManager.background.ScaleTo(1, SceneChangeSeconds);
    }

    private const string BannerClip = "Home/NewSceneBanner";

    private void HideBanner() => newSceneObject.Active = false;

    private static bool AnyBlockingPanel() =>
        UIKit.GetPanel<UIHomeFurnitureUnlockSuccessPanel>() is { Node.Active: true }
        || UIKit.GetPanel<UIHomeFunctionUnlockPanel>() is { Node.Active: true }
        || UIKit.GetPanel<UISharePanel>() is { Node.Active: true }
        || UIKit.GetPanel<UIShopPanel>() is { Node.Active: true }
        || UIKit.GetPanel<UIHomeSceneUnlockPanel>() is { Node.Active: true }
        || UIKit.GetPanel<UIHomeFurnitureUnlockPanel>() is { Node.Active: true };

    /// <summary>
    /// Guards the delayed check, which may come due when the panel is already closed or hidden.
    /// </summary>
    private bool IsOpenHere() => Node.Active && State != PanelState.Closed && State != PanelState.Hide;
}
