namespace Mokko.Engine;

/// <summary>A sound or a piece of music, synthesised from its description when it is first heard.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Longer sounds are read from a file as they play.
    internal const double MostSecondsHeld = 10;

    private readonly Lazy<ClipSamples> samples;
    private int isPreparing;

    private SoundClip(string name, Score score, double mostSecondsHeld)
    {
        Name = name;
        Frames = score.Frames;
        samples = new(() => ClipSamples.Of(score, mostSecondsHeld));
    }

    public static string Kind => "sound";

    /// <summary>Its location in the content.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Frames { get; }

    internal bool IsReady => samples.IsValueCreated;

    public static SoundClip Read(AssetFile file, AssetLibrary library) => Read(file, MostSecondsHeld);

    internal static SoundClip Read(AssetFile file, double mostSecondsHeld) =>
        new(file.Location, ScoreReader.Read(file.ReadXml()), mostSecondsHeld);

    /// <summary>
    /// Samples from this frame on, left and right in turn: to the end, or as many as were at hand at once. The first call
    /// does the work, which takes a while for music. The buffer is made at the first read that needs one and kept by the
    /// caller for the next.
    /// </summary>
    internal ReadOnlyMemory<short> SamplesFrom(int frame, ref short[]? buffer) => samples.Value.From(frame, ref buffer);

    /// <summary>Starts the synthesis off the calling thread.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref isPreparing, 1) == 0) _ = Task.Run(() => samples.Value);
    }
}
