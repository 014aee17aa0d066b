namespace Game.Mokko.Energy;

/// <summary>Receives the events of a score's animation.</summary>
public sealed class ScoreAnimationEvent : Component
{
    public void DisableScoreAnim()
    {
        if (Node.Get<Animator>() is { } animator) animator.Enabled = false;
    }

    public void BonusAnimationEvent() { }

    public void DestroyEvent() { }
}
