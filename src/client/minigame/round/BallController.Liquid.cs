namespace Game.Mokko.MiniGame;

// The ball's liquid stirs when points pour in: each of its four layers goes from calm to agitated in a few frames and
// settles slowly. Agitation shows as a swell of the layer; the wave on top swells most.
public sealed partial class BallController
{
    private const int Layers = 4;

    [Bind] public Image img1 = null!;
    [Bind] public Image img4 = null!;

    /// <summary>The liquid, and the wave on its top.</summary>
    public Image img2 => fill;
    public Image img3 => Surface.Require<Image>();

    public float bLiquidStrength1 = MiniGameStaticData.ballHitLiquidStrengthBegin, bLiquidStrength2 = MiniGameStaticData.ballHitLiquidStrengthBegin;
    public float bLiquidStrength3 = MiniGameStaticData.ballHitLiquidStrengthBegin, bLiquidStrength4 = MiniGameStaticData.ballHitLiquidStrengthBegin;
    public float eLiquidStrength1 = MiniGameStaticData.ballHitLiquidStrengthEnd, eLiquidStrength2 = MiniGameStaticData.ballHitLiquidStrengthEnd;
    public float eLiquidStrength3 = MiniGameStaticData.ballHitLiquidStrengthEnd, eLiquidStrength4 = MiniGameStaticData.ballHitLiquidStrengthEnd;
    public float LiquidStrength1, LiquidStrength2, LiquidStrength3, LiquidStrength4;
    public float speedLiquidStrengthUp1, speedLiquidStrengthUp2, speedLiquidStrengthUp3, speedLiquidStrengthUp4;
    public float speedLiquidStrengthDown1, speedLiquidStrengthDown2, speedLiquidStrengthDown3, speedLiquidStrengthDown4;

    /// <summary>How far each layer swells when fully agitated: the back, the liquid, its wave and the glass.</summary>
    public float[] layerSwell = [0, 0, 0.7f, 0];

    private readonly float[] calm = new float[Layers];
    private readonly float[] agitated = new float[Layers];
    private readonly float[] up = new float[Layers];
    private readonly float[] down = new float[Layers];
    private readonly float[] strength = new float[Layers];
    /// <summary>The four layers' own looks, made when the ball starts.</summary>
    public LiquidMaterial? mat1, mat2, mat3, mat4;

    private LiquidMaterial[] materials = [];
    private int liquidUpFrames;
    private int liquidDownFrames;

    /// <summary>The strength each layer shows now, from calm to agitated.</summary>
    public float LiquidStrength(int layer) => strength[layer];

    private void InitLiquid()
    {
        (calm[0], calm[1], calm[2], calm[3]) = (bLiquidStrength1, bLiquidStrength2, bLiquidStrength3, bLiquidStrength4);
        (agitated[0], agitated[1], agitated[2], agitated[3]) = (eLiquidStrength1, eLiquidStrength2, eLiquidStrength3, eLiquidStrength4);
        Image[] layers = [img1, img2, img3, img4];
        materials = [.. layers.Select((layer, k) => new LiquidMaterial(layer, calm[k], agitated[k], layerSwell[k]))];
        (mat1, mat2, mat3, mat4) = (materials[0], materials[1], materials[2], materials[3]);
        for (var k = 0; k < Layers; k++)
        {
            up[k] = (agitated[k] - calm[k]) / MiniGameStaticData.ballHitLiquidStrengthFrame02_1;
            down[k] = (agitated[k] - calm[k]) / MiniGameStaticData.ballHitLiquidStrengthFrame1_02;
        }
        (speedLiquidStrengthUp1, speedLiquidStrengthUp2, speedLiquidStrengthUp3, speedLiquidStrengthUp4) = (up[0], up[1], up[2], up[3]);
        (speedLiquidStrengthDown1, speedLiquidStrengthDown2, speedLiquidStrengthDown3, speedLiquidStrengthDown4) = (down[0], down[1], down[2], down[3]);
        SetAll(calm);
    }

    // The liquid's two routines run a frame at a time from the ball's update, which makes no garbage.
    private void StartLiquidUp()
    {
        SetAll(calm);
        liquidUpFrames = (int)MiniGameStaticData.ballHitLiquidStrengthFrame02_1;
    }

    private void StartLiquidDown()
    {
        SetAll(agitated);
        liquidDownFrames = (int)MiniGameStaticData.ballHitLiquidStrengthFrame1_02;
    }

    private void StopLiquid() => liquidUpFrames = liquidDownFrames = 0;

    private void StepLiquid()
    {
        if (liquidUpFrames > 0)
        {
            for (var k = 0; k < Layers; k++) Apply(k, strength[k] + up[k]);
            if (--liquidUpFrames == 0) SetAll(agitated);
        }
        if (liquidDownFrames > 0)
        {
            for (var k = 0; k < Layers; k++) Apply(k, strength[k] - down[k]);
            if (--liquidDownFrames == 0) SetAll(calm);
        }
    }

    private void SetAll(float[] values)
    {
        for (var k = 0; k < Layers; k++) Apply(k, values[k]);
    }

    private void Apply(int k, float value)
    {
        strength[k] = value;
        (LiquidStrength1, LiquidStrength2, LiquidStrength3, LiquidStrength4) = (strength[0], strength[1], strength[2], strength[3]);
        if (k < materials.Length) materials[k].LiquidStrength = value;
    }
}
