/*
 * Dresses the chips before the base class's Init starts the animation, then reports the tag when
 * the first clip ends and removes itself a second later.
 */
namespace Game.Mokko;

/// <summary>One new tag: its chip in the middle, with chips of the ball's tags scattered round it.</summary>
public sealed class TagUpdateNewAniItem : TagUpdateAnimItemObj
{
    private const float LingerSeconds = 1;

    [Bind] private UITagItem tagIcon = null!;
    [Bind] private Node tagMain = null!;

    public override void RefreshView()
    {
        if (tags.Count == 0) return;
        tagIcon.SetData(tags[^1].Tag, TagClickType.Normal);
        foreach (var child in tagMain.Children)
        {
            // Each chip draws independently, so a tag may appear more than once or not at all.
            var tag = tags[Chance.Range(0, tags.Count)];
            child.GetInChildren<UITagItem>(true)?.SetData(tag.Tag, TagClickType.Normal, level: tag.Level, levelAppendStr: "+");
        }
    }

    public override void PlayAni() => aniTween = this.After(FirstClipLength(), () =>
    {
        tagIcon.Node.Active = false;
        Complete();
        // Scheduled after the callback, so if that throws, the node is not destroyed.
        this.After(LingerSeconds, () =>
        {
            aniTween = null;
            Node.Destroy();
        });
    });
}
