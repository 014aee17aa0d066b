namespace Mokko.Engine;

/// <summary>Adds up all that is playing. Without a device nothing is synthesised, and sounds just run their time.</summary>
public sealed class Mixer : IFrameService
{
    private const int MostOneShots = 24;

    // Above this level the sum is bent towards 1 instead of being cut off there.
    private const float Knee = 0.8f;

    private readonly Host host = Host.Current;
    private readonly List<Playback> playing = [];

    public FramePhase Phase => FramePhase.End;

    /// <summary>True while a device draws on <see cref="Mix"/>.</summary>
    internal bool HasDevice { get; set; }

    internal float SoundVolume { get; set; } = 1;

    internal event Action<PlayedSound>? Started;

    public void Tick()
    {
        lock (playing)
        {
            foreach (var playback in playing)
            {
                if (HasDevice) playback.Clip.Prepare();
                else playback.Skip((int)(Time.RealDelta * SoundClip.SampleRate));
            }
            playing.RemoveAll(static playback => playback.HasEnded);
        }
    }

    internal void Start(Playback playback)
    {
        lock (playing)
        {
            if (playing.Count >= MostOneShots) playing.Find(static other => !other.Loop)?.Stop();
            playing.Add(playback);
        }
        Started?.Invoke(new PlayedSound(playback.Clip.Name, playback.Volume));
    }

    /// <summary>Fills the buffer with what comes next, left and right in turn; safe on any thread.</summary>
    internal void Mix(Span<float> output)
    {
        output.Clear();
        if (host.IsPaused) return;
        lock (playing)
        {
            foreach (var playback in playing) playback.AddTo(output);
        }
        foreach (ref var sample in output) sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
