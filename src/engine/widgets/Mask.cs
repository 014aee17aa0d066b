namespace Mokko.Engine;

/// <summary>Shows and hits the node's children only inside its rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A sprite whose opacity cuts the children further; slower than a radius.</summary>
    public Sprite? Shape
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Inset
    {
        get;
        set => Change(ref field, value);
    }

    public Rect Area => Node.Rect.Shrink(Inset);

    private protected override bool ReachesBelow => true;
}
