namespace Game.Mokko.MiniGame;

/// <summary>Tells a coin flight that its first coin reached the counter.</summary>
public sealed class ParticleTriggerEndCoinParDetection : Component
{
    /// <summary>The particles on its own node.</summary>
    public Particles ps = null!;

    public MiniGameEndCoinPar? endCoinPar;

    protected override void Awake()
    {
        ps = Node.Require<Particles>();
        ps.Arrived += () => endCoinPar?.OnArrive();
    }
}
