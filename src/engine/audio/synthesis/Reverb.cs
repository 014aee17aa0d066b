namespace Mokko.Engine;

/// <summary>A small, soft room for one channel: damped delay lines side by side, then all-pass stages that smear them.</summary>
internal sealed class Reverb(int channel)
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const double Seconds = 1.5;

    private const float Feedback = 0.82f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.5f;

    // Primes, so that no two lines ring together; each channel has its own, which makes the room wide.
    private static readonly int[][] DelayLengths = [[1117, 1277, 1423, 1559, 1693, 1831], [1151, 1301, 1451, 1583, 1721, 1867]];
    private static readonly int[] SmearLengths = [557, 347, 223];

    private readonly float[][] delays = [.. DelayLengths[channel].Select(length => new float[length])];
    private readonly float[][] smears = [.. SmearLengths.Select(length => new float[length])];
    private readonly float[] dulled = new float[DelayLengths[channel].Length];

    public void AddTo(float[] mix, float amount)
    {
        for (int i = channel, frame = 0; i < mix.Length; i += SoundClip.Channels, frame++)
        {
            mix[i] += amount * Smear(Reflect(mix[i], frame), frame);
        }
    }

    private float Reflect(float input, int frame)
    {
        var sum = 0f;
        for (var i = 0; i < delays.Length; i++)
        {
            ref var slot = ref delays[i][frame % delays[i].Length];
            sum += slot;
            dulled[i] += (slot - dulled[i]) * Brightness;
            slot = input + dulled[i] * Feedback;
        }
        return sum / delays.Length;
    }

    private float Smear(float signal, int frame)
    {
        foreach (var line in smears)
        {
            ref var slot = ref line[frame % line.Length];
            var fed = signal + slot * Diffusion;
            signal = slot - fed * Diffusion;
            slot = fed;
        }
        return signal;
    }
}
