namespace Mokko.Engine;

/// <summary>The motion along one axis: pulled by the pointer, coasting, springing back from beyond an end, or gliding.</summary>
internal sealed class ScrollAxis
{
    /// <summary>A fling covers the way that its first speed would in this time.</summary>
    public const double CoastSeconds = 0.4;

    private const double TopSpeed = 9000;
    private const double RestingSpeed = 15;
    private const double RestingDistance = 0.3;
    private const double SpringRate = 16;
    private const double SpeedTrackingRate = 30;
    private const double Give = 0.55;

    private double pulledTo;
    private double unmeasuredPull;
    private (double From, double Seconds, double Elapsed, Ease Ease) glide;

    /// <summary>From the start. A double, as a float is too coarse at the far end of a long list.</summary>
    public double Position { get; private set; }

    public double Velocity { get; set; }
    public double Range { get; set; }
    public double ViewLength { get; set; }
    public bool IsEndless { get; set; }
    public bool IsElastic { get; set; }
    public bool IsHeld { get; private set; }

    /// <summary>Where a glide is going; null without one.</summary>
    public double? Goal { get; private set; }

    public bool CanScroll => IsEndless || Range > RestingDistance;

    private double Stretch => IsElastic ? Math.Max(1, ViewLength) : 0;

    public double Clamp(double position) => IsEndless ? position : Math.Clamp(position, 0, Range);

    public void Stop() => (Velocity, Goal) = (0, null);

    public void MoveTo(double position)
    {
        Stop();
        Position = pulledTo = Clamp(position);
    }

    /// <summary>Moves it without disturbing what it is doing.</summary>
    public void Shift(double distance)
    {
        Position += distance;
        pulledTo += distance;
        glide.From += distance;
        Goal += distance;
    }

    public void GlideTo(double position, double seconds, Ease ease) =>
        (IsHeld, Velocity, Goal, glide) = (false, 0, Clamp(position), (Position, seconds, 0, ease));

    public void Grab()
    {
        Stop();
        var beyond = Position - Clamp(Position);
        var slack = Math.Max(Stretch - Math.Abs(beyond), 1);
        (IsHeld, unmeasuredPull, pulledTo) = (true, 0, Clamp(Position) + beyond * Stretch / (slack * Give));
    }

    // Beyond an end it follows less and less, and never by a whole view.
    public void Pull(double distance)
    {
        if (!IsHeld || distance == 0) return;
        pulledTo = IsElastic ? pulledTo + distance : Clamp(pulledTo + distance);
        var beyond = (pulledTo - Clamp(pulledTo)) * Give;
        var position = Clamp(pulledTo) + (beyond == 0 ? 0 : beyond * Stretch / (Math.Abs(beyond) + Stretch));
        unmeasuredPull += position - Position;
        Position = position;
    }

    public void Release() => (IsHeld, Velocity) = (false, Math.Clamp(Velocity, -TopSpeed, TopSpeed));

    public void Advance(double seconds)
    {
        if (seconds <= 0) return;
        if (IsHeld) TrackSpeed(seconds);
        else if (Goal is { } goal) Glide(Clamp(goal), seconds);
        else if (Position != Clamp(Position)) SpringBack(seconds);
        else if (Velocity != 0) Coast(seconds);
    }

    private void TrackSpeed(double seconds)
    {
        Velocity = double.Lerp(unmeasuredPull / seconds, Velocity, Math.Exp(-SpeedTrackingRate * seconds));
        unmeasuredPull = 0;
    }

    private void Glide(double goal, double seconds)
    {
        glide.Elapsed += seconds;
        if (glide.Elapsed >= glide.Seconds) MoveTo(goal);
        else Position = double.Lerp(glide.From, goal, glide.Ease.At((float)(glide.Elapsed / glide.Seconds)));
    }

    private void Coast(double seconds)
    {
        var kept = Math.Exp(-seconds / CoastSeconds);
        Position += Velocity * CoastSeconds * (1 - kept);
        Velocity = Math.Abs(Velocity * kept) < RestingSpeed ? 0 : Velocity * kept;
        if (!IsElastic && Position != Clamp(Position)) MoveTo(Position);
    }

    // A critically damped spring, solved exactly so that a long frame cannot throw it off.
    private void SpringBack(double seconds)
    {
        var end = Clamp(Position);
        var push = Velocity + SpringRate * (Position - end);
        var kept = Math.Exp(-SpringRate * seconds);
        Position = end + (Position - end + push * seconds) * kept;
        Velocity = (Velocity - SpringRate * push * seconds) * kept;
        if (!IsElastic || (Math.Abs(Position - end) < RestingDistance && Math.Abs(Velocity) < RestingSpeed)) MoveTo(end);
    }
}
