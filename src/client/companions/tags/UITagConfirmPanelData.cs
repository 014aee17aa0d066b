using Message;
using Zarquet;

namespace Game.Mokko;

public sealed class UITagConfirmPanelData : UIPanelData
{
    /// <summary>The new tag, and after it the tag that it replaced, if any.</summary>
    public List<EXPballTag> tagChangeList { get; init; } = [];
}
