namespace Mokko.Engine;

/// <summary>The parameters, layers and states that an <see cref="Animator"/> plays by.</summary>
public sealed class AnimatorController : IAsset<AnimatorController>
{
    internal AnimatorController() { }

    public static string Kind => Clip.Kind;

    /// <summary>In the order written.</summary>
    public IReadOnlyList<Clip> Clips => ClipList;

    internal List<Clip> ClipList { get; } = [];
    internal List<Parameter> Parameters { get; } = [];
    internal List<StateLayer> Layers { get; } = [];

    public static AnimatorController? Read(AssetFile file, AssetLibrary library)
    {
        var root = file.ReadXml();
        return root.Name == "Animator" ? new AnimatorReader(library).Read(root) : null;
    }

    internal int IndexOfParameter(string name)
    {
        for (var i = 0; i < Parameters.Count; i++)
        {
            if (Parameters[i].Name == name) return i;
        }
        return -1;
    }

    internal sealed record Parameter(string Name, bool IsTrigger, float Initial);

    /// <summary>States of which one plays at a time, starting with the first.</summary>
    internal sealed record StateLayer(float Weight, State[] States, Transition[] FromAnyState);

    internal sealed record State(string Name, Clip Clip, bool Loop, float Speed, Transition[] Transitions);

    /// <summary>A way to the state of index <c>To</c>; with <c>Exit</c>, only at that share of the clip being left.</summary>
    internal sealed record Transition(int To, Condition[] Conditions, float? Exit, float Blend);

    /// <summary>Compares a parameter with a value by one of <c>= ! &lt; &gt;</c>.</summary>
    internal readonly record struct Condition(int Parameter, bool IsTrigger, char Comparison, float Value)
    {
        public bool HoldsFor(float actual) => Comparison switch
        {
            '=' => actual == Value,
            '<' => actual < Value,
            '>' => actual > Value,
            _ => actual != Value,
        };
    }
}
