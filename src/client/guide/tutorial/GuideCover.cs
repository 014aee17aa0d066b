namespace Game.Mokko.Guide;

/// <summary>
/// Stops every tap on the screen but those in its hole, which reach the control beneath as if the cover were not there.
/// Taps on the cover itself are counted by its click item, which a cover step turns into a hint.
/// </summary>
public sealed class GuideCover : Component, IHitTarget
{
    private Node? holeOver;
    private Node? holeOwner;

    /// <summary>The hole, in screen points; empty when the cover is whole.</summary>
    public Rect Hole => holeOver is { IsAlive: true, ActiveInScene: true } && holeOwner is { ActiveInScene: true }
        ? holeOver.ScreenRect
        : default;

    /// <summary>Lets the taps on this node through, for as long as the view that asks is on screen.</summary>
    public void OpenHole(Node over, Node owner) => (holeOver, holeOwner) = (over, owner);

    public void ClearHole() => (holeOver, holeOwner) = (null, null);

    public bool TakesHit(Vector2 localPoint)
    {
        if (!Node.Rect.Contains(localPoint)) return false;
        var hole = Hole;
        return hole.IsEmpty || !hole.Contains(Node.LocalToScreen(localPoint));
    }
}
