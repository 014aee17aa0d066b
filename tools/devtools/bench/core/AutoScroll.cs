namespace Mokko.DevTools;

/// <summary>Runs the node's list down and up again, as fast as a brisk drag.</summary>
public sealed class AutoScroll : Component
{
    private const float Speed = 900;
    private const float Distance = 6000;

    protected override void Update() =>
        Node.Require<Scroller>().Position = Distance - Math.Abs((float)Time.Seconds * Speed % (2 * Distance) - Distance);
}
