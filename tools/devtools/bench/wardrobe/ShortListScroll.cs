namespace Mokko.DevTools;

/// <summary>Keeps a list shorter than a long drag moving to and fro over its whole length.</summary>
public sealed class ShortListScroll : Component
{
    private const double Period = 3;

    protected override void Update()
    {
        var scroller = Node.Require<Scroller>();
        scroller.Position = scroller.Range * (float)(0.5 - 0.5 * Math.Cos(Time.Seconds * 2 * Math.PI / Period));
    }
}
