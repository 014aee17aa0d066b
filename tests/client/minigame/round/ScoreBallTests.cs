/*
 * Sends hits straight to the ball of an open round and watches it frame by frame. The constructor
 * opens the round and then counts each word that the target is reached. The tests hand the ball
 * their own target, so the level's 500 plays no part in the percentages.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

/// <summary>The score ball: its percentage, its fill and the word that the target is reached, its give and spring.</summary>
public sealed class ScoreBallTests : ModelTest
{
    private const uint Level = 1001;
    private const int Target = 100;

    private int targetShown;

    private BallController Ball => UIKit.GetPanel<UIMiniGameRoundPanel>()!.Round.ballController;

    public ScoreBallTests()
    {
        Tables.Replace(new EnergyblocklevelJson { id = Level, step = 10, target = 500 });
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        Game.Advance(2);
        Host.Listen(Const.MINI_GAME_SCORE_TARGET_ANIM_END, () => targetShown++);
    }

    [Theory]
    [InlineData(45, "45%", false)]
    [InlineData(100, "100%", true)]
    [InlineData(130, "100%", true)]
    public void ThePercentageShowsAtOnceAndTheTargetOnlyOnceTheBallHasFilled(int score, string shown, bool reached)
    {
        // The score is measured against 100, and 130 is capped at 100% in both the number and the
        // fill.
        Ball.SetPrograssNow(new TakeScoreData(score, true), Target);

        Assert.Equal(shown, Ball.Num.Value);
        // Half a second in, the number is already right but the full mark and its word must still
        // be missing, even at 100.
        Frames(30);
        Assert.Equal((0, false), (targetShown, Ball.check.Active));
        // The spring back after the hit fills the ball again, 60 frames from its end.
        Frames(90);
        Assert.Equal((reached ? 1 : 0, reached), (targetShown, Ball.check.Active));
        Assert.Equal(Math.Min(score, Target) / 100f, Ball.fill.FillAmount, 3);
    }

    [Fact]
    public void HitsShrinkTheBallToASmallestSizeAndItSpringsBackWithAnOvershoot()
    {
        // All eight hits land with no time between them, so each shrinks the ball further until
        // the limit of 0.7 holds it.
        for (var i = 0; i < 8; i++) Ball.SetPrograssNow(new TakeScoreData(10, false), Target);
        Assert.Equal(0.7f, Ball.Node.Scale.X, 3);
        // Hits without a shown score fill the ball only once it has sprung back.
        Assert.Equal("0%", Ball.Num.Value);

        Game.Advance(0.25);
        Assert.Equal(0.7f, Ball.Node.Scale.X, 3);
        var largest = 0f;
        for (var i = 0; i < 30; i++)
        {
            Frames(1);
            largest = Math.Max(largest, Ball.Node.Scale.X);
        }

        // The lower bound proves that the ball swings past its full size, and the upper one that
        // it doesn't swing too far.
        Assert.InRange(largest, 1.02f, 1.2f);
        Assert.Equal(1f, Ball.Node.Scale.X, 1);
        Assert.Equal("80%", Ball.Num.Value);
    }

    [Fact]
    public void TakingBackTheStepThatFilledTheBallTakesItsFullMarkToo()
    {
        Ball.SetPrograssNow(new TakeScoreData(100, true), Target);
        Frames(120);
        Assert.True(Ball.check.Active);

        Ball.SetPrograssPrev(50, Target);
        Frames(120);

        Assert.Equal(("50%", false), (Ball.Num.Value, Ball.check.Active));
        Assert.Equal(0.5f, Ball.fill.FillAmount, 3);
        // Still 1: going back neither repeats the word nor takes it away.
        Assert.Equal(1, targetShown);
    }

    /// <summary>
    /// Advances in single steps of a sixtieth of a second, so the ball is updated at each frame
    /// instead of by one long jump.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) Game.Advance(1.0 / 60);
    }
}
