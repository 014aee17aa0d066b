/*
 * Builds a Score from a <Sound> element and its <Voice> children, and throws a ContentException at
 * the first thing that does not fit. The tempo is read first, because the beat it gives turns
 * steps, starts, loops and echo times into seconds; envelope and slide times are in seconds
 * already. Each element has its own SoundAttributes, whose RefuseOthers must come after every
 * setting has been asked for.
 */
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>Reads the format that docs/sound.md describes.</summary>
internal static class ScoreReader
{
    private const int LongestSeconds = 180;
    /// <summary>
    /// The least for times that are later divided by, such as decay, release and slide time, so
    /// that none of them is zero.
    /// </summary>
    private const double Instant = 0.001;
    private const double HighestFilter = 16000;

    public static Score Read(XElement root)
    {
        if (root.Name != "Sound" || !root.HasElements) throw ContentException.At(root, "Expected a <Sound> with voices.");
        var settings = new SoundAttributes(root);
        var beat = 60 / settings.Number("tempo", 60, 20, 400);
        var bar = settings.Number("bar", 4, 1, 16) * beat;
        // The loop is limited in beats: at tempo 120 a beat is 0.5 s, so 360 beats make the 180
        // seconds.
        var score = new Score(
            [.. root.Elements().Select(voice => ReadVoice(voice, beat, bar))],
            LoopSeconds: settings.Number("loop", 0, 0, LongestSeconds / beat) * beat,
            Peak: settings.Number("peak", 0.5, 0, 1),
            Room: settings.Number("room", 0, 0, 1));
        settings.RefuseOthers();
        // Starts and repeats are limited one by one but can add up to far more, so the end is
        // checked here, with release and echoes but without the room's reverberation.
        if (score.Voices.All(voice => voice.End <= LongestSeconds)) return score;
        throw ContentException.At(root, $"A sound may last {LongestSeconds} seconds at most.");
    }

    private static Voice ReadVoice(XElement element, double beat, double bar)
    {
        if (element.Name != "Voice") throw ContentException.At(element, $"Expected a <Voice>, not <{element.Name}>.");
        var settings = new SoundAttributes(element);
        // A fallback is not held to the range: a filter left out is 0, which turns it off, though
        // one that is given must be at least 20.
        var voice = new Voice(ReadNotes(element, settings, beat, bar), settings.Choice<Waveform>("wave"), ReadEnvelope(settings))
        {
            Overtones = settings.Numbers("overtones", 0, 4),
            Damping = settings.Number("damping", 0, 0, 500),
            Volume = settings.Number("volume", 1, 0, 4),
            Pan = settings.Number("pan", 0, -1, 1),
            Slide = settings.Number("slide", 0, -60, 60),
            SlideTime = settings.Number("slideTime", 0.1, Instant, 10),
            Vibrato = settings.Number("vibrato", 0, 0, 12),
            LowPass = settings.Number("lowPass", 0, 20, HighestFilter),
            HighPass = settings.Number("highPass", 0, 20, HighestFilter),
            Echo = settings.Number("echo", 0, 0, 0.7),
            EchoTime = settings.Number("echoTime", 0.125, Instant, 4) * beat,
        };
        settings.RefuseOthers();
        return voice;
    }

    private static Envelope ReadEnvelope(SoundAttributes settings) => new(
        settings.Number("attack", 0.004, Instant, 10),
        settings.Number("decay", 0.3, Instant, 30),
        settings.Number("sustain", 0, 0, 1),
        settings.Number("release", 0.05, Instant, 10));

    private static List<Note> ReadNotes(XElement element, SoundAttributes settings, double beat, double bar)
    {
        var pattern = new NotePattern(settings.Number("step", 1, Instant, 64) * beat, bar);
        pattern.Read(element);
        var start = settings.Number("start", 0, 0, 1000) * beat;
        var turns = (int)settings.Number("repeat", 1, 1, 256);
        // Each turn begins where the last one ended, rests included: a pattern of 2 s that starts
        // at 1 s plays at 1, 3 and 5 s.
        var repeats = Enumerable.Range(0, turns).Select(turn => start + turn * pattern.Length);
        return [.. repeats.SelectMany(offset => pattern.Notes.Select(note => note with { Start = note.Start + offset }))];
    }
}
