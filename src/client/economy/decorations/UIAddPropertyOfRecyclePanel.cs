using Zarquet;

namespace UI.UIDecoration;

/// <summary>What the playing companion's tags add to recycling.</summary>
public abstract class UIAddPropertyOfRecyclePanel : UIPanel
{
    public abstract void SetUIInfo(int value);
}
