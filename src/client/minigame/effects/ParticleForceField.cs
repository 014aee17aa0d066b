namespace Game.Mokko.MiniGame;

/// <summary>While enabled, draws the particles of a system to a point; they drift where they were thrown until then.</summary>
public sealed class ParticleForceField : Component
{
    [Bind] public Particles ps = null!;

    public Node? Point;

    protected override void OnEnable() => ps.Target = Point;

    protected override void OnDisable() => ps.Target = null;
}
