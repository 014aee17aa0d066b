namespace UI.Friend;

/// <summary>A tap anywhere on it puts it away and takes back any delete button that shows.</summary>
public sealed class FriendCover : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        Node.Active = false;
        Bus.Send(Const.ALL2ITEMFRIEND_SHOWDELETEBTN, false);
    }
}
