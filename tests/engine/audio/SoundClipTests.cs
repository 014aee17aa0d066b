namespace Mokko.Tests;

public sealed class SoundClipTests : EngineTest
{
    [Theory]
    [InlineData("<Voice>A4</Voice>", 440)]
    [InlineData("<Voice wave='square'>Bb3</Voice>", 233)]
    [InlineData("<Voice wave='triangle' slide='12' slideTime='0.001'>F#4</Voice>", 740)]
    public void NotesSoundAtTheirPitch(string voice, int hertz)
    {
        var left = Read($"<Sound>{voice.Replace("<Voice", "<Voice sustain='1'")}</Sound>").Samples
            .Where((_, index) => index % SoundClip.Channels == 0).Take(SoundClip.SampleRate).ToList();

        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), hertz - 2, hertz + 2);
    }

    [Fact]
    public void ALoopSoundsLikeTheMiddleOfItsNotesPlayedOverAndOver()
    {
        const string Voice = "release='0.4' sustain='0.5' echo='0.3' step='0.5'>C4 E4+G4</Voice></Sound>";
        var loop = Read($"<Sound loop='1' room='0.3'><Voice {Voice}").Samples;
        var repeated = Read($"<Sound loop='4' room='0.3'><Voice repeat='4' {Voice}").Samples;

        Assert.Equal(SoundClip.SampleRate * SoundClip.Channels, loop.Length);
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
            Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)), short.MaxValue * 0.05, short.MaxValue * 0.9);
            Assert.InRange(Math.Abs(clip.Samples[^SoundClip.Channels] - clip.Samples[0]), 0, short.MaxValue * 0.02);
        });
    }

    private SoundClip Read(string xml) =>
        new AssetLibrary(Files.Add(SoundClip.Kind, "test", xml)).Require<SoundClip>("test");
}
