/*
 * Turns a circle laid over a photo into the player's head picture. ShowAvatarSelected puts the
 * photo under three roots, TakeCrop stores the circle's place and size and shows the cut-out, and
 * SendHeadpic sends them. When the server accepts, HeadpicChanged passes the crop to the bus, the
 * player model and the portrait, then LeaveCropView returns to the list. The flag isAvatarSelected
 * tells ChangeList and LeaveOrClose whether a crop is under way.
 */
using Game.Mokko;
using Game.Mokko.EventGraph;
using Message;
using Zarquet;

namespace UI.Avatar;

// The crop view: a photo, a circle that the player drags and pinches over it, and a preview of the cut-out.
public sealed partial class UIAvatarPanel
{
    [Bind] private Node ShowRoot = null!;
    [Bind] private Node SelectRoot = null!;
    [Bind] private Node SuccessRoot = null!;
    [Bind] private Node Circle = null!;
    [Bind] private Button SelectBtn = null!;
    [Bind] private Node Success = null!;
    [Bind] private Button AvatarOKBtn = null!;

    private float scale = 1;
    private float posX;
    private float posY;
    private int selectedAvatarID = -1;
    private bool isAvatarSelected;
    private Node? ShowPic;
    private Node? SelectPic;
    private Node? SelectedPic;

    /// <summary>Opens the crop view over a photo of the list.</summary>
    public void ShowAvatarSelected(int id)
    {
        isAvatarSelected = true;
        selectedAvatarID = id;
        Place(AvatarList.Node, false);
        // Scale opens and closes the view, while ChangeList moves it aside by position, so a crop
        // under way survives a visit to the frame tab.
        AvatarSelectPanel.Scale = Vector2.One;

        // A crop that was previewed and then left starts over with the circle.
        ShowCircle(true);
        ShowPic = ShowPhoto(ShowPic, ShowRoot, id);
        SelectPic = ShowPhoto(SelectPic, SelectRoot, id);
        SelectedPic = ShowPhoto(SelectedPic, SuccessRoot, id);
    }

    // The photo holds the companion that the player has out, as the head picture will.
    private static Node ShowPhoto(Node? photo, Node root, int id)
    {
        var parts = CTools.OwnParts();
        if (photo is not { IsAlive: true })
        {
            photo = EventGraphManager.Instance.GetEventPhoto((uint)id, parts, null, root, false, false, false);
            // Added on creation alone, since a refilled photo keeps its node and this component
            // with it.
            photo.Add<HeadPhotoFigures>();
            return photo;
        }

        EventGraphManager.Instance.ChangeEventInfo(photo, (uint)id, parts, null, root, false, false, false);
        return photo;
    }

    private void TakeCrop()
    {
        scale = Circle.Scale.X;
        (posX, posY) = (Circle.AnchoredPosition.X, Circle.AnchoredPosition.Y);
        ShowCircle(false);
        Audio.PlayEffect("Avatar/snip");
        // The preview moves the photo instead of the circle: it grows by 1 / scale and shifts the
        // opposite way. A circle of scale 0.5 at (100, -40) gives a photo of scale 2 at (-200,
        // 80). The scale must not be zero.
        SelectedPic?.Scale = new Vector2(1 / scale);
        SelectedPic?.AnchoredPosition = new Vector2(-posX / scale, -posY / scale);
    }

    private void SendHeadpic()
    {
        // Copied so that the success handler applies the crop that was sent, even if another is
        // taken meanwhile.
        var (id, x, y, cropScale) = (selectedAvatarID, posX, posY, scale);
        var headpic = new UserHeadpic
        {
            HeadpicPhoto = (uint)id,
            HeadpicPhotoPosx = AvatarChoices.Thousandths(x),
            HeadpicPhotoPosy = AvatarChoices.Thousandths(y),
            HeadpicPhotoScale = cropScale,
        };
        HttpRequest.Send(MessageType.ChangeNicknameAndPic, new ChangeNicknameAndPicRequest { Nickname = "", Headpic = headpic })
            .For(this).Holding(AvatarOKBtn).OnSuccess(() => HeadpicChanged(headpic, x, y));
    }

    /// <summary>
    /// Runs on success alone, so a failed request leaves model and portrait as they were. The
    /// position goes out in three forms: plain on the bus, rounded thousandths in the model,
    /// unrounded thousandths for SetAvatar.
    /// </summary>
    private void HeadpicChanged(UserHeadpic headpic, float x, float y)
    {
        Bus.Send(Const.CHANGE_AVATAR, new ChangeAvatarData { iconID = headpic.HeadpicPhoto, x = x, y = y, scale = headpic.HeadpicPhotoScale });
        Player.HeadpicPhoto = headpic.HeadpicPhoto;
        Player.HeadpicPhotoPosx = headpic.HeadpicPhotoPosx;
        Player.HeadpicPhotoPosy = headpic.HeadpicPhotoPosy;
        Player.HeadpicPhotoScale = headpic.HeadpicPhotoScale;
        CTools.SetAvatar(new ChangeAvatarData
        {
            iconID = headpic.HeadpicPhoto,
            x = x * CTools.HeadPositionUnit,
            y = y * CTools.HeadPositionUnit,
            scale = headpic.HeadpicPhotoScale,
        }, null, null, headRoot);
        Audio.PlayEffect("UI/confirm");
        LeaveCropView();
    }

    private void LeaveCropView()
    {
        ShowCircle(true);
        isAvatarSelected = false;
        AvatarSelectPanel.Scale = Vector2.Zero;
        Place(AvatarList.Node, true);
    }

    /// <summary>
    /// The circle with its photo and the preview exclude each other.
    /// </summary>
    private void ShowCircle(bool shown)
    {
        Circle.Active = SelectRoot.Active = shown;
        Success.Active = !shown;
    }
}
