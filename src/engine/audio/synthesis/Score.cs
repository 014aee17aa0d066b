namespace Mokko.Engine;

/// <summary>A sound as it is described.</summary>
/// <param name="Voices">What plays.</param>
/// <param name="LoopSeconds">The length of a loop, whose last echoes sound on into its beginning; 0 for other sounds.</param>
/// <param name="Peak">The level of the loudest sample.</param>
/// <param name="Room">How much reverberation is added.</param>
internal sealed record Score(IReadOnlyList<Voice> Voices, double LoopSeconds, double Peak, double Room)
{
    /// <summary>Until the last sound has died away.</summary>
    public int RingingFrames => FramesIn(Voices.Max(voice => voice.End) + (Room > 0 ? Reverb.Seconds : 0)) + 1;

    public int Frames => LoopSeconds > 0 ? Math.Max(FramesIn(LoopSeconds), 1) : RingingFrames;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);
}
