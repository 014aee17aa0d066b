namespace Mokko.Engine;

/// <summary>A component that draws, beneath its node's children.</summary>
public abstract class Graphic : Component, IHitTarget
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The colour's opacity. To fade the children too, use a <see cref="Group"/>.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here. Its events still bubble to the parents.</summary>
    public bool Hit { get; set; } = true;

    /// <summary>Taken off the rectangle for hits only; negative values widen the target.</summary>
    public Insets RaycastPadding { get; set; }

    public virtual bool TakesHit(Vector2 localPoint) => Hit && Node.Rect.Shrink(RaycastPadding).Contains(localPoint);

    protected internal abstract void Draw(Painter painter);
}
