namespace Mokko.Engine;

/// <summary>A place in a clip. However far it is moved at once, it hands out each event and each end exactly once.</summary>
internal sealed class Playhead
{
    // Sums of frame times fall a hair short of the round numbers that clips are written in.
    public const double Tolerance = 1e-5;

    private int pass;
    private int nextEvent;

    public Clip Clip { get; private set; } = new("");
    public bool Loops { get; private set; }

    /// <summary>Counts the starts, by which a player sees that an event's handler has started something else.</summary>
    public int Run { get; private set; }

    /// <summary>Seconds since the start, over all passes and on past the end.</summary>
    public double Time { get; set; }

    /// <summary>True once the end of a clip that does not loop has been handed out.</summary>
    public bool IsFinished => !Loops && pass > 0;

    /// <summary>The seconds since the last end that was handed out.</summary>
    public double Overrun => Math.Max(Time - (double)pass * Clip.Length, 0);

    public float TimeInClip => Loops ? (float)(Time % Clip.Length) : Time + Tolerance >= Clip.Length ? Clip.Length : (float)Time;

    /// <summary>Starts the clip at a time; the events before it are left out.</summary>
    public void Start(Clip clip, bool loop, double time = 0)
    {
        Run++;
        Clip = clip;
        Loops = loop && clip.Length > 0;
        Time = time;
        pass = Loops ? (int)(time / clip.Length) : 0;
        nextEvent = 0;
        while (nextEvent < clip.Events.Length && TimeOf(clip.Events[nextEvent].Time) + Tolerance < time) nextEvent++;
    }

    /// <summary>Takes the next thing that has been passed: an event, or the end of a pass, which has no name.</summary>
    public bool TryTakeMark(out string? name)
    {
        name = null;
        var isEvent = nextEvent < Clip.Events.Length;
        if (IsFinished || Time + Tolerance < TimeOf(isEvent ? Clip.Events[nextEvent].Time : Clip.Length)) return false;
        if (isEvent) name = Clip.Events[nextEvent++].Name;
        else (pass, nextEvent) = (pass + 1, 0);
        return true;
    }

    private double TimeOf(float timeInPass) => (double)pass * Clip.Length + timeInPass;
}
