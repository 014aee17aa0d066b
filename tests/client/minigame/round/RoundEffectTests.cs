/*
 * Checks that the stars, praise, ball hits and score pops of a clear are reused by later clears,
 * and that praise leaves on time. Each test opens a level, sends the score message and advances
 * the clock, then inspects the children of the effect roots. Finished copies stay there inactive,
 * so the child count shows whether new ones were made.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

public sealed class RoundEffectTests : ModelTest
{
    private const uint Level = 1001;

    // Two lines score 40 with the built-in line score of 20, and send two stars.
    private static readonly ScoreData TwoLines = new() { row = 2 };

    private RoundController Round => UIKit.GetPanel<UIMiniGameRoundPanel>()!.Round;

    [Fact]
    public void ClearsReuseTheStarsAndPraiseOfTheClearsBefore()
    {
        Open(target: 5000);
        var copiesAfterOne = 0;
        for (var clear = 0; clear < 5; clear++)
        {
            Bus.Send(Const.MINI_GAME_SEND_SCORE_NUM, TwoLines);
            // Four seconds let one clear finish before the next. Overlapping clears could need
            // further copies and break the counts below.
            Game.Advance(4);
            if (clear == 0) copiesAfterOne = EffectCopies();
        }

        // Every star delivered its points, though most were flown before.
        Assert.Equal(5 * 40, Round.ballController.scoreNow);
        // Ten flights in all, two per clear, are served by two stars.
        Assert.Equal(2, Round.StarVFXRoot.Children.Count);
        Assert.Single(Round.TextVFXRoot.Children);
        Assert.All(Round.StarVFXRoot.Children.Concat(Round.TextVFXRoot.Children), copy => Assert.False(copy.Active));
        Assert.All(Round.ballController.ScoreRoot.Children, pop => Assert.False(pop.Active));
        Assert.Equal(copiesAfterOne, EffectCopies());
    }

    [Fact]
    public void APraiseGoesAfterItsStayInARoundWithoutAScoreTarget()
    {
        Open(target: 0);
        Bus.Send(Const.MINI_GAME_SEND_SCORE_NUM, TwoLines);
        Game.Advance(1);
        Assert.Contains(Round.TextVFXRoot.Children, praise => praise.Active);

        // The praise is still up at one second and must be gone by three.
        Game.Advance(2);
        Assert.DoesNotContain(Round.TextVFXRoot.Children, praise => praise.Active);
        // Without a score target no star is even created, rather than created and hidden.
        Assert.Empty(Round.StarVFXRoot.Children);
    }

    /// <summary>
    /// Counts active and inactive children alike.
    /// </summary>
    private int EffectCopies() =>
        new[] { Round.StarVFXRoot, Round.TextVFXRoot, Round.ballController.RootHit, Round.ballController.ScoreRoot }
            .Sum(root => root.Children.Count);

    private void Open(int target)
    {
        Tables.Replace(new EnergyblocklevelJson { id = Level, step = 3, target = target });
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        Game.Advance(2);
    }
}
