namespace Mokko.Engine;

/// <summary>Turns a score into stereo samples; the same score always gives the same ones.</summary>
internal static class Synthesiser
{
    /// <summary>All voices and the room, mixed, with what rings on past the end of a loop heard at its start.</summary>
    public static Result Mix(Score score)
    {
        var mix = new float[Math.Max(score.RingingFrames, score.Frames) * SoundClip.Channels];
        foreach (var voice in score.Voices) AddVoice(mix, voice);
        for (var channel = 0; channel < SoundClip.Channels && score.Room > 0; channel++)
        {
            new Reverb(channel).AddTo(mix, (float)score.Room);
        }

        // So that there is no seam.
        var length = score.Frames * SoundClip.Channels;
        for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        var loudest = 1e-6f;
        foreach (var sample in mix.AsSpan(0, length)) loudest = Math.Max(loudest, Math.Abs(sample));
        return new Result(mix, length, (float)(score.Peak * short.MaxValue / loudest));
    }

    /// <summary>A mix and how much it is scaled by to bring its loudest sample to the score's peak.</summary>
    public readonly record struct Result(float[] Samples, int Length, float Scale)
    {
        /// <summary>The scaled samples from this one on, as many as fit.</summary>
        public void Convert(int start, Span<short> into)
        {
            for (var i = 0; i < into.Length; i++) into[i] = (short)(Samples[start + i] * Scale);
        }

        public short[] Convert()
        {
            var samples = new short[Length];
            Convert(0, samples);
            return samples;
        }
    }

    private static void AddVoice(float[] mix, Voice voice)
    {
        foreach (var alike in voice.Notes.GroupBy(note => (note.Frequency, note.Length)))
        {
            var tone = Tone.Render(voice, alike.Key.Frequency, alike.Key.Length);
            foreach (var note in alike) AddWithEchoes(mix, tone, voice, note.Start);
        }
    }

    private static void AddWithEchoes(float[] mix, float[] tone, Voice voice, double start)
    {
        for (var echo = 0; echo <= (voice.Echo > 0 ? Voice.Echoes : 0); echo++)
        {
            var side = echo % 2 == 0 ? voice.Pan : -voice.Pan;
            Add(mix, tone, Score.FramesIn(start + echo * voice.EchoTime), voice.Volume * Math.Pow(voice.Echo, echo), side);
        }
    }

    private static void Add(float[] mix, float[] tone, int startFrame, double volume, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var target = mix.AsSpan(startFrame * SoundClip.Channels);
        for (var i = 0; i < tone.Length; i++)
        {
            target[i * SoundClip.Channels] += (float)(tone[i] * volume * left);
            target[i * SoundClip.Channels + 1] += (float)(tone[i] * volume * right);
        }
    }
}
