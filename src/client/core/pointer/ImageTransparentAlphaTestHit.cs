namespace GameLogic.Utils;

/// <summary>Lets the pointer through the see-through pixels of the image on its node.</summary>
public sealed class ImageTransparentAlphaTestHit : Component
{
    /// <summary>The lowest opacity that still takes a hit.</summary>
    public float alphaTest = 1;

    protected override void Awake() => Node.Require<Image>().MinHitAlpha = alphaTest;
}
