/*
 * Checks which sounds are started and how loudly, how a source keeps time, and what the mixer puts
 * out. Tests of the first kind read the host's list of played sounds or the source's state. The
 * others pull samples through PeakOfNext, which carries the mixer on by the time asked for.
 */
namespace Mokko.Tests;

public sealed class MixerTests : EngineTest
{
    private readonly SoundClip hum;

    public MixerTests()
    {
        // One second long and with a peak of 0.5, the numbers on which the times and levels below
        // rest.
        Files.Add(SoundClip.Kind, "hum", "<Sound loop='1' peak='0.5'><Voice sustain='1'>A4</Voice></Sound>");
        hum = Host.Assets.Require<SoundClip>("hum");
    }

    [Fact]
    public void EffectsFollowTheSoundVolumeAndOneShotsTheirOwn()
    {
        Audio.SoundVolume = 0.25f;
        Audio.PlayEffect("hum");
        Audio.SoundVolume = 0;
        Audio.PlayEffect("hum");
        Audio.PlayOneShot(hum, 0.5f);

        // The effect played at volume 0 is not listed, and the one-shot keeps its 0.5 although the
        // sound volume is 0.
        Assert.Equal([new("hum", 0.25f), new("hum", 0.5f)], Host.PlayedSounds);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AButtonSoundsOnlyWhenItTakesTheTap(bool interactable, int sounds)
    {
        var button = Canvas.Add<Button>();
        button.Sound = hum;
        button.Interactable = interactable;

        Host.Get<InputQueue>().Press(Screen.Center);
        Host.Get<InputQueue>().Release(Screen.Center);
        Host.Advance(0.1);

        Assert.Equal(sounds, Host.PlayedSounds.Count);
    }

    [Fact]
    public void WithoutADeviceASourceRunsItsTimeAndNothingIsSynthesised()
    {
        var source = StartSource(loop: false);
        Host.Advance(0.6);
        source.Pause();
        Host.Advance(2);
        source.Play();
        // 0.6 + 0.3 seconds are less than the clip's one, as the two paused seconds do not count;
        // 0.2 more pass its end.
        Host.Advance(0.3);
        Assert.True(source.IsPlaying);

        Host.Advance(0.2);
        Assert.False(source.IsPlaying);
        Assert.False(hum.IsReady);
    }

    [Fact]
    public void ALoopIsHeardAtItsVolumeExceptWhilePausedOrDisabled()
    {
        var source = StartSource(loop: true);
        source.Volume = 0.5f;
        // Peak 0.5 times volume 0.5, over three rounds of the loop.
        Assert.Equal(0.25, PeakOfNext(seconds: 3), 0.01);

        Host.SetPaused(true);
        Assert.Equal(0, PeakOfNext(seconds: 0.1));
        Host.SetPaused(false);
        Assert.InRange(PeakOfNext(seconds: 0.1), 0.2, 0.26);

        source.Enabled = false;
        // Mixed but not judged, so the source has 0.02 seconds in which to fall silent.
        PeakOfNext(seconds: 0.02);
        Assert.Equal(0, PeakOfNext(seconds: 0.1));
    }

    [Fact]
    public void ManySoundsAtOnceStayWithinRange()
    {
        for (var i = 0; i < 100; i++) Audio.PlayOneShot(hum);

        // A plain sum could reach 100 times 0.5. The lower bound shows that the mix is held in
        // range without being made quiet.
        Assert.InRange(PeakOfNext(seconds: 0.1), 0.9, 1);
    }

    private AudioSource StartSource(bool loop)
    {
        var source = Canvas.Add<AudioSource>();
        source.Clip = hum;
        source.Loop = loop;
        source.Play();
        return source;
    }

    private float PeakOfNext(double seconds)
    {
        short[]? buffer = null;
        // Makes sure that the hum has samples to give before the mix, so that silence cannot come
        // from a clip that is not ready.
        Assert.False(hum.SamplesFrom(0, ref buffer).IsEmpty);
        var output = new float[(int)(seconds * SoundClip.SampleRate) * SoundClip.Channels];
        Host.Get<Mixer>().Mix(output);
        return output.Max(Math.Abs);
    }
}
