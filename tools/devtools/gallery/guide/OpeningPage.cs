/*
 * Shows a newcomer's opening up to the naming of the first companion, then a few pieces of it for
 * a regular player. The opening's shots take the same single step and differ in how long they
 * wait, so their seconds pick the moment shown. The event photos and the portraits have no panel
 * of their own here and are laid out by hand on the pop-up layer.
 */
using Game.Mokko;
using Game.Mokko.EventGraph;
using Game.Mokko.Guide;
using Message;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.DevTools;

internal sealed class OpeningPage : IGalleryPage
{
    private const int PhotosAcross = 3;

    public IEnumerable<Shot> Shots =>
    [
        Opening("star", 2.6),
        Opening("egg", 4.1),
        Opening("welcome", 8.6),
        Opening("question", 13).Then(game => game.Refuse(MessageType.CreateFirstMokko, Code.FunctionForbidden)),
        Naming,
        Naming.As("retry").Then(FailToConfirm) with { Wait = 4 },
        Shot.Of<UIGuideSetMokkoNamePanel>() with { Start = AsRegular },
        new("EventPhotos", ShowPhotos) { Start = AsRegular },
        new("HeadPictureAndPersonalities", ShowPortraits) { Start = AsRegular },
    ];

    /// <summary>
    /// Builds a new shot at each use, so "retry" can add its steps without changing the plain one.
    /// The random name button is tapped so that the form has a name in it.
    /// </summary>
    private static Shot Naming =>
        Shot.Of<UIGetNewMokkoPanel>(game => game.UntilNaming().Tap(Game.FirstNameForm + "btn_randomName")) with { Start = AsNew };

    private static Game AsNew(GameOptions options) => Game.StartAs(Players.Newcomer, options);

    private static Game AsRegular(GameOptions options) => Game.StartAs(Players.Regular, options);

    /// <summary>
    /// The wait is counted from the opening's start: a change to the opening's timing means
    /// choosing these seconds again.
    /// </summary>
    private static Shot Opening(string state, double seconds) =>
        new Shot(nameof(UIFirstChannelPanel), game => game.Step()).As(state) with { Start = AsNew, Wait = seconds };

    private static void FailToConfirm(Game game)
    {
        // The refusal has to be set up before the tap, as the tap is what leads to the request.
        game.Refuse(MessageType.ConfirmFirstMokko, Code.FunctionForbidden);
        game.Tap(Game.FirstNameForm + "btn_setMokkoName");
    }

    private static void ShowPortraits(Game game)
    {
        var wall = UIRoot.Instance.LayerOf(UILevel.PopUI)!;
        var frame = new Node("Head", wall) { Size = new Vector2(120), AnchoredPosition = new Vector2(0, 640) };
        // A radius of 60 is half the frame's 120, which makes the mask a circle.
        frame.Add<Mask>().Radius = 60;
        var headpic = game.Model<LoginModel>().loginResponse!.Headpic;
        CTools.SetAvatar(headpic, game.Player.GetCurrentPlayingMokkoInfo()!.Modules, null, frame);
        foreach (var (index, row) in DataManager.Instance.Tables.All<MbtiJson>().Index())
        {
            // Four to a row, 160 apart: index 5 is second in the second row, at x = 160 - 240 =
            // -80 and y = -100 - 160 = -260.
            var place = new Vector2(index % 4 * 160 - 240, -100 - index / 4 * 160);
            var icon = new Node(row.icon, wall) { Size = new Vector2(128), AnchoredPosition = place };
            icon.Add<Image>().Sprite = Zibbets.Load<Sprite>(SpriteFolders.Tags + row.icon);
        }
    }

    private static void ShowPhotos(Game game)
    {
        var wall = UIRoot.Instance.LayerOf(UILevel.PopUI)!;
        var mokko = game.Player.PlayingMokkos[0];
        foreach (var (index, row) in DataManager.Instance.Tables.All<EventphotoJson>().Index())
        {
            // The same companion fills both places, so the photos need only one.
            var photo = EventGraphManager.Instance.GetEventPhoto(row.id, mokko, mokko, wall, false, false, false);
            photo.Scale = new Vector2(0.325f);
            // Columns lie at -250, 0 and 250, and rows go down by 360: index 4 lands at x = 0 and
            // y = 540 - 360 = 180.
            photo.AnchoredPosition = new Vector2((index % PhotosAcross - 1) * 250, 540 - index / PhotosAcross * 360);
        }
    }
}
