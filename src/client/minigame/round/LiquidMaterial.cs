namespace Game.Mokko.MiniGame;

/// <summary>The look of one layer of the score ball's liquid: its strength, from calm to agitated, swells the layer.</summary>
public sealed class LiquidMaterial(Image layer, float calm, float agitated, float swell)
{
    public float LiquidStrength
    {
        get;
        set
        {
            field = value;
            var range = agitated - calm;
            var agitation = range > 0 ? Math.Clamp((value - calm) / range, 0, 1) : 0;
            layer.Node.Scale = new Vector2(1, 1 + agitation * swell);
        }
    }
}
