/*
 * Reads sounds from XML and judges the samples that come out: pitch, looping, loudness, and the
 * faults of bad input. Read makes a clip from a text, and AllSamples gathers its interleaved
 * samples part by part. The last test compares a clip held in memory with the same one played from
 * a file, also through Playback round the loop's end.
 */
namespace Mokko.Tests;

public sealed class SoundClipTests : EngineTest
{
    /// <summary>
    /// A4 is 440 Hz and Bb3 about 233. F#4 is about 370, which a slide of 12 semitones doubles to
    /// 740.
    /// </summary>
    [Theory]
    [InlineData("<Voice>A4</Voice>", 440)]
    [InlineData("<Voice wave='square'>Bb3</Voice>", 233)]
    [InlineData("<Voice wave='triangle' slide='12' slideTime='0.001'>F#4</Voice>", 740)]
    public void NotesSoundAtTheirPitch(string voice, int hertz)
    {
        // Full sustain keeps the note sounding. Of the interleaved samples only the first
        // channel's are kept, for one second.
        var left = AllSamples(Read($"<Sound>{voice.Replace("<Voice", "<Voice sustain='1'")}</Sound>"))
            .Where((_, index) => index % SoundClip.Channels == 0).Take(SoundClip.SampleRate).ToList();

        // A wave rises through zero once in each period, so the rises within one second are its
        // frequency in hertz.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), hertz - 2, hertz + 2);
    }

    [Fact]
    public void ALoopSoundsLikeTheMiddleOfItsNotesPlayedOverAndOver()
    {
        const string Voice = "release='0.4' sustain='0.5' echo='0.3' step='0.5'>C4 E4+G4</Voice></Sound>";
        var loop = AllSamples(Read($"<Sound loop='1' room='0.3'><Voice {Voice}"));
        // The same second of notes, played four times in a row. By the fourth time, the echo,
        // release and room of the earlier ones have built up, as they must in a loop that follows
        // itself.
        var repeated = AllSamples(Read($"<Sound loop='4' room='0.3'><Voice repeat='4' {Voice}"));

        Assert.Equal(SoundClip.SampleRate * SoundClip.Channels, loop.Length);
        // Skipping three rounds leaves the fourth. A difference of 20 is small against the 32767
        // of a full sample.
        Assert.InRange(loop.Zip(repeated.Skip(3 * loop.Length), (a, b) => Math.Abs(a - b)).Max(), 0, 20);
    }

    [Theory]
    [InlineData("<Voice>C4\nC4 H4</Voice>", 3, "\"H4\"")]
    [InlineData("<Voice>C4:4 |\n\nC4:3 |</Voice>", 4, "bar")]
    [InlineData("<Voice wave='kazoo'>C4</Voice>", 2, "Triangle")]
    [InlineData("<Voice\nvolume='NaN'>C4</Voice>", 3, "number")]
    [InlineData("<Voice decai='1'>C4</Voice>", 2, "decai")]
    [InlineData("<Voice>-</Voice>", 2, "no notes")]
    [InlineData("<Voice>C4:99999</Voice>", 1, "at most")]
    public void FaultsNameFileAndLine(string voice, int line, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Read($"<Sound>\n{voice}</Sound>"));

        Assert.Equal(("sound/test", line), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Problem);
    }

    [Fact]
    public void TheGamesSoundsAreAudibleAndEndWithoutACrack()
    {
        var package = GameLogic.ZibbetsHelper.Instance.AssetPackage;
        var clips = package.LoadAll<SoundClip>(SoundClip.Kind);

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = AllSamples(clip);
            Assert.Equal(clip.Frames * SoundClip.Channels, samples.Length);
            // Widened to int first, since Math.Abs throws for the lowest short.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue * 0.05, short.MaxValue * 0.9);
            // Compares the first channel of the last frame with that of the first: a large step
            // between them would be heard as a crack.
            Assert.InRange(Math.Abs(samples[^SoundClip.Channels] - samples[0]), 0, short.MaxValue * 0.02);
        });
    }

    [Fact]
    public void ALongSoundPlaysFromItsFileAsItWouldFromMemoryAndRoundItsLoop()
    {
        const string Xml = "<Sound loop='8' room='0.3'><Voice step='0.5' repeat='4' echo='0.3' pan='0.5'>C4 E4 G4 C5</Voice></Sound>";
        var file = Files.Add(SoundClip.Kind, "long", Xml).Find(SoundClip.Kind, "long")!;
        // Four notes of half a second, four times over, last 8 seconds: within the 60 allowed
        // here, but beyond the 1 allowed below, so that clip is not held.
        var held = SoundClip.Read(file, mostSecondsHeld: 60);
        var filed = SoundClip.Read(file, mostSecondsHeld: 1);

        Assert.Equal(AllSamples(held), AllSamples(filed));

        // Round the end of the loop and on, as the mixer hears it: the same again from the start.
        var heard = new[] { held, filed }.Select(clip =>
        {
            var playback = new Playback(clip) { Volume = 1, Loop = true };
            // One second longer than the clip, so the playback has to go round the end of the
            // loop.
            var output = new float[(clip.Frames + SoundClip.SampleRate) * SoundClip.Channels];
            playback.AddTo(output);
            return output;
        }).ToList();
        Assert.Equal(heard[0], heard[1]);
        Assert.Equal(heard[0].AsSpan(0, 1000).ToArray(), heard[0].AsSpan(held.Frames * SoundClip.Channels, 1000).ToArray());
    }

    private static short[] AllSamples(SoundClip clip)
    {
        var samples = new List<short>();
        short[]? buffer = null;
        for (var frame = 0; frame < clip.Frames;)
        {
            var part = clip.SamplesFrom(frame, ref buffer);
            // An empty part would not move the frame on, and the loop would never end.
            Assert.False(part.IsEmpty);
            samples.AddRange(part.Span);
            frame += part.Length / SoundClip.Channels;
        }
        return [.. samples];
    }

    /// <summary>
    /// Uses a new library each time, so that a second text under the name "test" is not answered
    /// with the clip of the first.
    /// </summary>
    private SoundClip Read(string xml) =>
        new AssetLibrary(Files.Add(SoundClip.Kind, "test", xml)).Require<SoundClip>("test");
}
