namespace Game.Mokko.MiniGame;

/// <summary>Takes a one-shot effect away when its clip ends.</summary>
public sealed class EffectPop : Component
{
    public void OnPopEnd() => Node.Destroy();
}
