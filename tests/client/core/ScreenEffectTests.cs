/*
 * Judges camera effects by the rendered picture. The constructor puts a lamp 100 wide in the
 * middle of a black canvas, so its edge lies 50 from the centre; each test adds an effect to the
 * camera and reads single pixels through BrightnessAt.
 */
namespace Mokko.Tests;

public sealed class ScreenEffectTests : EngineTest
{
    private readonly Node camera;

    public ScreenEffectTests()
    {
        camera = new Node("UICamera").Add<Camera>().Node;
        Canvas.Add(new Box { Color = Color.Black });
        new Node("Lamp", Canvas) { Size = new(100) }.Add<Box>();
    }

    [Fact]
    public void TheBlurSoftensEdgesUntilItIsRemoved()
    {
        var blur = camera.Add<GaussianBlur>();
        // Three pixels outside the edge would be 0 and three inside would be 1 without the blur.
        Assert.InRange(BrightnessAt(53), 0.05, 0.45);
        Assert.InRange(BrightnessAt(47), 0.55, 0.95);

        blur.Remove();
        Assert.Equal(0, BrightnessAt(53));
    }

    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(1f, true, false)]
    [InlineData(0.5f, false, false)]
    public void TheBloomSpreadsOnlyWhatIsBrighterThanItsThreshold(float threshold, bool hasMaterial, bool glows)
    {
        // The lamp's brightness is 1, which does not exceed a threshold of 1.
        camera.Add(new CustomBloom { _Threshold = threshold, _Intensity = 5, material = hasMaterial ? new() : null });

        Assert.Equal(glows, BrightnessAt(56) > 0.02);
        Assert.Equal(1, BrightnessAt(0));
    }

    private float BrightnessAt(int fromCentre)
    {
        Host.Step();
        using var picture = Renderer.Screenshot(Viewport.Native);
        return picture.GetPixel(Screen.Width / 2 + fromCentre, Screen.Height / 2).R;
    }
}
