using Zarquet;

namespace UI.Avatar;

/// <summary>Lets the player choose their head picture and its frame.</summary>
public abstract class UIAvatarPanel : UIPanel;
