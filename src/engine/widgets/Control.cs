using System.Collections;

namespace Mokko.Engine;

/// <summary>Something the player operates: its whole rectangle takes the pointer, and it squashes while pressed.</summary>
public abstract class Control : Component, IHitTarget, IPointerDownHandler, IPointerUpHandler
{
    private const float PressSeconds = 0.06f;
    private const float ReleaseSeconds = 0.28f;

    private Routine? squashing;

    /// <summary>When false it is greyed and ignores the pointer, which it still stops.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value) && Node?.Get<Image>() is { } face) face.Grey = !value;
        }
    } = true;

    /// <summary>The drawn scale while pressed; 1 for a control that should not react, such as a backdrop.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>How far beyond its rectangle it takes the pointer, to give a small picture a large target.</summary>
    public float Reach { get; set; }

    /// <summary>Played when the player operates it.</summary>
    public SoundClip? Sound { get; set; }

    /// <summary>False when it, or a group above it, is not interactable.</summary>
    public bool CanInteract => IsRunning && IsAlive && Interactable && GroupsAllow(Node);

    public virtual bool TakesHit(Vector2 localPoint) =>
        Node.Get<Image>() is { MinHitAlpha: > 0 } shape
            ? shape.TakesHit(localPoint)
            : Node.Rect.Shrink(new Insets(-Reach)).Contains(localPoint);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (CanInteract) SquashTo(PressedScale, PressSeconds);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => SquashTo(1, ReleaseSeconds);

    protected override void OnEnable()
    {
        if (!Interactable && Node.Get<Image>() is { } face) face.Grey = true;
    }

    protected override void OnDisable() => Node.Squash = Vector2.One;

    private static bool GroupsAllow(Node? node) =>
        node == null || (node.GetEnabled<Group>() is not { Interactable: false } && GroupsAllow(node.Parent));

    private void SquashTo(float scale, float seconds)
    {
        squashing?.Stop();
        if (PressedScale != 1 && IsRunning) squashing = this.StartRoutine(Spring(Node.Squash.X, scale, seconds));
    }

    private IEnumerator Spring(float from, float to, float seconds)
    {
        for (var t = Time.RealDelta / seconds; t < 1; t += Time.RealDelta / seconds)
        {
            var remaining = (1 - t) * (1 - t) * MathF.Cos(t * MathF.PI * 1.5f);
            Node.Squash = new Vector2(float.Lerp(to, from, remaining));
            yield return null;
        }
        Node.Squash = new Vector2(to);
    }
}
