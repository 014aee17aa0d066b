/*
 * Shows the friend's head picture and a question with their name, and leaves the outcome to
 * whoever opened the panel. OnInit wires the buttons, OnOpen takes the actions and the friend from
 * Data, and OnClose releases the picture.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Friend;

/// <summary>Asks before a friendship ends.</summary>
public sealed class UIDeleteFriendPanel : UIPanel<UIDeleteFriendPanelData>
{
    [Bind] private Node headObj = null!;
    [Bind] private Button btn_remove = null!;
    [Bind] private Button btn_reconsider = null!;
    [Bind] private Text text_des = null!;

    private Action? removeAction;
    private Action? reconsiderAction;
    private Message.Friend? mInfo;
    private Node? headPic;

    protected override void OnInit(IUIData? uiData)
    {
        // The field is read at the click, not here, so the button runs the action of the latest
        // OnOpen. Nothing here closes the panel afterwards.
        btn_remove.Clicked += () => removeAction?.Invoke();
        btn_reconsider.Clicked += () => reconsiderAction?.Invoke();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        (removeAction, reconsiderAction, mInfo) = (Data.removeAct, Data.reconsiderAct, Data.friend);
        if (mInfo == null) return;
        headPic = CTools.ShowFriendHeadPic(headObj, headPic, mInfo);
        text_des.Value = Texts.FriendDeleteQuestion.ToLanguage(mInfo.UserName);
    }

    protected override void OnClose() => CTools.ReleaseHeadPic(ref headPic);
}

public sealed class UIDeleteFriendPanelData : UIPanelData
{
    public Message.Friend? friend;
    public Action? removeAct;
    public Action? reconsiderAct;
}
