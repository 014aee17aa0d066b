/*
 * Pictures the avatar panel with photos, with none, and on its list of frames. The shots build on
 * each other: Photos opens the panel, Frames adds a tap to it, and the list adds further taps,
 * which run in the order they were chained.
 */
using Mokko.Server;
using UI.Avatar;

namespace Mokko.DevTools;

internal sealed class AvatarPage : IGalleryPage
{
    private const string Panel = "UIAvatarPanel==";

    /// <summary>
    /// The two arrangements are combined into one delegate and run left to right, so Wearing sets
    /// the frame after WithPhotos.
    /// </summary>
    private static Shot Photos => Shot.Of<UIAvatarPanel>() with { Start = options => Game.StartAs(Players.WithPhotos(7, 452, 455) + Wearing(452), options) };

    private static Shot Frames => Photos.Then(game => game.Tap(Panel + "FrameBtn"));

    private static Action<Player> Wearing(uint frame) => player => player.Get<Profile>().ChosenHeadpic.HeadpicStyle = frame;

    /// <summary>
    /// Each shot starts a fresh game, so "preview" repeats the tap of "crop".
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Photos,
        Photos.As("crop").Then(game => game.Tap(Panel + "AvatarList/Scroll View/Container/AvatarRow(Clone)/slot2/pick")),
        Photos.As("preview").Then(game => game
            .Tap(Panel + "AvatarList/Scroll View/Container/AvatarRow(Clone)/slot2/pick")
            .Tap(Panel + "AvatarSelectPanel/SelectBtn")),
        Shot.Of<UIAvatarPanel>().As("empty") with { Start = options => Game.StartAs(Players.Regular, options) },
        Frames.As("frames"),
        Frames.As("frame detail").Then(game => game.Tap(Panel + "FrameList/Scroll View/Viewport/Content/FrameItem0/frame2/btn")),
    ];
}
