namespace Game.Mokko.MiniGame;

/// <summary>Counts the coin particles that reached their end; it reports nothing.</summary>
public sealed class ParticleTriggerGoldDetection : Component
{
    /// <summary>The particles on its own node.</summary>
    public Particles ps = null!;

    public int entered;

    protected override void Awake()
    {
        ps = Node.Require<Particles>();
        ps.Arrived += () => entered++;
    }
}
