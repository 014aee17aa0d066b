/*
 * Holds the home's small side actions, each started by a button or a call and finished by a timer
 * or routine. Photograph remembers which controls were showing, hides them, takes the picture, and
 * puts them back after the share panel has been opened. Fly runs the coin effect in two stages and
 * refreshes the counts between them. The tip and the fly effect keep a handle to their last run,
 * so that a new one can stop it.
 */
using System.Collections;
using Game.Mokko;
using Mokko.Engine;
using Zarquet;

namespace UI.UIHome;

// The photo of the home, the random visit, the coin tip, the like hint and the fly effect.
public sealed partial class UIHomePanel
{
    private const float TipSeconds = 2;
    private const float FlySecondStage = 0.66f;
    private const float FlyEnd = 1;
    private const float VisitDelay = 1;

    private Routine? _afterFurnitureCompleteCo;
    private Routine? _tipTimer;

    private void ShowCoinTip()
    {
        tip.Active = true;
        // Without this, a second tap 1.5 seconds after the first would see the tip vanish after
        // half a second, when the first timer ended.
        _tipTimer?.Stop();
        _tipTimer = this.After(TipSeconds, () => tip.Active = false);
    }

    private void ShowLikeHint()
    {
        UIManager.Instance.ShowTips(Texts.InviteLikes.ToLanguage());
        var heart = HeartVFX.Instantiate(likedIcon.Node.Parent);
        heart.LocalPosition = likedIcon.Node.LocalPosition;
        heart.Scale = Vector2.One;
        heart.Active = true;
        // Each tap makes its own heart, so each needs its own removal.
        this.After(TipSeconds, heart.Destroy);
    }

    private void TakePhoto() => this.StartRoutine(Photograph());

    private IEnumerator Photograph()
    {
        UIKit.ClosePanel<UIClickEffectPanel>();
        // The picture is of the room: the banner with its coins and gear goes out of it with the other controls.
        var (edit, controls, banner) = (EditRoot.Node.Active, UIRoot.Node.Active, CurrencyBanner.Active);
        EditRoot.Node.Active = UIRoot.Node.Active = CurrencyBanner.Active = false;
        SetAllLockedFurnitureState(false);
        // Stays null if no picture is handed over. The share panel is then skipped, but everything
        // hidden above still comes back.
        Texture? picture = null;
        yield return CTools.TakeScreenShotAsTexture2D(taken => picture = taken);
        var stories = DataManager.Instance.Config(Tuning.TimeoutsAndShareTexts).valuegroup2;
        var story = stories.Count == 0 ? "" : stories[Chance.Range(0, stories.Count)].ToLanguage();
        if (picture != null)
        {
            UIKit.OpenPanel<UISharePanel>(new ChatMomentShareUIData(picture, story, 0));
        }

        UIKit.OpenPanel<UIClickEffectPanel>(UILevel.AlwayTop);
        SetAllLockedFurnitureState(true);
        (EditRoot.Node.Active, UIRoot.Node.Active, CurrencyBanner.Active) = (edit, controls, banner);
        photoBtn.Node.Active = true;
        // SetAllLockedFurnitureState switches this layer off when hiding but does not switch it on
        // when showing, so it is done here.
        WorldManager?.lockIconLayer.Active = true;
    }

    /// <summary>
    /// The transition starts only on a successful reply; otherwise the player stays in their own
    /// home.
    /// </summary>
    private void VisitRandomHome() => _homeModel.Visit(0, home =>
    {
        UIKit.OpenPanel<UITransitionPanel>(UILevel.PopUI);
        this.AfterReal(VisitDelay, () =>
        {
            CloseSelf();
            UIKit.OpenPanel<UIHomeVisitorPanel>(new UIHomeVisitorPanel.PanelData { HomeInfo = home });
        });
    });

    /// <summary>Coins fly into the banner: first one burst, then another, and the counts follow.</summary>
    public void PlayFlyEffect()
    {
        effect1.Active = effect2.Active = false;
        // An older run left going would switch the effects off in the middle of the new one.
        _afterFurnitureCompleteCo?.Stop();
        _afterFurnitureCompleteCo = this.StartRoutine(Fly());
    }

    private IEnumerator Fly()
    {
        // Edit mode skips the whole run, including the refresh of the texts.
        if (EditRoot.Node.Active) yield break;
        effect1.Active = true;
        yield return Wait.Seconds(FlySecondStage);
        effect2.Active = true;
        currencyBannerController.Node.PlayClip(FlyClip);
        RefreshUI();
        // This wait is counted from the second burst, so the whole effect lasts 0.66 + 1 = 1.66
        // seconds.
        yield return Wait.Seconds(FlyEnd);
        effect1.Active = effect2.Active = false;
    }

    private const string FlyClip = "Home/CurrencyFly";
}
