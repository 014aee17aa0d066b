namespace Game.Mokko.EventGraph;

/// <summary>Makes the event photos that stories, moments and head pictures show.</summary>
public sealed class EventGraphManager : SceneSingleton<EventGraphManager>
{
    private const float PhotoWidth = 750;
    private const float FullHeight = 1070;
    private const float ClippedHeight = 400;

    /// <summary>A new photo under the parent.</summary>
    public Node GetEventPhoto(
        uint photoId, List<uint>? modules, List<uint>? modules2, Node parent, bool isClip, bool isShowEffect, bool isNpc)
    {
        var photo = new Node("EventPhoto(Clone)", parent);
        ChangeEventInfo(photo, photoId, modules, modules2, parent, isClip, isShowEffect, isNpc);
        return photo;
    }

    /// <summary>Turns a photo made by <see cref="GetEventPhoto"/> into another.</summary>
    public void ChangeEventInfo(
        Node photo, uint photoId, List<uint>? modules, List<uint>? modules2, Node parent,
        bool isClip, bool isShowEffect, bool isNpc) =>
        photo.Size = new Vector2(PhotoWidth, isClip ? ClippedHeight : FullHeight);
}
