namespace Mokko.Engine;

/// <summary>A sound or a piece of music, synthesised from its description when it is first heard.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<short[]> samples;
    private int isPreparing;

    private SoundClip(string name, Score score)
    {
        Name = name;
        Frames = score.Frames;
        samples = new(() => Synthesiser.Render(score));
    }

    public static string Kind => "sound";

    /// <summary>Its location in the content.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Left and right in turn. The first call does the work, which takes a while for music.</summary>
    public short[] Samples => samples.Value;

    internal int Frames { get; }

    internal bool IsReady => samples.IsValueCreated;

    public static SoundClip Read(AssetFile file, AssetLibrary library) => new(file.Location, ScoreReader.Read(file.ReadXml()));

    /// <summary>Starts the synthesis off the calling thread.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref isPreparing, 1) == 0) _ = Task.Run(() => Samples);
    }
}
