/*
 * Hands the experience ball panel its tags: the caller's own list, not a copy, or an empty one.
 */
using Google.Protobuf.Collections;
using Message;
using Zarquet;

namespace Game.Mokko;

public sealed class UIExpballPanelData : UIPanelData
{
    public UIExpballPanelData() { }

    public UIExpballPanelData(RepeatedField<EXPballTag> tags) => expBallTags = tags;

    /// <summary>The ball's tags, up to five.</summary>
    public RepeatedField<EXPballTag> expBallTags { get; } = [];
}
