namespace Mokko.Engine;

/// <summary>Adds a fading offset to a value and takes it back, even when killed or overlapped by other changes.</summary>
internal sealed class WobbleTween(Node node, Func<Vector2> get, Action<Vector2> set, Func<float, Vector2> offset, float seconds)
    : Tween(node, seconds)
{
    private Vector2 rest;
    private Vector2? shown;

    private protected override void Show(float time)
    {
        var progress = Progress(time);
        Displace(offset(progress) * (1 - progress));
    }

    private protected override void Abandon() => Displace(Vector2.Zero);

    private void Displace(Vector2 by)
    {
        rest = shown is { } last ? rest + (get() - last) : get();
        shown = rest + by;
        set(rest + by);
    }
}
