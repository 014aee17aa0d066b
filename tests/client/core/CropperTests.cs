/*
 * Checks the photo cropper by sending pointer and wheel input to a template built in memory. The
 * constructor finds the draggable frame, the cutout and a picture placed inside the cutout, which
 * the tests then measure.
 */
using Game.Mokko;
using Game.Mokko.EventGraph;

namespace Mokko.Tests;

public sealed class CropperTests : ClientTest
{
    private readonly Node frame;
    private readonly Node cutout;
    private readonly Node photo;

    public CropperTests()
    {
        var library =
            new AssetLibrary(new MemoryAssets(Host.Assets.Source).Add("templates", "Case", "<Canvas><Cropper/></Canvas>"));
        frame = library.Require<Template>("Case").Instantiate().GetInChildren<CropperController>()!.Node;
        cutout = frame.Parent!.Find("Photo/Cutout")!;
        photo = new Node("Picture", cutout).Add<EventGraphController>().Node;
    }

    [Fact]
    public void DraggingStopsAtThePhotosEdgeAndThePhotoStaysPut()
    {
        Host.Get<InputQueue>().Press(Screen.Center);
        // The drag asks for 370 to the left but the frame stops at 202, while the 50 sideways to
        // it is within reach. The picture is a child of the cutout, yet must keep its place on the
        // screen.
        Host.Get<InputQueue>().Move(Screen.Center + new Vector2(-370, 50));
        Host.Advance(0.1);

        Assert.Equal(new Vector2(-202, 50), Vector2.Round(frame.AnchoredPosition));
        Assert.Equal(Screen.Center, Vector2.Round(photo.LocalToScreen(default)));
    }

    /// <summary>
    /// Each notch multiplies the scale by 1.1, so two give 1.21; the result is held between 1 and
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(2, 1.21f)]
    [InlineData(30, 2.5f)]
    [InlineData(-5, 1)]
    public void TheWheelResizesTheWindowWithinItsLimits(float notches, float scale)
    {
        Host.Get<InputQueue>().Wheel(Screen.Center, notches);
        Host.Advance(0.1);

        Assert.Equal(scale, frame.Scale.X, 0.001f);
        Assert.Equal(195 * scale, cutout.Width, 0.1f);
    }
}
