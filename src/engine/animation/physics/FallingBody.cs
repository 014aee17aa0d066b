namespace Mokko.Engine;

/// <summary>
/// Lets its node fall, in world units, until the bottom of its rectangle comes down on a solid <see cref="BoxCollider"/>.
/// There it stops dead; a bounce is an impulse from the game.
/// </summary>
public sealed class FallingBody : Component
{
    // A body this little below a surface still counts as on it, since placing it there is never exact.
    private const float Skin = 0.02f;

    /// <summary>It came down on a collider; once for each landing, after the collider's own event.</summary>
    public event Action<BoxCollider>? Landed;

    public float Gravity { get; set; } = 9.81f;
    public float Mass { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>What it rests on.</summary>
    public BoxCollider? Ground { get; private set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnDisable() => (Velocity, Ground) = (Vector2.Zero, null);

    protected override void Update()
    {
        var seconds = Time.Delta;
        var bounds = Node.WorldRect;
        if (seconds <= 0 || IsResting(bounds)) return;
        var fall = new Vector2(0, -Gravity * seconds);
        var step = (Velocity + fall / 2) * seconds;
        Ground = FirstSurface(bounds, ref step);
        Velocity = Ground == null ? Velocity + fall : Vector2.Zero;
        Node.Position += step;
        if (Ground is not { } ground) return;
        ground.RaiseEntered(this);
        Log.Guard(Landed, ground);
    }

    private bool IsResting(Rect bounds)
    {
        if (Velocity.Y > 0 || Ground is not { IsRunning: true, IsAlive: true, Solid: true }) return false;
        var surface = Ground.WorldBounds;
        return Math.Abs(bounds.Min.Y - surface.Max.Y) <= Skin && IsOver(bounds, 0, surface);
    }

    /// <summary>The whole step is swept, and cut short at the surface, so that no speed carries the body through.</summary>
    private BoxCollider? FirstSurface(Rect bounds, ref Vector2 step)
    {
        BoxCollider? first = null;
        foreach (var collider in Collider.Running)
        {
            if (step.Y >= 0) break;
            if (collider is not BoxCollider { Solid: true, IsAlive: true } box || box.Node.IsWithin(Node)) continue;
            var surface = box.WorldBounds;
            var drop = surface.Max.Y - bounds.Min.Y;
            if (surface.IsEmpty || drop > Skin || drop < step.Y) continue;
            var across = step.X * Math.Max(drop / step.Y, 0);
            if (IsOver(bounds, across, surface)) (first, step) = (box, new Vector2(across, drop));
        }
        return first;
    }

    private static bool IsOver(Rect bounds, float shift, Rect surface) =>
        bounds.Max.X + shift >= surface.Min.X && bounds.Min.X + shift <= surface.Max.X;
}
