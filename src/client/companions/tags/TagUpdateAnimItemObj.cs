using Message;

namespace Game.Mokko;

/// <summary>
/// A short show over the tag page as tags arrive. It plays its animation once, hands the last tag to the callback and
/// goes. In a template it goes on the root of the show, with its <see cref="Animator"/>.
/// </summary>
public class TagUpdateAnimItemObj : Component
{
    protected List<EXPballTag> tags = [];
    protected Action<EXPballTag>? aniCompleteEvent;
    protected Routine? aniTween;

    [Bind] protected Animator mAni = null!;

    public void Init(List<EXPballTag> newTags, Action<EXPballTag>? onComplete)
    {
        (tags, aniCompleteEvent) = (newTags, onComplete);
        RefreshView();
        PlayAni();
    }

    public virtual void RefreshView() { }

    public virtual void PlayAni() => aniTween = this.After(FirstClipLength(), () =>
    {
        Complete();
        aniTween = null;
        Node.Destroy();
    });

    protected float FirstClipLength() => mAni.Clips.FirstOrDefault()?.Length ?? 0;

    /// <summary>Tells the owner; a fault in its callback is logged and passed on, and the show then stays.</summary>
    protected void Complete()
    {
        if (aniCompleteEvent == null || tags.Count == 0) return;
        try
        {
            aniCompleteEvent(tags[^1]);
        }
        catch (Exception fault)
        {
            Log.Error(fault.ToString());
            throw;
        }
    }
}
