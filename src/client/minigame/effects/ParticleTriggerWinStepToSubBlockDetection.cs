namespace Game.Mokko.MiniGame;

/// <summary>Tells a leftover step's flight that its first spark reached the cell.</summary>
public sealed class ParticleTriggerWinStepToSubBlockDetection : Component
{
    /// <summary>The particles on its own node.</summary>
    public Particles ps = null!;

    public MiniGameWinStepToSubBlockVFX? miniGameWinStepToSubBlockVFX;

    protected override void Awake()
    {
        ps = Node.Require<Particles>();
        ps.Arrived += () => miniGameWinStepToSubBlockVFX?.OnArrive();
    }
}
