using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>The moment that the story reader shows, and where it was opened from.</summary>
public sealed class UIEventPanelData : UIPanelData
{
    public EventInfo? info;

    /// <summary>The moment's index in the opener's list; -1 for none.</summary>
    public int jumpIndex = -1;

    /// <summary>Opened from the main scene, so that leaving may lead on to the moments still unread.</summary>
    public bool isMainSceneEnter;
}
