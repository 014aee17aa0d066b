using Zarquet;

namespace UI.UIDecoration;

/// <summary>The prizes of a ten-draw in the order drawn, with whether each was owned and the points it turned into.</summary>
public sealed class UIDecorationDrawSummaryPanelData : UIPanelData
{
    public List<uint> itemIDs { get; init; } = [];
    public List<bool> owneds { get; init; } = [];
    public List<int> convertPoints { get; init; } = [];
}
