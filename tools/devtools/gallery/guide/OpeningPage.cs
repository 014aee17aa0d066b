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
        Shot.Of<UIGuideSetMokkoNamePanel>() with { Start = options => Game.StartAs(Players.Regular, options) },
        new("EventPhotos", ShowPhotos) { Start = options => Game.StartAs(Players.Regular, options) },
    ];

    private static Shot Naming =>
        Shot.Of<UIGetNewMokkoPanel>(game => game.UntilNaming().Tap(Game.FirstNameForm + "btn_randomName")) with { Start = AsNew };

    private static Game AsNew(GameOptions options) => Game.StartAs(Players.Newcomer, options);

    private static Shot Opening(string state, double seconds) =>
        new Shot(nameof(UIFirstChannelPanel), game => game.Step()).As(state) with { Start = AsNew, Wait = seconds };

    private static void FailToConfirm(Game game)
    {
        game.Refuse(MessageType.ConfirmFirstMokko, Code.FunctionForbidden);
        game.Tap(Game.FirstNameForm + "btn_setMokkoName");
    }

    private static void ShowPhotos(Game game)
    {
        var wall = UIRoot.Instance.LayerOf(UILevel.PopUI)!;
        var mokko = game.Player.PlayingMokkos[0];
        foreach (var (index, row) in DataManager.Instance.Tables.All<EventphotoJson>().Index())
        {
            var photo = EventGraphManager.Instance.GetEventPhoto(row.id, mokko, mokko, wall, false, false, false);
            photo.Scale = new Vector2(0.325f);
            photo.AnchoredPosition = new Vector2((index % PhotosAcross - 1) * 250, 540 - index / PhotosAcross * 360);
        }
    }
}
