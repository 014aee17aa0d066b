/*
 * Announces one completed achievement and reports back when the banner is gone. Pop fills the
 * banner, shows it and starts a timer as long as the clip; the timer or an upward swipe then calls
 * Hide. Hide plays the end clip, deactivates the node and runs the callback, and only then is the
 * banner ready for the next Pop.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Achievement;

/// <summary>The banner of one completed achievement. It goes by itself after its clip, or at once when swiped up.</summary>
public sealed class UIAchievementCompletedPopItem : Component, IDragHandler
{
    public const string ShowClip = "UIAchievementCompletedPop";
    public const string EndClip = "UIAchievementCompletedPopEnd";

    /// <summary>How far up a swipe must go to send the banner away.</summary>
    private const float SwipeUp = 3;

    [Bind] private Animator ani = null!;
    [Bind] private Text content = null!;

    private Vector2 startPos;
    private Routine? HideTween;
    private bool hiding;

    public Action? CloseCallback { get; private set; }

    public void Pop(uint achievementId, Action closeCallback)
    {
        var model = GameMokko.Interface.GetModel<AchievementModel>();
        CloseCallback = closeCallback;
        // Clears the flag locally, so that the panel's next check does not queue the same record
        // again.
        model.AchievementList.Find(record => record.Id == achievementId)?.IsNew = false;
        var config = DataManager.Instance.getJson<AchievementJson>(achievementId);
        var level = model.GetCurIndexInThisType(achievementId);
        content.Value = Texts.AchievementCompleted.ToLanguage(config?.listname.ToLanguage() ?? "", level);
        hiding = false;
        Node.Active = true;
        ani.Play(ShowClip);
        HideTween = this.AfterReal(ani.ClipLength(ShowClip), Hide);
    }

    public void Hide()
    {
        // The timer and a swipe can both end up here; the flag lets the callback run once per Pop.
        if (hiding) return;
        hiding = true;
        HideTween?.Stop();
        HideTween = null;
        ani.SetTrigger("close");
        this.AfterReal(ani.ClipLength(EndClip), () =>
        {
            Node.Active = false;
            CloseCallback?.Invoke();
        });
    }

    public void OnBeginDrag(PointerEvent pointer) => startPos = pointer.Position;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Up counts as positive: a drag from 100 to 103 hides the banner, one to 102 does not.
        if (pointer.Position.Y - startPos.Y >= SwipeUp) Hide();
    }
}
