using Zarquet;

namespace Game.Mokko;

/// <summary>The list of mails.</summary>
public abstract class UIMailPanel : UIPanel;
