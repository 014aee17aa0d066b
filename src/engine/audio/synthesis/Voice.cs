namespace Mokko.Engine;

/// <summary>An instrument and the notes it plays. Times are in seconds, pitch changes in semitones, filters in hertz.</summary>
internal sealed record Voice(IReadOnlyList<Note> Notes, Waveform Wave, Envelope Envelope)
{
    public const int Echoes = 4;

    /// <summary>The levels of the overtones at two, three, … times the pitch.</summary>
    public IReadOnlyList<double> Overtones { get; init; } = [];

    /// <summary>How fast overtones die away, as those of anything struck or plucked do.</summary>
    public double Damping { get; init; }

    public double Volume { get; init; }
    public double Pan { get; init; }
    public double Slide { get; init; }
    public double SlideTime { get; init; }
    public double Vibrato { get; init; }
    public double LowPass { get; init; }
    public double HighPass { get; init; }
    public double Echo { get; init; }
    public double EchoTime { get; init; }

    public double End => Notes.Max(note => note.Start + note.Length) + Envelope.Release + (Echo > 0 ? Echoes * EchoTime : 0);
}
