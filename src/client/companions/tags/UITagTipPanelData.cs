using Zarquet;

namespace Game.Mokko;

public sealed class UITagTipPanelData : UIPanelData
{
    /// <summary>The world point that the tip belongs to.</summary>
    public Vector2 pos { get; init; }

    /// <summary>The text id of the title.</summary>
    public uint tagName { get; init; }

    /// <summary>The text id of the description.</summary>
    public uint tagDesc { get; init; }

    public bool useConfigColor { get; init; }
}
