namespace Mokko.Engine;

/// <summary>A rectangle of one colour. A clear one still stops the pointer, which makes it a hit area or a cover.</summary>
public sealed class Box : Graphic
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override void Draw(Painter painter) => painter.FillRect(Node.Rect, Color, Radius);
}
