using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class EffectJourneys
{
    private const uint FirstLevel = 1001;
    private const uint StepsHat = 1002, ComboFace = 6002;

    // Mochi wears a hat that gives two steps and a face charm that rewards combos; the home has reached the level that brings points at the start.
    private static Action<Player> Equipped => player =>
    {
        var mochi = player.GiveCompanion("Mochi");
        mochi.Modules[0] = StepsHat;
        mochi.Modules[5] = ComboFace;
        player.Get<HomeState>().Score = 1500;
    };

    [Fact]
    public void WornPartsAndTheHomeBringTheirEffectsToTheRoundAndItsBuffBar()
    {
        using var game = Game.StartAs(Equipped);
        Assert.Equal([601u, 602u, 607u], game.Player.GameEffects.Select(effect => effect.EffectId));

        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = FirstLevel });
        game.Until(() => !UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!.Active);

        var round = game.Round;
        var level = DataManager.Instance.Tables.Find<EnergyblocklevelJson>(FirstLevel)!;
        // Two steps more from the hat, twenty points at the start from the home.
        Assert.Equal((level.step + 2, 20), (round.StepNumProperty, round.m_score));
        var shown = round.buffs.Where(buff => buff.onShow).Select(buff => (buff.icon.Sprite?.Name, buff.text.Value)).ToList();
        Assert.Equal([("buff_steps", ""), ("buff_combo", "0"), ("buff_home", "")], shown);

        var result = game.PlayRound();

        Assert.True(result.Data.win);
        Assert.Equal(FirstLevel, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Level));
    }
}
