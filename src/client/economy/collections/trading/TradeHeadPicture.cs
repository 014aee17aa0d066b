using Game.Mokko.EventGraph;
using Message;

namespace UI.UICollection;

/// <summary>
/// A friend's head picture in a row of the trading screens: a cut of an event photo with the friend's companion in it,
/// shrunk by its scale and shifted by its offsets. A friend without one shows none, and a scale of 0 counts as 1.
/// </summary>
public static class TradeHeadPicture
{
    private const float PositionUnit = 1000;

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
            photo = EventGraphManager.Instance.GetEventPhoto(headpic.HeadpicPhoto, parts, null, parent, false, false, false);
            photo.Add<HeadPhotoFigures>();
        }

        var scale = Shrink(headpic.HeadpicPhotoScale);
        photo.Angle = 0;
        photo.Scale = new Vector2(scale);
        photo.AnchoredPosition = new Vector2(-headpic.HeadpicPhotoPosx / PositionUnit * scale, -headpic.HeadpicPhotoPosy / PositionUnit * scale);
        return photo;
    }

    /// <summary>The photo is drawn at 1 / scale; a scale of 0, or one that is not a number, counts as 1.</summary>
    public static float Shrink(float scale) => float.IsNormal(scale) ? 1 / scale : 1;
}
