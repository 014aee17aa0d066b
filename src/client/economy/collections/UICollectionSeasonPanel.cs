using Zarquet;

namespace UI.UICollection;

/// <summary>Introduces a new collection season.</summary>
public sealed class UICollectionSeasonPanel : UIPanel;
