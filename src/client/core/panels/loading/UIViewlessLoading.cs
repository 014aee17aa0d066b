using Zarquet;

namespace Game.Mokko;

/// <summary>Stops the pointer during a short wait, and shows nothing.</summary>
public sealed class UIViewlessLoading : UIPanel;
