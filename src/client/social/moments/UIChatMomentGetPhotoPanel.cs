using Zarquet;

namespace Game.Mokko;

/// <summary>Shows the event photos that have come in.</summary>
public sealed class UIChatMomentGetPhotoPanel : UIPanel;
