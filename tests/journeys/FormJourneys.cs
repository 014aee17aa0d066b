using Game.Mokko;
using Message;
using Mokko.Server;
using System.Numerics;
using Zarquet;

namespace Mokko.Tests;

public sealed class FormJourneys
{
    private const string List = "UIMokkoListPanel==";

    // The companion that the tenth level brings wears the suit of the shining form: chosen to play and tapped on the
    // map, it takes the form for a while, turns back, and cannot take it again until the cooldown is over.
    [Fact]
    public void TheSecondCompanionComesInTheFormSuitAndTakesTheFormWhenTapped()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.SetLevelNumber((int)CompanionList.SecondCompanionLevel)),
            new() { GM = true, Language = "en" });
        var second = game.Player.Mokkos.Single(mokko => mokko.MokkoID == 2);
        var timers = DataManager.Instance.Config(Tuning.Figures);
        var suit = DataManager.Instance.getJson<ItemJson>((uint)timers.value3)!;
        Assert.All(suit.valuegroup1, part => Assert.Contains((uint)part, second.Modules));

        game.Command("open_panel UIMokkoListPanel").Until<UIMokkoListPanel>();
        game.Tap(List + "Pages/Viewport/content_mokko/blockItem(Clone)/MokkoItem(Clone)[1]/button").Tap(List + "Buttons/btn_switch");
        game.Until(() => Node.FindActive("MainMokko2") != null);
        game.Tap(List + "btn_close").UntilClosed<UIMokkoListPanel>();

        var figure = game.Find("MainMokko2");
        var parts = figure.AllInChildren<Skeleton>().ToList();
        Assert.Equal(suit.valuegroup1.Count + 1, parts.Count); // the arm has a left and a right
        string? Form() => parts.Select(part => part.Current()?.Name).Distinct().Single();
        Assert.Equal(FigureClips.Normal, Form());

        TapWhenInView(game, figure).Advance(2);
        Assert.Equal(FigureClips.Vfx, Form());
        Assert.True(AssembleMokkoManager.Instance.highFashionTrans);
        game.Advance(timers.valuegroup3[0]);
        Assert.Equal(FigureClips.Normal, Form());

        // Until the cooldown is over a tap is only a tap.
        TapWhenInView(game, figure).Advance(2);
        Assert.Equal(FigureClips.Normal, Form());
        game.Until(() => AssembleMokkoManager.Instance.CdTimer <= 0, timers.valuegroup3[1]);
        TapWhenInView(game, figure).Advance(2);
        Assert.Equal(FigureClips.Vfx, Form());
    }

    // The idling figure teleports between the anchors of the map, not all of which are in view: the map is dragged to it.
    private static Game TapWhenInView(Game game, Node figure)
    {
        var button = figure.Find("MokkoBtn")!;
        for (var drag = 0; drag < 4 && !game.CanTap(button); drag++)
        {
            var away = Math.Clamp(540 - Vector2.Transform(Vector2.Zero, button.ScreenMatrix).X, -400, 400);
            game.Drag(new Vector2(540, 1300), new Vector2(540 + away, 1300), 0.5).Advance(1);
        }
        return game.Tap(button);
    }
}
