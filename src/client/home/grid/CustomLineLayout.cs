using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>Lays its children out on a straight line at an angle, every frame.</summary>
public sealed class CustomLineLayout : Component
{
    public float degree;
    public float spacing;
    public float startPadding;

    protected override void Update()
    {
        var angle = degree * MathF.PI / 180;
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        for (var i = 0; i < Node.Children.Count; i++) Node.Children[i].LocalPosition = along * (startPadding + (spacing * i));
    }
}
