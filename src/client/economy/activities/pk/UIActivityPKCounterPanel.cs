using Zarquet;

namespace UI.Activity.ActivityPK;

/// <summary>Counts up the duel's score while a round of the duel is played.</summary>
public abstract class UIActivityPKCounterPanel : UIPanel;
