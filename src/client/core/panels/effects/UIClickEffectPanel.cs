/*
 * A press found in LateUpdate puts an effect node at the pointer, and a timer gives the node back
 * to the pool after EffectSeconds, so quick presses can sparkle side by side while finished nodes
 * are used again.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>Lies over everything and sparkles wherever the player presses.</summary>
public sealed class UIClickEffectPanel : UIPanel
{
    private const float EffectSeconds = 1;

    [Bind] private Template Prefab = null!;

    /// <summary>
    /// Built on first use, since its callbacks need this panel's bound Prefab and Node.
    /// </summary>
    private ObjectPool<Node> pool => field ??= new ObjectPool<Node>(
        create: () => Prefab.Instantiate(Node),
        onGet: effect => effect.Active = true,
        onRelease: effect => effect.Active = false,
        onDiscard: effect => effect.Destroy());

    protected override void LateUpdate()
    {
        if (Input.PointerWentDown && !Input.PointerWentUp) Sparkle(Input.PointerPosition);
    }

    private void Sparkle(Vector2 screenPoint)
    {
        var effect = pool.Get();
        effect.LocalPosition = Node.ScreenToLocal(screenPoint);
        this.After(EffectSeconds, () => pool.Release(effect));
    }
}
