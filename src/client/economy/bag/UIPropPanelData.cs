/*
 * Carries the mode the bag is opened in, which is the plain bag unless the opener sets another.
 */
using Zarquet;

namespace Game.Mokko;

public sealed class UIPropPanelData : UIPanelData
{
    public EOpenPropPanelType openType { get; init; } = EOpenPropPanelType.Bag;
}
