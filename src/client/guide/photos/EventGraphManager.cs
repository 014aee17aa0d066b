/*
 * Builds event photos from table rows: a back and a front picture with up to two figures between
 * fixed places. SetScene sets the size, clipping and pictures, and FigurePlace places and dresses
 * the figures. Photos asked for by lists of parts go through ChangeEventInfo, which can also turn
 * them into others later; photos asked for by ids are filled once. The controller on each photo
 * remembers its row id and the parts worn, and that memory decides what is loaded again.
 */
namespace Game.Mokko.EventGraph;

/// <summary>Makes the event photos that stories, moments and head pictures show.</summary>
public sealed class EventGraphManager : SceneSingleton<EventGraphManager>
{
    public const string texsPath = SpriteFolders.EventPhotos;

    private const float FullHeight = 1070;
    private const float ClippedHeight = 400;

    private static Template eventPhotoPrefab => Zibbets.Load<Template>("EventPhoto")!;

    /// <summary>A new photo under the parent, with figures in these parts. It is blank when the id has no row.</summary>
    public Node GetEventPhoto(
        uint photoId, List<uint>? modules, List<uint>? modules2, Node parent, bool isClip, bool isShowEffect, bool isNpc,
        bool smallFigures = false)
    {
        var photo = eventPhotoPrefab.Instantiate(parent);
        // Must be set before ChangeEventInfo, because FigurePlace copies it when built and chooses
        // by it how the figure is made.
        photo.Require<EventGraphController>().hasSmallFigures = smallFigures;
        ChangeEventInfo(photo, photoId, modules, modules2, parent, isClip, isShowEffect, isNpc);
        return photo;
    }

    /// <summary>A new photo under the parent, with the player's companions or the NPCs of these ids; 0 is nobody.</summary>
    public Node GetEventPhoto(uint photoId, uint mokkoId, uint mokkoId2, Node parent, bool isClip, bool isShowEffect, bool isNpc)
    {
        var photo = eventPhotoPrefab.Instantiate<EventGraphController>(parent);
        // Without a row the places stay empty, and the blank photo is still returned.
        if (SetScene(photo, photoId, isClip, backOnly: isNpc && mokkoId == 0 && mokkoId2 == 0) is { } row)
        {
            FigurePlace.First(photo, row).Fill(mokkoId, isShowEffect);
            FigurePlace.Second(photo, row).Fill(mokkoId2, isShowEffect);
        }

        return photo.Node;
    }

    /// <summary>Turns a photo into another. Pictures are loaded and figures dressed only where they differ.</summary>
    public void ChangeEventInfo(
        Node photo, uint photoId, List<uint>? modules, List<uint>? modules2, Node parent,
        bool isClip, bool isShowEffect, bool isNpc)
    {
        if (photo.Parent != parent) photo.SetParent(parent);
        var parts = photo.Require<EventGraphController>();
        // The first list may be null or empty here, but the second must be null: an empty second
        // list keeps the foreground.
        var backOnly = isNpc && modules2 == null && modules is null or [];
        var row = SetScene(parts, photoId, isClip, backOnly) ?? new EventphotoJson();
        // Dress hides a figure only for null and would dress one in an empty list, so a back-only
        // photo passes null.
        FigurePlace.First(parts, row).Dress(backOnly ? null : modules, isShowEffect);
        FigurePlace.Second(parts, row).Dress(modules2, isShowEffect);
    }

    /// <summary>Hands the photo's figures back to their pool. Call it before destroying a photo.</summary>
    public void ReleaseMokko(Node? photo)
    {
        if (photo?.Get<EventGraphController>() is not { } parts) return;
        AssembleMokkoManager.Instance.ReleaseMokko(FigurePlace.FigureOn(parts.mokkoRoot1));
        AssembleMokkoManager.Instance.ReleaseMokko(FigurePlace.FigureOn(parts.mokkoRoot2));
    }

    /// <summary>
    /// Changes only the faces, to those of the given row; pictures, placement and the photo's
    /// remembered id stay. An empty place is skipped, and an id without a row leaves the photo as
    /// it is.
    /// </summary>
    public void ChangeMokkoExpression(Node photo, uint photoId)
    {
        if (RowOf(photoId) is not { } row) return;
        var parts = photo.Require<EventGraphController>();
        FigurePlace.First(parts, row).ShowEmotion();
        FigurePlace.Second(parts, row).ShowEmotion();
    }

    private static EventphotoJson? RowOf(uint photoId)
    {
        var row = DataManager.Instance.Tables.Find<EventphotoJson>(photoId);
        if (row == null) Log.Error($"EventphotoJson has not id========={photoId}");
        return row;
    }

    private static EventphotoJson? SetScene(EventGraphController photo, uint photoId, bool isClip, bool backOnly)
    {
        photo.rectMask.Enabled = isClip;
        photo.Node.Height = isClip ? ClippedHeight : FullHeight;
        var row = RowOf(photoId);
        // Compared before the new id is stored below. Going from photo 5 to 5 keeps the pictures
        // and from 5 to 6 loads them; an id without a row goes through loading each time, with an
        // empty row.
        if (row == null || photo.ID != photoId) LoadPictures(photo, row ?? new EventphotoJson());
        photo.ID = photoId;
        // Worked out on each call, since the same photo can change between back-only and full
        // without its pictures being loaded again.
        photo.imgFore.Enabled = !backOnly && photo.imgFore.Sprite != null;
        return row;
    }

    private static void LoadPictures(EventGraphController photo, EventphotoJson row)
    {
        photo.imgBack.Sprite = Picture(row.sImgBack);
        photo.imgBack.Enabled = photo.imgBack.Sprite != null;
        // Only a picture that the row names and that could not be loaded is logged; a row without
        // one is normal.
        if (row.sImgBack != "" && !photo.imgBack.Enabled)
        {
            Log.Info($"EventGraph load Bg Failed!path======={texsPath}{row.sImgBack}");
        }

        photo.imgFore.Sprite = Picture(row.sImgFore);
        photo.imgFore.SetNativeSize();
        if (row.v3ForeRootP is [var x, var y, ..]) photo.foreRoot.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>
    /// Existence is asked first, so a name with no picture behind it gives null, and the callers
    /// switch the image off.
    /// </summary>
    private static Sprite? Picture(string name) =>
        name != "" && Zibbets.Exist(texsPath + name) ? Zibbets.Load<Sprite>(texsPath + name) : null;
}
