namespace Mokko.Engine;

/// <summary>One clip on its way through the mixer. The game sets its properties; the audio thread reads them.</summary>
internal sealed class Playback(SoundClip clip)
{
    // Volume changes take up to 10 ms, because a jump is heard as a crack.
    private const float GainStep = 100f / SoundClip.SampleRate;

    private int position;

    // The samples at hand, from this frame on, and where a long clip reads into.
    private ReadOnlyMemory<short> window;
    private int windowStart;
    private short[]? buffer;
    private float? gain;
    private bool isStopped;

    public SoundClip Clip => clip;
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; }
    public bool Loop { get; set; }
    public bool IsHeld { get; set; }
    public bool HasEnded { get; private set; }

    public void Stop() => isStopped = true;

    public void AddTo(Span<float> output)
    {
        var isSilenced = isStopped || IsHeld;
        var target = isSilenced ? 0 : Volume;
        var level = gain ?? target;
        if (clip.IsReady)
        {
            var samples = window.Span;
            for (var i = 0; i < output.Length && !HasEnded && !(isSilenced && level == 0); i += SoundClip.Channels)
            {
                var at = (position - windowStart) * SoundClip.Channels;
                if (at < 0 || at >= samples.Length)
                {
                    window = clip.SamplesFrom(position, ref buffer);
                    windowStart = position;
                    samples = window.Span;
                    at = 0;
                    // A long clip whose file fails ends here rather than repeat what it last read.
                    HasEnded |= samples.IsEmpty;
                    if (HasEnded) break;
                }
                level += Math.Clamp(target - level, -GainStep, GainStep);
                output[i] += samples[at] * level / short.MaxValue;
                output[i + 1] += samples[at + 1] * level / short.MaxValue;
                Advance(1);
            }
            gain = level;
        }
        HasEnded |= isStopped && level == 0;
    }

    /// <summary>Lets this many frames pass unheard.</summary>
    public void Skip(int frames)
    {
        if (!IsHeld) Advance(frames);
        HasEnded |= isStopped;
    }

    private void Advance(int frames)
    {
        position += frames;
        if (position < clip.Frames) return;
        position %= clip.Frames;
        HasEnded |= !Loop;
    }
}
