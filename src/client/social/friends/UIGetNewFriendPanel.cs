using Game.Mokko;
using Zarquet;

namespace UI.Friend;

/// <summary>Announces a player who has become a friend.</summary>
public sealed class UIGetNewFriendPanel : UIPanel<UIGetNewFriendPanelData>
{
    [Bind] private Node headObj = null!;
    [Bind] private Text text_mention = null!;
    [Bind] private Button btn_great = null!;
    [Bind] private Button closeBtn = null!;

    private Message.Friend? mInfo;
    private Node? headPic;

    protected override void OnInit(IUIData? uiData)
    {
        btn_great.Clicked += CloseSelf;
        closeBtn.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        if (Data.friend is not { } friend)
        {
            Log.Error("The new-friend notice opened without a friend.");
            CloseSelf();
            return;
        }

        mInfo = friend;
        // Without a head picture of their own, the frame keeps its drawn face.
        if (friend.Headpic is { HeadpicPhoto: not 0 })
        {
            CTools.SetFriendHeadPic(headObj, headPic, friend);
            headPic ??= headObj.Children.LastOrDefault(child => child.IsAlive);
        }
        text_mention.Value = Texts.NewFriendMention.ToLanguage(friend.UserName);
    }

    protected override void OnClose()
    {
        Game.Mokko.EventGraph.EventGraphManager.Instance.ReleaseMokko(headPic);
        headPic?.Destroy();
        headPic = null;
    }
}

public sealed class UIGetNewFriendPanelData : UIPanelData
{
    public Message.Friend? friend;
}
