/*
 * Checks a particle emitter by counting its particles, listening to its events and, for trails,
 * looking at drawn pixels. Build makes an emitter from attributes under the canvas, and host time
 * then drives it. IsRedAt renders a fresh picture of the stage whenever a test needs to know where
 * a particle is seen.
 */
using SkiaSharp;

namespace Mokko.Tests;

public class ParticlesTests : EngineTest
{
    private Particles Build(string attributes)
    {
        Files.Add("templates", "Effect", $"""
            <Particles {attributes}/>
            """);
        return Host.Assets.Require<Template>("Effect").Instantiate<Particles>(Canvas);
    }

    /// <summary>
    /// Takes x and y from the middle of the screen with y upwards, so y is subtracted to reach the
    /// picture's downward rows. Only pure red counts, which the caller's color="#f00" provides.
    /// </summary>
    private static bool IsRedAt(int x, int y)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.Draw(surface, Viewport.Native);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(Screen.Width / 2 + x, Screen.Height / 2 - y) == SKColors.Red;
    }

    /// <summary>
    /// All counts are taken at 2.25 seconds. A rate of 10 gives 22 whole particles; limited to 0.55
    /// seconds it gives 5, plus the burst of 2; the loop bursts at 0, 1 and 2 seconds, 3 each.
    /// </summary>
    [Theory]
    [InlineData("""burst="7" """, 7)]
    [InlineData("""burst="7" delay="3" """, 0)]
    [InlineData("""rate="10" """, 22)]
    [InlineData("""burst="2" rate="10" duration="0.55" """, 7)]
    [InlineData("""burst="3" duration="1" loop="true" """, 9)]
    public void EmitsByBurstRateAndDuration(string attributes, int count)
    {
        // The long lifetime keeps every particle alive until the count, so Count equals the number
        // emitted.
        var particles = Build($"""lifetime="9" {attributes}""");
        Host.Advance(2.25);
        Assert.Equal(count, particles.Count);
    }

    [Fact]
    public void AOneShotRestartsWithItsNodeAndThenLeavesTheStageAlone()
    {
        var particles = Build("""burst="5" lifetime="0.5" """);
        var finishes = 0;
        particles.Finished += () => finishes++;
        Host.Advance(0.2);
        particles.Node.Active = false;
        particles.Node.Active = true;
        Host.Advance(0.4);
        // Only 0.4 seconds have passed since the restart, so the new burst is alive, and the old
        // one is gone: 5, not 10.
        Assert.Equal(5, particles.Count);
        Host.Advance(0.2);
        Host.Stage.IsDirty = false;
        Host.Advance(0.2);
        // The interrupted first run raises no Finished. The flag was cleared after the last
        // particle died, so it shows whether an idle emitter still asks for drawing.
        Assert.Equal((1, false), (finishes, Host.Stage.IsDirty));
    }

    [Fact]
    public void EveryParticleReachesItsTargetThoughItsLifeIsShorter()
    {
        var particles = Build("""burst="4" lifetime="0.1" destroyWhenDone="true" """);
        var arrivals = 0;
        particles.Target = new Node("Purse", Canvas) { LocalPosition = new Vector2(200, 600) };
        particles.Arrived += () => arrivals++;
        Host.Advance(0.6);
        // At 0.6 seconds the lifetime of 0.1 is long over, yet nothing has arrived or been lost:
        // with a target, the particles last until they get there.
        Assert.Equal(0, arrivals);
        Host.Advance(0.3);
        Assert.Equal((4, false), (arrivals, particles.IsAlive));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 200)]
    public void ATrailStaysBehindItsNode(bool trail, int x)
    {
        var particles = Build($"""burst="1" speed="100" spread="0" lifetime="9" color="#f00" trail="{trail}" """);
        Host.Advance(0.5);
        particles.Node.LocalPosition = new Vector2(200, 0);
        Host.Advance(0.5);
        // The particle rises 100 in the second. With a trail it stays at x 0 where it was thrown;
        // without one it is carried along to 200.
        Assert.True(IsRedAt(x, 100));
        Assert.False(IsRedAt(200 - x, 100));
    }

    [Fact]
    public void ATrailWithARateOverDistanceThrowsParticlesOnlyAsItsNodeMoves()
    {
        var particles = Build("""trail="true" rateOverDistance="0.1" lifetime="9" """);
        Host.Advance(2);
        Assert.Equal((0, true), (particles.Count, particles.IsPlaying));
        particles.Node.LocalPosition = new Vector2(120, 0);
        Host.Advance(0.1);
        particles.Node.LocalPosition = new Vector2(120, -90);
        Host.Advance(2);
        // The path is 120 + 90 = 210 long, at 0.1 per unit 21 particles. The step between the two
        // moves is needed, or the emitter would see only the straight line of 150.
        Assert.Equal(21, particles.Count);
    }
}
