using Zarquet;

namespace Game.Mokko;

/// <summary>Either a tag, or with <see cref="tagId"/> 0 any name and description.</summary>
public sealed class UITagTipPanelData : UIPanelData
{
    /// <summary>The location of another background than the usual one.</summary>
    public string? bgPath { get; init; }

    /// <summary>The world point that the tip belongs to.</summary>
    public Vector2 pos { get; init; }

    public uint tagId { get; init; }
    public uint tagLevel { get; init; }

    /// <summary>The text id of the title.</summary>
    public uint tagName { get; init; }

    /// <summary>The text id of the description.</summary>
    public uint tagDesc { get; init; }

    /// <summary>With <see cref="useConfigColor"/>, the opener's wish for a colour. The tip keeps its own.</summary>
    public string? defaultColor { get; init; }

    public bool useConfigColor { get; init; }

    /// <summary>The tip has a close button; otherwise closing it is up to its opener.</summary>
    public bool selfClose { get; init; }

    /// <summary>Written after the tag's name.</summary>
    public string? mokkoName { get; init; }
}
