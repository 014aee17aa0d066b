using Zarquet;

namespace Game.Mokko;

/// <summary>One page of a shared story: its photo and its words.</summary>
public sealed class StoryItemNode : Component
{
    [Bind] public Node storyIconHolder = null!;
    [Bind] public Text text = null!;

    public uint StoryID { get; set; }
}
