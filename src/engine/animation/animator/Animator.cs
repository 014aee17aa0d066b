namespace Mokko.Engine;

/// <summary>
/// Plays the states of a controller, led by parameters; transitions are taken later in the frame. Disabling it freezes it,
/// while deactivating its node resets its states and parameters.
/// </summary>
public sealed partial class Animator : ClipDriver
{
    private LayerPlayback[] layers = [];
    private int seenDeactivations;
    private bool needsReset = true;

    /// <summary>The clip of the named state reached its end; a looping one does so on every pass.</summary>
    public event Action<string>? Completed;

    [Shorthand("animator")]
    public AnimatorController? Controller
    {
        get;
        set
        {
            needsReset |= field != value;
            field = value;
        }
    }

    /// <summary>In the order written.</summary>
    public IReadOnlyList<Clip> Clips => Controller?.Clips ?? [];

    internal override IEnumerable<Clip> AllClips => Clips;

    /// <summary>In seconds; 0 for an unknown clip. A clip written inside a state has the state's name.</summary>
    public float ClipLength(string clip)
    {
        // Asked at each turn of a figure, so looked up without a closure or an enumerator.
        var clips = Clips;
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == clip) return clips[i].Length;
        }
        return 0;
    }

    public string StateName(int layer = 0) => LayerAt(layer)?.State.Name ?? "";

    /// <summary>How many times the current state has played through: 1 at its end, and rising from there.</summary>
    public float NormalizedTime(int layer = 0) =>
        LayerAt(layer)?.Head is { Clip.Length: > 0 } head ? (float)((head.Time + Playhead.Tolerance) / head.Clip.Length) : 1;

    /// <summary>Jumps to a state, in the first layer that has it, at a share of its length.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        ResetIfDue();
        foreach (var layer in layers)
        {
            if (StateNamed(layer.Layer.States, state) is not { } found) continue;
            Enter(layer, found, blend: 0, (double)Math.Max(normalizedTime, 0) * found.Clip.Length);
            if (IsRunning) ShowPose();
            return;
        }
        Log.Warning($"The animator of {Node.Path} has no state \"{state}\".");
    }

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight)
    {
        LayerAt(layer)?.Weight = Math.Clamp(weight, 0, 1);
        MarkPoseStale();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetIfDue();
        foreach (var layer in layers)
        {
            // A parameter set beforehand picks the first frame, so that the starting state does not flash.
            if (layer.Head.Time == 0 && Soonest(layer, 0, isFirst: true) is { Transition: { Exit: null } transition })
            {
                Take(layer, transition, blend: 0);
            }
        }
        spentTriggers.Clear();
        ShowPose();
    }

    private protected override void LayClips()
    {
        foreach (var layer in layers) Pose.Lay(layer.Head.Clip, layer.Head.TimeInClip, layer.Weight);
    }

    // A plain loop: a lambda would capture the name and allocate at every play.
    private static AnimatorController.State? StateNamed(AnimatorController.State[] states, string name)
    {
        foreach (var candidate in states)
            if (candidate.Name == name) return candidate;
        return null;
    }

    private LayerPlayback? LayerAt(int index)
    {
        ResetIfDue();
        return index >= 0 && index < layers.Length && layers[index].Layer.States.Length > 0 ? layers[index] : null;
    }

    // Done on first use rather than on disabling, which a disabled animator would miss. What is set while the node is
    // inactive therefore holds when it wakes.
    private void ResetIfDue()
    {
        if (!needsReset && seenDeactivations == Node.Deactivations) return;
        (needsReset, seenDeactivations) = (false, Node.Deactivations);
        // The values and playbacks are set back in place when the controller is the same, so that a node switched off
        // and on again, as a kept effect is, allocates nothing.
        var parameters = Controller?.Parameters;
        var count = parameters?.Count ?? 0;
        if (values.Length != count) values = new float[count];
        for (var i = 0; i < count; i++) values[i] = parameters![i].Initial;
        if (!PlaysLayersOf(Controller)) layers = [.. Controller?.Layers.Select(layer => new LayerPlayback(layer)) ?? []];
        foreach (var layer in layers)
        {
            layer.Weight = layer.Layer.Weight;
            if (layer.Layer.States is [var first, ..]) Enter(layer, first, blend: 0);
        }
    }

    private bool PlaysLayersOf(AnimatorController? controller)
    {
        var wanted = controller?.Layers;
        if (layers.Length != (wanted?.Count ?? 0)) return false;
        for (var i = 0; i < layers.Length; i++)
        {
            if (!ReferenceEquals(layers[i].Layer, wanted![i])) return false;
        }
        return true;
    }

    private sealed class LayerPlayback(AnimatorController.StateLayer layer)
    {
        public AnimatorController.StateLayer Layer => layer;
        public Playhead Head { get; } = new();
        public AnimatorController.State State { get; set; } = null!;
        public float Weight { get; set; } = layer.Weight;
    }
}
