using Zarquet;

namespace UI.Friend;

/// <summary>The friend list, requests and social actions.</summary>
public abstract class UIFriendPanel : UIPanel;
