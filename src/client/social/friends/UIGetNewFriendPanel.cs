using Zarquet;

namespace UI.Friend;

/// <summary>Announces a player who has become a friend.</summary>
public sealed class UIGetNewFriendPanel : UIPanel<UIGetNewFriendPanelData>;

public sealed class UIGetNewFriendPanelData : UIPanelData
{
    public Message.Friend? friend;
}
