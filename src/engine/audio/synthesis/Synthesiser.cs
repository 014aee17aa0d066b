namespace Mokko.Engine;

/// <summary>Turns a score into stereo samples; the same score always gives the same ones.</summary>
internal static class Synthesiser
{
    public static short[] Render(Score score)
    {
        var mix = new float[Math.Max(score.RingingFrames, score.Frames) * SoundClip.Channels];
        foreach (var voice in score.Voices) AddVoice(mix, voice);
        for (var channel = 0; channel < SoundClip.Channels && score.Room > 0; channel++)
        {
            new Reverb(channel).AddTo(mix, (float)score.Room);
        }

        // What rings on past the end of a loop is heard at its start, so that there is no seam.
        var length = score.Frames * SoundClip.Channels;
        for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        return Normalise(mix.AsSpan(0, length), score.Peak);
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

    private static short[] Normalise(ReadOnlySpan<float> mix, double peak)
    {
        var loudest = 1e-6f;
        foreach (var sample in mix) loudest = Math.Max(loudest, Math.Abs(sample));
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++) samples[i] = (short)(mix[i] / loudest * peak * short.MaxValue);
        return samples;
    }
}
