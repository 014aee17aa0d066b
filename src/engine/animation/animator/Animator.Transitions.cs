using static Mokko.Engine.AnimatorController;

namespace Mokko.Engine;

public sealed partial class Animator
{
    // Keeps a ring of states without length from holding up the frame.
    private const int MostTransitionsPerFrame = 32;

    private bool WasReset => needsReset || seenDeactivations != Node.Deactivations;

    private protected override void Run(float seconds)
    {
        ResetIfDue();
        for (var i = 0; i < layers.Length && !WasReset; i++)
        {
            if (layers[i].Layer.States.Length > 0) RunLayer(layers[i], seconds);
        }
        spentTriggers.Clear();
    }

    // The frame is cut at each exit time, so that a long one passes through the same states and events as many short ones.
    private void RunLayer(LayerPlayback layer, double seconds)
    {
        for (var taken = 0; taken < MostTransitionsPerFrame; taken++)
        {
            var (transition, wait) = Soonest(layer, seconds, isFirst: taken == 0);
            if (transition is not { Exit: null } && !PlayOn(layer, wait)) return;
            if (transition == null) return;
            seconds = Math.Max(seconds - wait, 0);
            if (Holds(transition, seesSpentTriggers: taken == 0)) Take(layer, transition);
        }
    }

    /// <summary>False when an event's handler has taken the animator elsewhere.</summary>
    private bool PlayOn(LayerPlayback layer, double seconds)
    {
        var run = layer.Head.Run;
        Move(layer.Head, seconds * layer.State.Speed);
        while (TryTakeMark(layer.Head, out var name))
        {
            if (name != null) Raise(name);
            else Log.Guard(Completed, layer.State.Name);
            if (layer.Head.Run != run || WasReset || Array.IndexOf(layers, layer) < 0) return false;
        }
        return true;
    }

    /// <summary>The first transition due within these seconds and the wait for it; without one, the wait is all.</summary>
    private (Transition? Transition, double Wait) Soonest(LayerPlayback layer, double seconds, bool isFirst)
    {
        (Transition? Transition, double Wait) best = (null, seconds);
        if (layer.Layer.States.Length == 0) return best;
        foreach (var transition in layer.Layer.FromAnyState)
        {
            // A condition that stays true must not restart its state every frame; a trigger may.
            var isThere = ReferenceEquals(layer.Layer.States[transition.To], layer.State);
            if (!isThere || Array.Exists(transition.Conditions, static condition => condition.IsTrigger)) Consider(transition);
        }
        foreach (var transition in layer.State.Transitions) Consider(transition);
        return best;

        void Consider(Transition transition)
        {
            if ((transition.Exit == null && !isFirst) || !Holds(transition, seesSpentTriggers: isFirst)) return;
            var wait = transition.Exit is { } exit ? WaitFor(layer, exit) : 0;
            var isSooner = best.Transition == null ? wait <= seconds + Playhead.Tolerance : wait < best.Wait;
            if (isSooner) best = (transition, wait);
        }
    }

    private static double WaitFor(LayerPlayback layer, float exit)
    {
        var head = layer.Head;
        var left = (double)exit * head.Clip.Length - head.Time;
        if (head.Loops && left < -Playhead.Tolerance) left = left % head.Clip.Length + head.Clip.Length;
        return left <= 0 ? 0 : left / layer.State.Speed;
    }

    private void Take(LayerPlayback layer, Transition transition) => Take(layer, transition, transition.Blend);

    private void Take(LayerPlayback layer, Transition transition, float blend)
    {
        SpendTriggers(transition);
        Enter(layer, layer.Layer.States[transition.To], blend);
    }

    private void Enter(LayerPlayback layer, State state, float blend, double time = 0)
    {
        layer.State = state;
        layer.Head.Start(state.Clip, state.Loop, time);
        Pose.Rebind(state.Clip);
        if (layer.Weight > 0) Pose.Blend(blend);
        MarkPoseStale();
    }
}
