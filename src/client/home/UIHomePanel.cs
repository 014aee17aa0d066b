using Zarquet;

namespace UI.UIHome;

/// <summary>The player's own home.</summary>
public abstract class UIHomePanel : UIPanel
{
    /// <summary>The scene on view.</summary>
    public uint CurSceneId { get; set; }
}
