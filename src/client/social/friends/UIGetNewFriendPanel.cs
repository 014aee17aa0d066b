/*
 * Shows one new friend's head picture and a line with their name; either button closes the panel.
 * OnOpen takes the friend from Data and fills the view, and OnClose releases the picture that
 * OnOpen stored.
 */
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
        // Without a friend there is nothing to show, so the panel closes itself and returns before
        // the picture is made.
        if (Data.friend is not { } friend)
        {
            Log.Error("The new-friend notice opened without a friend.");
            CloseSelf();
            return;
        }

        mInfo = friend;
        // The result must stay in headPic, as OnClose releases whatever that field holds.
        headPic = CTools.ShowFriendHeadPic(headObj, headPic, friend);
        text_mention.Value = Texts.NewFriendMention.ToLanguage(friend.UserName);
    }

    protected override void OnClose() => CTools.ReleaseHeadPic(ref headPic);
}

public sealed class UIGetNewFriendPanelData : UIPanelData
{
    public Message.Friend? friend;
}
