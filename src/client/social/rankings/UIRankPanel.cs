using Zarquet;

namespace UI;

/// <summary>The rankings by home score, among everyone and among friends.</summary>
public abstract class UIRankPanel : UIPanel;
