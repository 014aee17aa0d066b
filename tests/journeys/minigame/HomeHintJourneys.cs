using Game.Mokko;
using Game.Mokko.MiniGame;
using Mokko.Server;
using UI.UIHome;
using Zarquet;

namespace Mokko.Tests;

/// <summary>Levels from the twelfth on ask for a home level; a round lost below it points to the home.</summary>
public sealed class HomeHintJourneys
{
    private const uint Level = 1012;
    private const string Fail = "UIMiniGameResultPanel==Root/FailCanvas/FailRaycaster/FBg";

    // Level 12 asks for home level 2, which the lamp, the sofa and the plant of the first scene reach.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostRoundBelowTheLevelsHomeLevelPointsHomeAndGivingUpSuggestsGrowingStronger(bool homeReached)
    {
        var home = homeReached ? Players.WithFurniture(10301, 10401, 10601) : (_ => { });
        using var game = Game.StartAs(Players.Regular + (player => player.SetLevelNumber(11)) + home, new() { Language = "en" });
        Assert.Equal(homeReached ? 2u : 0u, game.Model<HomeModel>().HomeLevel);
        game.OpenRound(Level);
        // One step is too few for the level.
        game.Round.StepNumProperty = 1;

        Assert.False(game.PlayRound().Data.win);

        game.Until(() => game.Shows($"{Fail}/FCloseBtn"));
        Assert.Equal(!homeReached, game.Shows($"{Fail}/FailDownPop"));
        if (!homeReached) Assert.Equal("Lucky star 1", game.Text($"{Fail}/FailDownPop/HomeSkillName"));
        game.Tap($"{Fail}/FCloseBtn").UntilClosed<UIMiniGameResultPanel>();
        game.Advance(1);
        Assert.Equal(!homeReached, game.IsOpen<UIBecomeStrongerPanel>());
    }

    [Fact]
    public void TheHomeHintLeadsToTheHome()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.SetLevelNumber(11)), new() { Language = "en" });
        game.OpenRound(Level);
        game.Round.StepNumProperty = 1;
        Assert.False(game.PlayRound().Data.win);

        game.Until(() => game.Shows($"{Fail}/FailDownPop/Go2Home"));
        game.Tap($"{Fail}/FailDownPop/Go2Home").Until<UIHomePanel>();
        Assert.False(game.IsOpen<UIMiniGameRoundPanel>());
    }
}
