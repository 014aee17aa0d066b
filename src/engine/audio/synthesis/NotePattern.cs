/*
 * Turns the text of one voice into notes timed in seconds from the start of the pattern. Read
 * splits the text into words; Add places each at the running Length and then moves Length on, so
 * the order of the words is their timing. Add answers a problem as text, and Read throws it with
 * the word's own line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mokko.Engine;

/// <summary>The text of a voice: notes, chords and rests, with bar lines that are checked.</summary>
internal sealed partial class NotePattern(double stepSeconds, double barSeconds)
{
    private const string Semitones = "C D EF G A B";
    private const double ConcertPitch = 440;
    private const int ConcertPitchKey = 4 * 12 + 9;

    public List<Note> Notes { get; } = [];

    /// <summary>In seconds, with any rests at the end.</summary>
    public double Length { get; private set; }

    public void Read(XElement voice)
    {
        foreach (var text in voice.Nodes().OfType<XText>())
        {
            foreach (Match word in Words().Matches(text.Value))
            {
                if (Add(word.Value) is not { } problem) continue;
                var place = ContentException.At(text, problem);
                throw new ContentException(place.File, place.Line + text.Value.AsSpan(0, word.Index).Count('\n'), problem);
            }
        }
        if (Notes.Count == 0) throw ContentException.At(voice, "The voice has no notes.");
    }

    /// <summary>Answers what is wrong with the word, or null.</summary>
    private string? Add(string word)
    {
        // The remainder is taken to the nearest multiple, so a sum that rounding left just short
        // of a bar still passes, where % would give almost a whole bar.
        if (word == "|") return Math.Abs(Math.IEEERemainder(Length, barSeconds)) < 1e-6 ? null : "This bar does not add up.";
        if (Chord().Match(word) is not { Success: true } chord) return $"\"{word}\" is not a note, a chord or a rest.";
        var steps = chord.Groups["steps"];
        var length = stepSeconds * (steps.Success ? double.Parse(steps.Value, CultureInfo.InvariantCulture) : 1);
        // A rest captures no pitch, so it adds no note and just moves Length on; the pitches of a
        // chord share one start.
        Notes.AddRange(chord.Groups["pitch"].Captures.Select(pitch => new Note(Length, length, Frequency(pitch.Value))));
        Length += length;
        return null;
    }

    private static double Frequency(string pitch)
    {
        if (pitch == "x") return ConcertPitch;
        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // An index in Semitones counts from C, with blanks for the black keys: "Bb3" is 3 * 12 +
        // 11 - 1 = 46, eleven below A4, so about 233 Hz.
        var key = (pitch[^1] - '0') * 12 + Semitones.IndexOf(pitch[0]) + accidental;
        return ConcertPitch * Math.Pow(2, (key - ConcertPitchKey) / 12.0);
    }

    [GeneratedRegex(@"\S+")]
    private static partial Regex Words();

    [GeneratedRegex(@"^(-|(?<pitch>x|[A-G][#b]?[0-8])(\+(?<pitch>[A-G][#b]?[0-8]))*)(:(?<steps>[0-9]+(\.[0-9]+)?))?$")]
    private static partial Regex Chord();
}
