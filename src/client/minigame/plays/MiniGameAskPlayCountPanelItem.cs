using Message;

namespace Game.Mokko.MiniGame;

/// <summary>One friend who can be asked: online, or how long they have been away; tapping chooses them.</summary>
public sealed class MiniGameAskPlayCountPanelItem : Component
{
    [Bind] private Node onlineNode = null!;
    [Bind] private Node offlineNode = null!;
    [Bind] private Text nameOnline = null!;
    [Bind] private Button btn = null!;
    [Bind] private Node checkObj = null!;
    [Bind] private Text coolDownTxt = null!;
    [Bind] private Node headIconObjOnline = null!;

    public uint UserID { get; private set; }

    public bool Selected
    {
        get => checkObj.Active;
        set => checkObj.Active = value;
    }

    public void SetData(WantGameCountUser user)
    {
        var away = user.OfflineTime != null;
        onlineNode.Active = !away;
        offlineNode.Active = away;
        Selected = false;
        UserID = user.UserId;
        nameOnline.Value = GameMokko.Interface.GetModel<FriendModel>().friendList.Find(friend => friend.UserId == user.UserId)?.UserName ?? "";
        CTools.SetAvatar(user.Headpic, null, null, headIconObjOnline);
        // How long ago the friend left; a count of time left would read wrongly here.
        if (away) coolDownTxt.Value = CTools.GetTimeStampDesc(user.OfflineTime!.ToDateTime());
        btn.SetAction(() => Selected = !Selected);
    }
}
