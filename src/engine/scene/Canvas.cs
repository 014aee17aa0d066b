namespace Mokko.Engine;

/// <summary>Makes a root the size of the screen in the interface, so that everything below it is in layout units.</summary>
public sealed class Canvas : Component
{
    public const float WorldUnitsPerUnit = Camera.UIHeight / Screen.Height;

    protected override void OnAttach()
    {
        Node.Layer = Layer.UI;
        Node.Size = Screen.Size;
        Node.Scale = new Vector2(WorldUnitsPerUnit);
    }
}
