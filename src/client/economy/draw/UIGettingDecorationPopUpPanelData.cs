using Zarquet;

namespace UI.UIDecoration;

/// <summary>What the pop-ups of a draw show: one decoration or suit, alone or as one of ten.</summary>
public sealed class UIGettingDecorationPopUpPanelData : UIPanelData
{
    public uint ItemID { get; init; }

    /// <summary>The player had it, and had not lost it, before a single draw.</summary>
    public bool AlreadyHave { get; init; }

    /// <summary>The free-draw charge before a draw from the first pool; none otherwise.</summary>
    public uint? OriginalAdvancedPoolProgress { get; init; }

    /// <summary>False while the items of a ten-draw are revealed one by one.</summary>
    public bool SingleDraw { get; init; } = true;

    public Action? Skip { get; init; }

    public Action? Continue { get; init; }
}
