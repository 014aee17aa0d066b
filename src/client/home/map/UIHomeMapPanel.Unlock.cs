using GameLogic.Home;
using Zarquet;

namespace UI.UIHome;

// The move from the last scene to the one just unlocked: the new card switches on, the old one gets its star, the line
// grows, and the map fades out to the home's new-scene banner.
public sealed partial class UIHomeMapPanel
{
    /// <summary>Looks the cards get during the move: none selected.</summary>
    private const uint NoneSelected = 999;

    private const float Lead = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float Watch = 3.5f;
    private const float FadeSeconds = 1;

    public void UnlockAnim()
    {
        cover.Node.Active = true;
        cover.Opacity = 0;
        var max = _data.Info.SceneUnlocked;
        var cards = MakeCards(_ => (NoneSelected, max - 1, null));
        var count = SceneCount;
        var start = count == max ? ProgressOf((int)max - 1, count) : Math.Clamp((max - 2f) / (count - max), 0, 1);
        SetProgress(start);
        var target = ProgressOf((int)max, count);
        this.Sequence()
            .AppendInterval(Lead)
            .AppendCallback(() => Switch(cards.ElementAtOrDefault((int)max - 1), cards.ElementAtOrDefault((int)max - 2), start, target))
            .AppendInterval(Watch)
            .Append(cover.FadeTo(1, FadeSeconds))
            .AppendCallback(() =>
            {
                CloseSelf();
                UIKit.ClosePanel<UIHomeSceneUnlockPanel>();
                UIKit.GetPanel<UIHomePanel>()?.ShowUnlockEffect();
            });
    }

    private void Switch(HomeMapItem? unlocked, HomeMapItem? previous, float start, float target)
    {
        foreach (var card in new[] { unlocked, previous }) card?.switchAnimator.Enabled = true;
        this.NextFrame(() =>
        {
            unlocked?.switchAnimator.SetTrigger("Switch");
            previous?.switchAnimator.SetTrigger("Star");
        });
        this.TweenValue(start, target, GrowSeconds, SetProgress);
    }
}
