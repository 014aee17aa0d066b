/*
 * Runs two decorations of the scene, a sprite animation and a walking robot, on nodes built from
 * short markup. The tests move time forward through Game.Advance, or step the animation directly
 * with UpMove where the exact frame matters. They then read the frame, the state or the skeleton's
 * current animation.
 */
using Game.Mokko;
using GameLogic.Map;

namespace Mokko.Tests;

public sealed class SceneDecorTests : ClientTest
{
    private const string ThreeFrames =
        """<Image script="SpriteAnimation" sprite="UI/star_small" sprit_arr="UI/star_small UI/sparkle UI/glow" Play_Awake="true"/>""";

    [Fact]
    public void AOncePassEndsOnItsFirstFrameAndWaitsToBePlayedAgain()
    {
        var frames = Show(ThreeFrames).Require<SpriteAnimation>();
        var passes = 0;
        frames.onCompleteEvent += () => passes++;

        // Play_Awake starts the pass without a call to Play, so the handler must be attached
        // before time moves on. A quarter of a second is enough for all three frames.
        Game.Advance(0.25);
        Assert.Equal((1, 0, SpriteAnimation.State.Idle), (passes, frames.Index, frames.play_state));

        frames.Play();
        Game.Advance(0.25);
        Assert.Equal(2, passes);
    }

    [Fact]
    public void APauseHoldsItsFrameAndAStopGoesBackToTheFirst()
    {
        // Without the loop condition the animation would go idle after one pass, and a held frame
        // could not be told from a finished one.
        var frames = Show(ThreeFrames.Replace("/>", """ condition="loop"/>""")).Require<SpriteAnimation>();
        frames.UpMove(0);
        // Stepping by hand gives one frame per 0.04 seconds, so the pause falls on frame 1. Half a
        // second of game time must then leave it there, and Play goes on to frame 2 instead of
        // starting over.
        frames.UpMove(0.04f);
        frames.Pause();
        Game.Advance(0.5);
        Assert.Equal((1, SpriteAnimation.State.Pause), (frames.Index, frames.play_state));

        frames.Play();
        frames.UpMove(0.04f);
        Assert.Equal(2, frames.Index);
        frames.Stop();
        Game.Advance(0.5);
        Assert.Equal((0, SpriteAnimation.State.Idle), (frames.Index, frames.play_state));
    }

    [Fact]
    public void TheRobotShowsItsBoardForAWhileAfterEachLongWalk()
    {
        var robot = Show("""<Node skeleton="Props/Robot" animation="Idle" script="RobotMove"><Image name="body"/><Image name="board"/></Node>""");
        var bones = robot.Require<Skeleton>();

        // The two steps enclose the change: at 20.9 seconds the robot still idles, at 21.1 the
        // board is out. At 26.5 it must be away again.
        Game.Advance(20.9);
        Assert.Equal(("Idle", false), (bones.Current()?.Name, robot.Require<RobotMove>().PlayerLevelMode));
        Game.Advance(0.2);
        Assert.Equal("IdleNum", bones.Current()?.Name);
        Game.Advance(5.4);
        Assert.False(robot.Require<RobotMove>().PlayerLevelMode);
    }
}
