/// <summary>An image mirrored top to bottom within its rectangle.</summary>
public sealed class FlippedImage : Image
{
    public bool enableFlip
    {
        get;
        set => Change(ref field, value);
    } = true;

    protected override void Draw(Painter painter)
    {
        if (enableFlip) painter.Matrix = Matrix3x2.CreateScale(1, -1, Node.Rect.Center) * painter.Matrix;
        base.Draw(painter);
    }
}
