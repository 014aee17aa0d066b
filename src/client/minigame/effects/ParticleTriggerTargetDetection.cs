namespace Game.Mokko.MiniGame;

/// <summary>Tells the target display each time collected pieces reach it: once a frame, however many came.</summary>
public sealed class ParticleTriggerTargetDetection : Component
{
    /// <summary>The particles on its own node.</summary>
    public Particles ps = null!;

    private long lastFrame = -1;

    protected override void Awake()
    {
        ps = Node.Require<Particles>();
        ps.Arrived += Entered;
    }

    private void Entered()
    {
        if (Time.Frame == lastFrame) return;
        lastFrame = Time.Frame;
        Bus.Send(Const.MINI_GAME_REFRESH_TARGET_UI);
    }
}
