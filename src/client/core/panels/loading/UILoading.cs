using Zarquet;

namespace Game.Mokko;

/// <summary>Covers the screen during a long wait.</summary>
public sealed class UILoading : UIPanel<UILoadingData>
{
    public const string Name = "UILoading";
}
