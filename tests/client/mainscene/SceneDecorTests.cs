using Game.Mokko;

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

        Game.Advance(0.25);
        Assert.Equal((1, 0, SpriteAnimation.State.Idle), (passes, frames.Index, frames.play_state));

        frames.Play();
        Game.Advance(0.25);
        Assert.Equal(2, passes);
    }

    [Fact]
    public void APauseHoldsItsFrameAndAStopGoesBackToTheFirst()
    {
        var frames = Show(ThreeFrames.Replace("/>", """ condition="loop"/>""")).Require<SpriteAnimation>();
        frames.UpMove(0);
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
}
