namespace UI.UIMain;

/// <summary>Leaves an effect where reward particles reach their target, and tells the target's animator.</summary>
public sealed class OnParticleTriggerEnter : Component
{
    public const string OnRewardArrived = "OnRewardArrived";

    [Bind] private Node targetPos = null!;
    [Bind] private Animator? animator = null;
    [Bind] private Template effectPrefab = null!;

    /// <summary>Called by the particles when they meet the trigger.</summary>
    public void OnParticleTrigger()
    {
        var effect = effectPrefab.Instantiate(targetPos);
        effect.LocalPosition = Vector2.Zero;
        if (targetPos.Parent is { } parent) effect.SetParent(parent, keepWorld: true);
        animator?.SetTrigger(OnRewardArrived);
    }
}
