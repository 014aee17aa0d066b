using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>A duel against a matched rival. It opens with the activity's id.</summary>
public sealed class UIActivityPKPanel : UIPanel;
