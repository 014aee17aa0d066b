/*
 * Shows image effects over the title art, and the photo cropper after a zoom and a drag. Show
 * turns markup into a screen on the Common layer. OverTitle then adds one effect to the UI camera,
 * while ShowCropper feeds wheel and pointer input through the game's queue.
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class EffectsPage : IGalleryPage
{
    /// <summary>
    /// Has to stay a constant, since the constant markup below is interpolated from it.
    /// </summary>
    private const string Picnic = SpriteFolders.EventPhotos + "picnic";

    /// <summary>
    /// The same photo is placed twice at scale 0.8, behind and inside the cutout, so the two must
    /// change together to keep lining up.
    /// </summary>
    private const string CropperScreen = $"""
        <Panel style="popup">
          <Sheet size="680,700">
            <Cropper name="Cropper" at="0,6">
              <Mask name="Photo">
                <Node name="Behind"><Node template="EventPhoto" scale="0.8" imgBack.sprite="{Picnic}"/></Node>
                <Mask name="Cutout"><Node template="EventPhoto" scale="0.8" imgBack.sprite="{Picnic}"/></Mask>
              </Mask>
            </Cropper>
          </Sheet>
        </Panel>
        """;

    public IEnumerable<Shot> Shots =>
    [
        OverTitle(() => new GaussianBlur()),
        OverTitle(() => new CustomBloom { _Threshold = 0.7f, _Intensity = 2 }),
        new(nameof(CropperController), ShowCropper),
    ];

    /// <summary>
    /// Takes a factory, so each run adds a fresh effect; the shot is named after the type, for
    /// example GaussianBlur.
    /// </summary>
    private static Shot OverTitle<T>(Func<T> effect) where T : ImageEffect => new(typeof(T).Name, game =>
    {
        Show(game, "<TitleArt/>");
        Camera.Of(Layer.UI)!.Node.Add(effect());
    });

    private static void ShowCropper(Game game)
    {
        Show(game, CropperScreen);
        game.Advance(1);
        var input = game.Host.Get<InputQueue>();
        input.Wheel(Screen.Center, 5);
        // Lets the wheel take effect before the drag begins, which then moves 60 units from the
        // centre.
        game.Advance(0.2);
        input.Press(Screen.Center);
        input.Release(Screen.Center + new Vector2(0, -60));
    }

    private static void Show(Game game, string template) =>
        new AssetLibrary(new MemoryAssets(game.Host.Assets.Source).Add(Template.Kind, "Screen", template))
            .Require<Template>("Screen").Instantiate(UIRoot.Instance.LayerOf(UILevel.Common));
}
