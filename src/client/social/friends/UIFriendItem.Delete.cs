using Game.Mokko;
using Message;
using Zarquet;

namespace UI.Friend;

// A swipe across a friend's row slides the delete button in; the cover over the rest of the row takes it away again.
public partial class UIFriendItem
{
    private const float SlideSeconds = 0.2f;
    private const float HiddenX = 200;

    // How strongly the cover shades the row while the delete button shows: the layout's own alpha, read before any fade.
    private float? coverAlpha;

    public void OnShowDeleteBtnClick() => ShowDeleteBtn(true, true);

    public void ShowDeleteBtn(bool show, bool animate)
    {
        if (deleteCancelBtn == null || deleteConfirmBtn == null) return;
        this.KillTweens();
        if (!animate)
        {
            deleteCancelBtn.Node.Active = false;
            deleteConfirmBtn.Node.AnchoredPosition = deleteConfirmBtn.Node.AnchoredPosition with { X = HiddenX };
            return;
        }

        deleteCancelBtn.Node.Active = true;
        var cover = deleteCancelBtn.Node.Get<Graphic>();
        if (cover != null)
        {
            var shaded = coverAlpha ??= cover.Color.A;
            cover.Color = cover.Color with { A = show ? 0 : shaded };
            cover.FadeTo(show ? shaded : 0, SlideSeconds).OwnedBy(this);
        }

        var slider = deleteConfirmBtn.Node;
        slider.AnchoredPosition = slider.AnchoredPosition with { X = show ? HiddenX : 0 };
        slider.MoveAnchoredX(show ? 0 : HiddenX, SlideSeconds).OwnedBy(this).OnComplete(() => deleteCancelBtn.Node.Active = show);
    }

    private void OpenDeletePanel() => UIKit.OpenPanel<UIDeleteFriendPanel>(UILevel.PopUI, new UIDeleteFriendPanelData
    {
        friend = mInfo,
        removeAct = RemoveFriendship,
        reconsiderAct = Reconsider,
    });

    private void Reconsider()
    {
        ShowDeleteBtn(false, true);
        UIKit.ClosePanel<UIDeleteFriendPanel>();
    }

    private void RemoveFriendship()
    {
        var userId = mInfo.UserId;
        var model = _model;
        UIKit.ClosePanel<UIDeleteFriendPanel>();
        HttpRequest.Send(MessageType.DeleteFriend, new DeleteFriendRequest { UserId = userId })
            .OnRefused(_ => Log.Warning("删除好友失败"))
            .OnSuccess(() =>
            {
                model.RemoveFriend(userId);
                Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
            });
    }
}
