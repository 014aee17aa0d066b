using Zarquet;

namespace Game.Mokko;

/// <summary>One page of a shared story: its photo and its words.</summary>
public sealed class StoryItemNode : Component
{
    [Bind] public Node storyIconHolder = null!;
    [Bind] public Text text = null!;

    private float textTop;

    public uint StoryID { get; set; }

    protected override void Awake() => textTop = text.Node.AnchoredPosition.Y;

    /// <summary>The words of a page without a photo move up to where its photo would be.</summary>
    public void Fit(bool pictured) =>
        text.Node.AnchoredPosition = text.Node.AnchoredPosition with { Y = pictured ? textTop : 0 };
}
