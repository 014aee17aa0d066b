using Google.Protobuf.Collections;
using Message;
using Zarquet;

namespace Game.Mokko;

public sealed class UIExpballEventPanelData : UIPanelData
{
    public UIExpballEventPanelData() { }

    public UIExpballEventPanelData(RepeatedField<EXPballTag> tags, int index) => (expBallTags, this.index) = (tags, index);

    public UIExpballEventPanelData(EXPballTag tag) => expBallTag = tag;

    public RepeatedField<EXPballTag> expBallTags { get; } = [];

    /// <summary>Picks the frame of the photo.</summary>
    public int index { get; }

    /// <summary>The tag whose story is told.</summary>
    public EXPballTag? expBallTag { get; init; }
}
