using System.Collections;

namespace Mokko.Engine;

public static class Routines
{
    /// <summary>
    /// Runs the steps at once up to their first wait, and on from there frame by frame. The routine ends with its owner,
    /// and when the owner's node goes inactive.
    /// </summary>
    public static Routine StartRoutine(this IOwner owner, IEnumerator steps) =>
        Start(owner, steps, owner as Node ?? (owner as Component)?.Node);

    /// <summary>Calls the action after some game time, whether or not the owner's node is active by then.</summary>
    public static Routine After(this IOwner owner, float seconds, Action action) =>
        Start(owner, Call(Wait.Seconds(seconds), action), null);

    /// <summary>Like <see cref="After"/>, ignoring <see cref="Time.Scale"/>.</summary>
    public static Routine AfterReal(this IOwner owner, float seconds, Action action) =>
        Start(owner, Call(Wait.RealSeconds(seconds), action), null);

    public static Routine NextFrame(this IOwner owner, Action action) => Start(owner, Call(null, action), null);

    /// <summary>Stops the owner's routines and delayed calls.</summary>
    public static void StopRoutines(this IOwner owner) => Host.Current.Routines.StopAll(owner);

    private static Routine Start(IOwner owner, IEnumerator steps, Node? activeNode) =>
        Host.Current.Routines.Start(new Routine(owner, steps, Host.Current.Clock, activeNode));

    private static IEnumerator Call(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
