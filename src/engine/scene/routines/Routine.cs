/*
 * Drives an iterator on the game clock. RoutineRunner calls Resume once at the start and
 * ResumeIfDue later; both run the steps to their next wait, which Sleep records and IsDue tests.
 * An exception from the steps or from a wait's condition is logged and ends the routine.
 */
using System.Collections;

namespace Mokko.Engine;

/// <summary>A running routine or a pending delayed call. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : IWait
{
    // Sums of frame times fall a hair short of the round numbers that callers ask for.
    private const double Tolerance = 1e-5;

    // The innermost steps run; those that yielded them wait below, made only when a routine nests.
    private IEnumerator steps;
    private Stack<IEnumerator>? outerSteps;
    private readonly IOwner owner;
    private readonly GameClock clock;
    private readonly Node? activeNode;
    private readonly int deactivationsAtStart;
    private object? waitingFor;
    private double resumeAt;
    private long sleptInFrame;
    private bool isStopped;

    internal Routine(IOwner owner, IEnumerator body, GameClock clock, Node? activeNode)
    {
        this.owner = owner;
        this.clock = clock;
        this.activeNode = activeNode;
        deactivationsAtStart = activeNode?.Deactivations ?? 0;
        steps = body;
    }

    /// <summary>
    /// Worked out on each read, so a dead owner ends the routine without a call to Stop. Comparing
    /// deactivation counts, not the active state, keeps it ended even if the node is active again
    /// by then.
    /// </summary>
    public bool IsDone => isStopped || !owner.IsAlive || (activeNode != null && activeNode.Deactivations != deactivationsAtStart);

    internal IOwner Owner => owner;
    internal bool WaitsForEndOfFrame => waitingFor == Wait.EndOfFrame;

    public void Stop() => isStopped = true;

    internal void ResumeIfDue() => Guarded(onlyIfDue: true);

    internal void Resume() => Guarded(onlyIfDue: false);

    private void Guarded(bool onlyIfDue)
    {
        try
        {
            if (!IsDone && (!onlyIfDue || IsDue())) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The frame test keeps a wait that is already over from resuming in the frame it began. A span
    /// of 0.5 s begun at 2.0 sets resumeAt to 2.5 and is due from 2.49999.
    /// </summary>
    private bool IsDue() => clock.Frame > sleptInFrame && waitingFor switch
    {
        Wait.Span span => Now(span) + Tolerance >= resumeAt,
        IWait wait => wait.IsDone,
        _ => !WaitsForEndOfFrame,
    };

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on in the same frame, as the loop does not sleep between
                // them.
                if (outerSteps is { Count: > 0 }) steps = outerSteps.Pop();
                else isStopped = true;
            }
            else if (steps.Current is IEnumerator nested)
            {
                (outerSteps ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                Sleep(steps.Current);
                return;
            }
        }
    }

    private void Sleep(object? wait)
    {
        // Without this check IsDue would take an unknown object for a one-frame wait; the throw
        // ends the routine through Guarded.
        if (wait is not (null or Wait.Span or IWait) && wait != Wait.EndOfFrame)
        {
            throw new InvalidOperationException($"A routine cannot wait for a {wait.GetType().Name}.");
        }
        waitingFor = wait;
        sleptInFrame = clock.Frame;
        if (wait is Wait.Span span) resumeAt = Now(span) + span.Seconds;
    }

    private double Now(Wait.Span span) => span.Real ? clock.RealSeconds : clock.GameSeconds;
}
