using Game.Mokko.EventGraph;
using Message;

namespace UI.UICollection;

/// <summary>
/// A friend's head picture in a row of the trading screens: a cut of an event photo with the friend's companion in it,
/// placed as every head picture is. A friend without one shows none.
/// </summary>
public static class TradeHeadPicture
{
    /// <summary>Shows the picture under the parent, in the row's photo when it has one; gives the photo, or null.</summary>
    public static Node? Place(UserHeadpic? headpic, Node parent, Node? photo)
    {
        if (headpic is not { HeadpicPhoto: not 0 })
        {
            photo?.Active = false;
            return photo;
        }

        List<uint>? parts = headpic.MokkoModules.Count > 0 ? [.. headpic.MokkoModules] : null;
        if (photo is { IsAlive: true })
        {
            EventGraphManager.Instance.ChangeEventInfo(photo, headpic.HeadpicPhoto, parts, null, parent, false, false, false);
            photo.Active = true;
        }
        else
        {
            photo = EventGraphManager.Instance.GetEventPhoto(
                headpic.HeadpicPhoto, parts, null, parent, false, false, false, smallFigures: true);
            photo.Add<HeadPhotoFigures>();
        }

        photo.Angle = 0;
        CTools.PlaceHeadPhoto(photo, headpic.HeadpicPhotoPosx, headpic.HeadpicPhotoPosy, headpic.HeadpicPhotoScale);
        return photo;
    }
}
