using Zarquet;

namespace Game.Mokko;

/// <summary>The decoration book: every decoration by theme, collected or not.</summary>
public abstract partial class UIDecorationBookPanel : UIPanel;
