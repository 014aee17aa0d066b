using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>Keeps a picture on its pivot and at its sprite's own size.</summary>
public sealed class HomePivotHelper : Component
{
    public Image? image;

    protected override void Update()
    {
        Node.LocalPosition = Vector2.Zero;
        image?.SetNativeSize();
    }
}
