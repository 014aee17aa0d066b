using Game.Mokko;
using Game.Mokko.EventGraph;
using Message;

// A head picture is an event photo, shrunk and shifted so that the chosen piece of it shows in a frame.
public static partial class CTools
{
    /// <summary>The position of a head picture is stored in thousandths.</summary>
    public const float HeadPositionUnit = 1000;

    /// <summary>The crop circle's width at a scale of 1: a stored head fills a frame of this width.</summary>
    public const float HeadCropWidth = 195;

    /// <summary>
    /// Shows the player's own head picture, being cropped, as the frame's first child: the photo holds the companion
    /// that the player has out unless other parts are given. The picture argument is not used.
    /// </summary>
    public static void SetAvatar(ChangeAvatarData data, IEnumerable<uint>? modules, Node? picture, Node frame) =>
        PlaceHeadPhoto(HeadPhoto(frame, FirstChild(frame), data.iconID, modules ?? OwnParts()), data.x, data.y, data.scale);

    /// <summary>
    /// Shows a head picture as the frame's first child, the photo holding a companion in the parts given; without parts,
    /// the photo alone. A list of many players' heads gives none: each companion would hold a figure page of 4 to 6 MB.
    /// The picture argument is not used.
    /// </summary>
    public static void SetAvatar(UserHeadpic? headpic, IEnumerable<uint>? modules, Node? picture, Node frame) =>
        ShowHeadpic(frame, FirstChild(frame), headpic ?? new UserHeadpic(), modules);

    /// <summary>The player's own head picture as the model holds it, with the companion that they have out now.</summary>
    public static UserHeadpic OwnHeadpic(UserInfoModel player) => new()
    {
        HeadpicStyle = player.HeadpicStyle,
        HeadpicPhoto = player.HeadpicPhoto,
        HeadpicPhotoPosx = player.HeadpicPhotoPosx,
        HeadpicPhotoPosy = player.HeadpicPhotoPosy,
        HeadpicPhotoScale = player.HeadpicPhotoScale,
        MokkoModules = { OwnParts(player) },
    };

    /// <summary>What the companion that the player has out wears, for the photos that the player picks a head from.</summary>
    public static List<uint> OwnParts() => OwnParts(GameMokko.Interface.GetModel<UserInfoModel>());

    private static List<uint> OwnParts(UserInfoModel player) => [.. player.GetCurrentPlayingMokkoInfo()?.Modules ?? []];

    /// <summary>Shows a friend's head picture in the given photo, or else in a new one under the frame.</summary>
    public static void SetFriendHeadPic(Node frame, Node? picture, Friend friend) =>
        ShowHeadpic(frame, picture, friend.Headpic ?? new UserHeadpic(), friend.MokkoModules);

    /// <summary>
    /// Shows a friend's own head picture in the frame, in the photo given or a new one, and gives that photo. A friend
    /// without a picture of their own leaves the frame with its drawn face (never taken for the photo).
    /// </summary>
    public static Node? ShowFriendHeadPic(Node frame, Node? photo, Friend friend, Node? drawnFace = null)
    {
        if (friend.Headpic is not { HeadpicPhoto: not 0 }) return photo;
        SetFriendHeadPic(frame, photo, friend);
        return photo ?? frame.Children.LastOrDefault(child => child.IsAlive && child != drawnFace);
    }

    /// <summary>Gives back the figure of a head photo that a pop-up made, and removes it.</summary>
    public static void ReleaseHeadPic(ref Node? photo)
    {
        EventGraphManager.Instance.ReleaseMokko(photo);
        photo?.Destroy();
        photo = null;
    }

    private static Node? FirstChild(Node frame) => frame.Children.FirstOrDefault(child => child.IsAlive);

    private static void ShowHeadpic(Node frame, Node? photo, UserHeadpic headpic, IEnumerable<uint>? modules) => PlaceHeadPhoto(
        HeadPhoto(frame, photo, headpic.HeadpicPhoto, modules),
        headpic.HeadpicPhotoPosx, headpic.HeadpicPhotoPosy, headpic.HeadpicPhotoScale);

    /// <summary>
    /// Shrinks and shifts a photo under a round frame so that the circle cut from it fills the frame, whatever the frame's
    /// size; a scale of 0, or one that is not a number, counts as 1.
    /// </summary>
    public static void PlaceHeadPhoto(Node photo, float x, float y, float scale)
    {
        var shrink = (float.IsNormal(scale) ? 1 / scale : 1) * FrameWidth(photo.Parent) / HeadCropWidth;
        photo.Scale = new Vector2(shrink);
        photo.AnchoredPosition = new Vector2(x, y) / HeadPositionUnit * -shrink;
    }

    // The round mask that the photo is shown in: the node that holds it, or the one around that.
    private static float FrameWidth(Node? holder)
    {
        var mask = holder?.Get<Mask>() != null ? holder : holder?.Parent?.Get<Mask>() != null ? holder.Parent : null;
        return mask is { Width: > 0 } ? mask.Width : HeadCropWidth;
    }

    private static Node HeadPhoto(Node frame, Node? photo, uint photoId, IEnumerable<uint>? modules)
    {
        if (photo != null)
        {
            EventGraphManager.Instance.ChangeEventInfo(photo, photoId, modules?.ToList(), null, frame, false, false, false);
            return photo;
        }

        photo = EventGraphManager.Instance.GetEventPhoto(
            photoId, modules?.ToList(), null, frame, false, false, false, smallFigures: true);
        photo.Angle = 0;
        photo.Add<HeadPhotoFigures>();
        return photo;
    }

}

/// <summary>
/// Gives a head photo's figures back to the pool when the row or panel that shows it goes. A photo that was never shown
/// does not wake, and its figures are written off with it.
/// </summary>
public sealed class HeadPhotoFigures : Component
{
    protected override void OnDestroy() => EventGraphManager.Existing?.ReleaseMokko(Node);
}
