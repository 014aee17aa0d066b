/*
 * Renders a note as mono samples, from its start until its release has run out. Render first fills
 * the buffer with the raw wave or noise, then filters it, and applies the envelope last, so that
 * the note fades to nothing whatever the filters still hold. Bend gives the factor for slide and
 * vibrato at a given time, and both the pitch and the filter cutoffs follow it.
 */
namespace Mokko.Engine;

/// <summary>Makes the samples of one note.</summary>
internal static class Tone
{
    private const double VibratoHertz = 5;
    private const double HighestHertz = SoundClip.SampleRate / 2.0;

    public static float[] Render(Voice voice, double frequency, double held)
    {
        var samples = new float[Score.FramesIn(held + voice.Envelope.Release)];
        // The fixed seed gives notes of equal length the same noise on every run.
        var noise = new Random(samples.Length);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SoundClip.SampleRate;
            var pitch = frequency * Bend(voice, time);
            samples[i] = voice.Wave == Waveform.Noise ? noise.NextSingle() * 2 - 1 : (float)Oscillate(voice, phase, pitch, time);
            // Phase counts cycles and is summed step by step, so the wave does not jump when the
            // pitch changes; 441 Hz adds 0.01 a sample.
            phase += pitch / SoundClip.SampleRate;
        }
        Filter(samples, voice);
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)voice.Envelope.At((double)i / SoundClip.SampleRate, held);
        return samples;
    }

    private static double Bend(Voice voice, double time)
    {
        if (voice is { Slide: 0, Vibrato: 0 }) return 1;
        // The slide starts at the note's own pitch and stays at its end: 12 semitones give a
        // factor of 1.41 halfway and 2 from SlideTime on.
        var slid = voice.Slide * Math.Min(time / voice.SlideTime, 1);
        return Math.Pow(2, (slid + voice.Vibrato * Math.Sin(Math.Tau * VibratoHertz * time)) / 12);
    }

    private static double Oscillate(Voice voice, double phase, double pitch, double time)
    {
        var sum = Shape(voice.Wave, phase);
        var damping = Math.Exp(-voice.Damping * time);
        var strength = 1.0;
        // Overtones from half the sample rate up are left out, as they would fold back as false
        // lower tones.
        for (var i = 0; i < voice.Overtones.Count && pitch * (i + 2) < HighestHertz; i++)
        {
            // Multiplied once more for each overtone, so higher ones die sooner: where damping is
            // 0.5, the first is at 0.5 and the second at 0.25.
            strength *= damping;
            sum += voice.Overtones[i] * strength * Shape(voice.Wave, phase * (i + 2));
        }
        return sum;
    }

    private static double Shape(Waveform wave, double phase) => wave switch
    {
        Waveform.Triangle => 1 - 4 * Math.Abs((phase + 0.25) % 1 - 0.5),
        Waveform.Square => phase % 1 < 0.5 ? 1 : -1,
        Waveform.Saw => (phase + 0.5) % 1 * 2 - 1,
        _ => Math.Sin(Math.Tau * phase),
    };

    // Two one-pole stages each. The filters follow the voice's slide, which is how noise sweeps.
    private static void Filter(float[] samples, Voice voice)
    {
        for (var stage = 0; stage < 2; stage++)
        {
            if (voice.LowPass > 0) FilterStage(samples, voice, voice.LowPass, keepLows: true);
            if (voice.HighPass > 0) FilterStage(samples, voice, voice.HighPass, keepLows: false);
        }
    }

    private static void FilterStage(float[] samples, Voice voice, double cutoff, bool keepLows)
    {
        var lows = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = cutoff * Bend(voice, (double)i / SoundClip.SampleRate);
            // The share taken of each new sample stays between 0 and 1 however high a slide lifts
            // the cutoff, so the filter cannot run away; 1000 Hz gives about 0.13.
            lows += (samples[i] - lows) * (1 - Math.Exp(-Math.Tau * hertz / SoundClip.SampleRate));
            samples[i] = (float)(keepLows ? lows : samples[i] - lows);
        }
    }
}
